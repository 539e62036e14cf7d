/// <summary>Hands out the texts of the player's language. The first one to wake serves for the whole run.</summary>
public sealed class LocalizationManager : Component
{
    const string LogPrefix = "[LocalizationManager] ";

    static readonly PerRun<LocalizationManager?> instance = new();

    /// <summary>The language of a scene that has no game data, and of a player whose own is gone.</summary>
    public string defaultLanguage = "en";

    IReadOnlyDictionary<string, string> _localizedText = new Dictionary<string, string>();

    public event Action? OnLanguageChanged;

    public static LocalizationManager? Instance => instance.Value.IfAlive();

    /// <summary>Null until the first language is loaded.</summary>
    public string? CurrentLanguage { get; private set; }

    static AutoSaver<string>? SavedLanguage => ServiceLocator.Resolve<GameData>()?.langCode;

    /// <summary>The instance's <see cref="GetText"/>, for callers that need not care whether there is one.</summary>
    public static string Translate(string key) => Instance?.GetText(key) ?? Missing(key);

    /// <summary>A length of time in the units of the player's language, like "1h 2m 5s".</summary>
    public static string Duration(float seconds) =>
        TextTools.FormatTime(seconds, Translate("time.hours"), Translate("time.minutes"), Translate("time.seconds"));

    /// <summary>For designer fields that hold either a key or the very text to show.</summary>
    public static string TranslateOrKeep(string text) => Instance?._localizedText.GetValueOrDefault(text) ?? text;

    /// <summary>Writes a text now, and again whenever the language changes.</summary>
    public static IDisposable Follow(Action writeText)
    {
        writeText();
        var manager = Instance;
        manager?.OnLanguageChanged += writeText;
        return new DisposableAction(() => manager?.OnLanguageChanged -= writeText);
    }

    /// <summary>The text in the current language; "#key#" when there is none.</summary>
    public string GetText(string key)
    {
        if (_localizedText.TryGetValue(key, out var text))
            return text;
        Log.Warning($"{LogPrefix}There is no text for the key \"{key}\".");
        return Missing(key);
    }

    /// <summary>Switches to a language and saves the choice. A missing or broken one is logged and changes nothing.</summary>
    public void SetLanguage(string code)
    {
        try
        {
            if (Assets.Find<LanguageTexts>($"{LanguageTexts.Folder}/{code}") is { } language)
                Apply(language);
            else
                Log.Error($"{LogPrefix}Resources/Localization/{code}.json was not found.");
        }
        catch (Exception exception)
        {
            Log.Error($"{LogPrefix}The language \"{code}\" could not be loaded: {exception.Message}");
        }
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        instance.Value = this;
        SceneObject.KeepAcrossLoads = true;
    }

    protected override void Start()
    {
        SetLanguage(KnownSavedLanguage() ?? defaultLanguage);
        // There is no earlier language to keep, and without any the settings could not be read to choose one.
        if (CurrentLanguage is null)
            SetLanguage(defaultLanguage);
    }

    static string Missing(string key) => $"#{key}#";

    static bool IsKnown(string code) => Assets.Find<LanguageTexts>($"{LanguageTexts.Folder}/{code}") is not null;

    // A save may name a language that an update took away, or hold anything at all: that is no defect of the game.
    static string? KnownSavedLanguage()
    {
        if (SavedLanguage?.value is not { } saved || IsKnown(saved))
            return SavedLanguage?.value;
        Log.Warning($"{LogPrefix}The saved language \"{saved[..Math.Min(saved.Length, 40)]}\" is not there.");
        return null;
    }

    void Apply(LanguageTexts language)
    {
        _localizedText = language.Texts;
        CurrentLanguage = language.Name;
        OnLanguageChanged?.Invoke();
        SavedLanguage?.value = language.Name;
    }
}
