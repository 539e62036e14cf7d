/// <summary>A language that the settings offer: the code of its texts, and its picture.</summary>
public sealed record LanguageConfig(string code, Sprite icon);
