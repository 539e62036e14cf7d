/*
 * Registers a loader for each language code, which merges the JSON files of that language's folder
 * into a single table of texts.
 */
namespace CinderHalt.Content;

/// <summary>The game's languages. Each is a folder below Data/Localization with one file of texts per feature.</summary>
public static class Languages
{
    public static IReadOnlyList<string> Codes { get; } = ["en", "ru"];

    public static void Register()
    {
        foreach (var code in Codes)
            Assets.Add(LanguageTexts.Folder, code, () => Read(code));
    }

    static LanguageTexts Read(string code)
    {
        Dictionary<string, string> texts = [];
        foreach (var path in Directory.GetFiles(Path.Combine(DataFile.Root, LanguageTexts.Folder, code), "*.json"))
        {
            var file = Path.GetRelativePath(DataFile.Root, path);
            // The features share one table, so a key found in two files throws, naming the later
            // one, instead of letting the unspecified order of GetFiles decide which text wins.
            foreach (var (key, text) in DataFile.Read<Dictionary<string, string>>(file))
                if (!texts.TryAdd(key, text))
                    throw new AssetException($"{file}, \"{key}\": another file has this key too");
        }
        return new(texts);
    }
}
