/// <summary>The keys of the scripted tutorial that have been completed.</summary>
public static class TutorialData
{
    public const string SaveKey = "UsedTutorialKeys";

    static readonly PerRun<AutoSaverList<string>> saved = new(() => new(SaveKey));

    /// <summary>In the order of their completion; a key may be there twice.</summary>
    public static AutoSaverList<string> usedKeys => saved.Value;

    /// <summary>Loads them now, rather than when they are first asked for.</summary>
    public static void Init() => _ = usedKeys;

    public static void Complete(string key) => usedKeys.Add(key);

    /// <summary>True while the key is still open.</summary>
    public static bool IsKeyEnable(string key) => !usedKeys.Contains(key);
}
