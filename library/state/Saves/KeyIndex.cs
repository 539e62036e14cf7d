/*
 * Loads a layer's key list from the system layer and keeps it as a list for order and a set for
 * quick duplicate checks. Each change updates both, then stores the whole list.
 */
namespace Mavrel.Saves;

/// <summary>The stored list of one layer's keys: read once, and written whenever it changes.</summary>
sealed class KeyIndex
{
    readonly string saveKey;
    readonly List<string> keys;
    readonly HashSet<string> known;

    public KeyIndex(SaveLayer layer)
    {
        saveKey = layer + "_ALL_KEYS";
        LayeredSaves.TryLoad(saveKey, SaveLayer.SystemLayer, out List<string>? stored);
        keys = stored ?? [];
        known = [.. keys];
    }

    public IReadOnlyList<string> Keys => keys;

    public void Add(string key)
    {
        if (!known.Add(key))
            return;
        keys.Add(key);
        Store();
    }

    public void Remove(string key)
    {
        known.Remove(key);
        keys.RemoveAll(key.Equals);
        Store();
    }

    public void Clear()
    {
        known.Clear();
        keys.Clear();
        Store();
    }

    /// <summary>
    /// With true, saving an index would enter its own key in the system layer's index.
    /// </summary>
    void Store() => LayeredSaves.Set(saveKey, SaveLayer.SystemLayer, keys, addToKeysList: false);
}
