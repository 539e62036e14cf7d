/*
 * Keeps string values in a dictionary that Read fills from a JSON file, and answers lookups from
 * it. A change goes into the dictionary first, then Write passes the whole of it to DataFolder,
 * which may hold the bytes until the frame ends. Numbers are stored as invariant-culture text.
 */
using System.Globalization;
using System.Text.Json;

namespace CinderHalt.Engine;

/// <summary>A few plain values by key, in one file that is rewritten whole at every change.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly PerRun<Dictionary<string, string>> values = new(Read);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    /// <summary>
    /// A key stored as JSON null also gives the fallback, though Has reports it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => values.Value.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as "", which does not parse, so it gives the fallback, as "12x" does; a
    /// stored "0" gives 0.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, int value) => Set((key, value));

    /// <summary>In one write, so that a crash leaves all of them changed or none.</summary>
    public static void Set(params ReadOnlySpan<(string Key, int Value)> entries)
    {
        // If a key is repeated, its last value wins.
        foreach (var (key, value) in entries)
            values.Value[key] = value.ToString(CultureInfo.InvariantCulture);
        Write();
    }

    public static void Set(string key, string value)
    {
        values.Value[key] = value;
        Write();
    }

    public static void Delete(string key)
    {
        if (values.Value.Remove(key))
            Write();
    }

    public static void Clear()
    {
        values.Value.Clear();
        Write();
    }

    /// <summary>
    /// After a failed write the dictionary keeps the change, so the next write carries it too.
    /// </summary>
    static void Write() =>
        DataFolder.WriteAtomically(DataFolder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(values.Value));

    static Dictionary<string, string> Read()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            return DataFolder.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(DataFolder.ReadAllBytes(path)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"The preferences are unreadable and were set aside: {exception.Message}");
            DataFolder.SetAside(path);
            return [];
        }
    }
}
