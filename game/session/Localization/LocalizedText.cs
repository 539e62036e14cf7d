/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>The text's key; when empty, the label is left alone.</summary>
    public string key = "";

    object[] arguments = [];

    // Found when first needed, as a key may be set before this has woken.
    Label _textComponent => field ??= Require<Label>();

    /// <param name="values">Fill the text's placeholders, in every language that it is shown in from now on.</param>
    public void SetKey(string newKey, params object[] values)
    {
        (key, arguments) = (newKey, values);
        UpdateText();
    }

    // Before the first language is loaded there is nothing to show; loading it brings us back here.
    public void UpdateText()
    {
        if (LocalizationManager.Instance is { CurrentLanguage: not null } manager && !key.IsNullOrEmpty())
            _textComponent.Text = Filled(manager.GetText(key));
    }

    protected override void OnEnabled()
    {
        LocalizationManager.Instance?.OnLanguageChanged += UpdateText;
        UpdateText();
    }

    protected override void OnDisabled() => LocalizationManager.Instance?.OnLanguageChanged -= UpdateText;

    string Filled(string text) => arguments.Length == 0 ? text : string.Format(text, arguments);
}
