/// <summary>The texts of one language by key. The asset's name is the language code.</summary>
public sealed class LanguageTexts(IReadOnlyDictionary<string, string> texts) : Asset
{
    /// <summary>The resource folder of the languages.</summary>
    public const string Folder = "Localization";

    public IReadOnlyDictionary<string, string> Texts => texts;
}
