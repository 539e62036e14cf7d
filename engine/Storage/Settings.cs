namespace CinderHalt.Engine;

/// <summary>Texts that belong to a build rather than to its code: keys, service ids, hosts and links.</summary>
public static class Settings
{
    static readonly PerRun<Dictionary<string, string>> values = new(() => []);

    /// <summary>Takes the settings from a data file holding one object of texts.</summary>
    public static void Load(string file) => values.Value = DataFile.Read<Dictionary<string, string>>(file);

    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Get(string key) => values.Value.GetValueOrDefault(key) ?? "";

    public static void Set(string key, string value) => values.Value[key] = value;
}
