using System.Security.Cryptography;
using System.Text.Json;

namespace CinderHalt.Tools;

/// <summary>
/// Every value in a data folder, read through the game's own save store: a key's deciphered bytes, a preference's text,
/// and the digest of any other file. Reading sets nothing aside, so a damaged file stays as it was found.
/// </summary>
sealed class StoreSnapshot
{
    public const string Unreadable = "unreadable";
    public const string Missing = "missing";

    /// <summary>What each value reads as, by a name such as "Default/sessionsCount".</summary>
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>Which file holds each value, by the file's name.</summary>
    public Dictionary<string, string> FileOf { get; } = [];

    /// <summary>Reads the keys that the folder's indexes list, or those of an earlier snapshot when it is given.</summary>
    public static StoreSnapshot Read(string folder, StoreSnapshot? earlier = null)
    {
        var snapshot = new StoreSnapshot();
        using var host = new HeadlessHost(() => Settings.Load("Settings.json"), dataFolder: folder);
        var keys = earlier?.Keys ?? [.. IndexedKeys()];
        foreach (var (layer, key) in keys)
            snapshot.Add(
                $"{layer}/{key}",
                LayeredSaves.Patch(key, layer),
                () => Text(LayeredSaves.GetBytes(key, layer))
            );
        snapshot.ReadPreferences(folder, earlier);
        var known = snapshot.FileOf.Values.ToHashSet();
        foreach (
            var path in Directory
                .GetFiles(folder)
                .Where(path => IsSave(path) && !known.Contains(Path.GetFileName(path)))
        )
            snapshot.Add("file/" + Path.GetFileName(path), path, () => Digest(File.ReadAllBytes(path)));
        if (earlier is not null)
            foreach (var (name, file) in earlier.FileOf.Where(pair => pair.Key.StartsWith("file/")))
                if (!snapshot.Values.ContainsKey(name))
                    snapshot.Add(name, Path.Combine(folder, file), () => Missing);
        return snapshot;
    }

    /// <summary>The names of the values that a file holds, or the file's name when it holds no known key.</summary>
    public string NameOf(string file) =>
        FileOf
            .Where(pair => pair.Value == file)
            .Select(pair => pair.Key)
            .DefaultIfEmpty(file)
            .Aggregate((a, b) => $"{a}+{b}");

    /// <summary>
    /// The files that the game keeps, as opposed to its log, its lock, the files it set aside and the journal, whose
    /// records are in those files once a game has started on the folder.
    /// </summary>
    public static bool IsSave(string path) =>
        Path.GetFileName(path) is var name
        && name != DataFolder.JournalName
        && !name.EndsWith(".log")
        && !name.EndsWith(".lock")
        && !name.EndsWith(".damaged")
        && !name.EndsWith(".tmp");

    List<(SaveLayer Layer, string Key)> Keys =>
        [
            .. Values
                .Keys.Where(name => !name.StartsWith("file/") && !name.StartsWith("preference/"))
                .Select(name => name.Split('/', 2))
                .Select(parts => (Enum.Parse<SaveLayer>(parts[0]), parts[1])),
        ];

    static IEnumerable<(SaveLayer, string)> IndexedKeys()
    {
        foreach (var layer in Enum.GetValues<SaveLayer>().Where(layer => layer != SaveLayer.SystemLayer))
        {
            yield return (SaveLayer.SystemLayer, layer + "_ALL_KEYS");
            foreach (var key in LayeredSaves.GetAllKeys(layer))
                yield return (layer, key);
        }
    }

    void ReadPreferences(string folder, StoreSnapshot? earlier)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        Dictionary<string, string>? stored = null;
        try
        {
            stored = File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))
                : [];
        }
        catch (JsonException) { }
        IEnumerable<string> names =
            earlier?.Values.Keys.Where(name => name.StartsWith("preference/")).Select(name => name[11..])
            ?? (IEnumerable<string>?)stored?.Keys
            ?? [];
        foreach (var name in names)
            Add(
                "preference/" + name,
                path,
                () => stored is null ? Unreadable : stored.GetValueOrDefault(name) ?? Missing
            );
    }

    void Add(string name, string path, Func<string> read)
    {
        FileOf[name] = Path.GetFileName(path);
        try
        {
            Values[name] = read();
        }
        catch (Exception problem)
            when (problem is CryptographicException or FormatException || DataFolder.IsFileError(problem))
        {
            Values[name] = Unreadable;
        }
    }

    static string Text(byte[]? bytes) => bytes is null ? Missing : Convert.ToBase64String(bytes);

    static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];
}
