using System.Collections;
using System.Runtime.Serialization;
using System.Security.Cryptography;

namespace Mavrel.Saves;

/// <summary>
/// The save store: one enciphered file per key and layer, and an index of each layer's keys. Every write reaches the
/// disk at once and replaces its file in one step; only file names and the indexes are remembered in memory.
/// </summary>
public static partial class LayeredSaves
{
    static readonly PerRun<Dictionary<(string Key, SaveLayer Layer), string>> paths = new(() => []);
    static readonly PerRun<Dictionary<SaveLayer, KeyIndex>> indexes = new(() => []);

    /// <summary>The path of a key's file.</summary>
    public static string Patch(string key, SaveLayer layer = SaveLayer.Default)
    {
        if (!paths.Value.TryGetValue((key, layer), out var path))
        {
            var token = ByteStorage.EncryptString(key + "v2").Replace('/', 'f');
            paths.Value[(key, layer)] = path = DataFolder.PathOf($"{layer}{token}6");
        }
        return path;
    }

    /// <inheritdoc cref="Patch"/>
    public static string GetPatch(string key, SaveLayer layer = SaveLayer.Default) => Patch(key, layer);

    public static bool HasKey(string key, SaveLayer layer = SaveLayer.Default) => DataFolder.Exists(Patch(key, layer));

    /// <summary>The deciphered content of the key's file; null when there is none.</summary>
    public static byte[]? GetBytes(string key, SaveLayer layer = SaveLayer.Default) =>
        HasKey(key, layer) ? ByteStorage.DecryptBytes(DataFolder.ReadAllBytes(Patch(key, layer))) : null;

    public static void SetBytes(byte[]? bytes, string key, SaveLayer layer = SaveLayer.Default) =>
        SetBytes(bytes, key, addToKeysList: true, layer);

    public static void SetBytes(byte[]? bytes, string key, bool addToKeysList, SaveLayer layer = SaveLayer.Default)
    {
        if (bytes is not null)
            Write(bytes, key, layer, addToKeysList);
    }

    /// <summary>The stored value; the default when there is none or it has another type. A damaged file throws.</summary>
    public static T? Get<T>(string key, SaveLayer layer = SaveLayer.Default) =>
        ByteSerializer.ByteArrayTo<T>(GetBytes(key, layer));

    /// <summary>
    /// Like <see cref="Get{T}"/>, but a damaged file is logged, set aside and counts as missing, and so does one that
    /// holds a value of another type, or NaN, which the game never writes: its zero would stand in for a size or a count.
    /// </summary>
    /// <returns>Whether there was a readable file of the type.</returns>
    public static bool TryLoad<T>(string key, SaveLayer layer, out T? value)
    {
        try
        {
            var bytes = GetBytes(key, layer);
            value = default;
            if (bytes is not { Length: > 0 })
                return bytes is not null;
            if (ByteSerializer.TryRead(bytes, out value) && !IsNotANumber(value))
            {
                DropEmptyElements(key, value);
                return true;
            }
            Log.Warning($"The save \"{key}\" holds no {typeof(T).Name} that can be, and counts as missing.");
            return false;
        }
        catch (Exception e) when (e is CryptographicException or SerializationException || DataFolder.IsFileError(e))
        {
            Log.Warning($"The save \"{key}\" is unreadable and was set aside: {e.Message}");
            DataFolder.SetAside(Patch(key, layer));
            value = default;
            return false;
        }
    }

    // Arithmetic never gets rid of one, and the game never means to store one.
    static bool IsNotANumber(object? value) =>
        value is float number && float.IsNaN(number)
        || value is SerializableVector3 vector
            && (float.IsNaN(vector.x) || float.IsNaN(vector.y) || float.IsNaN(vector.z));

    // The game never stores an empty element, and none of its lists can hold one.
    static void DropEmptyElements(string key, object? value)
    {
        if (value is not IList { Count: > 0 } list || !list.Contains(null))
            return;
        var before = list.Count;
        for (var index = list.Count - 1; index >= 0; index--)
            if (list[index] is null)
                list.RemoveAt(index);
        Log.Warning($"The save \"{key}\" held {before - list.Count} empty elements, which were dropped.");
    }

    /// <summary>Stores a value. Null writes nothing, so an earlier value stays.</summary>
    public static void Set<T>(string key, T value, SaveLayer layer = SaveLayer.Default) =>
        Set(key, layer, value, addToKeysList: true);

    /// <inheritdoc cref="Set{T}(string, T, SaveLayer)"/>
    public static void Set<T>(string key, SaveLayer layer, T value, bool addToKeysList)
    {
        if (value is not null)
            Write(ByteSerializer.Encode(value), key, layer, addToKeysList);
    }

    public static int GetInt(string key, SaveLayer layer = SaveLayer.Default) => Get<int>(key, layer);

    public static float GetFloat(string key, SaveLayer layer = SaveLayer.Default) => Get<float>(key, layer);

    public static string? GetString(string key, SaveLayer layer = SaveLayer.Default) => Get<string>(key, layer);

    public static void SetInt(string key, int value, SaveLayer layer = SaveLayer.Default) => Set(key, value, layer);

    public static void SetFloat(string key, float value, SaveLayer layer = SaveLayer.Default) => Set(key, value, layer);

    public static void SetString(string key, string? value, SaveLayer layer = SaveLayer.Default) =>
        Set(key, value, layer);

    /// <summary>A copy of the layer's index, in the order in which the keys were first written.</summary>
    public static List<string> GetAllKeys(SaveLayer layer = SaveLayer.Default) => [.. IndexOf(layer).Keys];

    public static IEnumerable<string> GetAllKeysByPredicate(
        Func<string, bool> predicate,
        SaveLayer layer = SaveLayer.Default
    ) => GetAllKeys(layer).Where(predicate);

    public static void DeleteSave(string key, SaveLayer layer = SaveLayer.Default)
    {
        if (HasKey(key, layer) && DataFolder.Delete(Patch(key, layer)))
            IndexOf(layer).Remove(key);
    }

    public static void DeleteAllKeys(Func<string, bool> predicate, SaveLayer layer = SaveLayer.Default)
    {
        foreach (var key in GetAllKeysByPredicate(predicate, layer))
            DeleteSave(key, layer);
    }

    /// <summary>Deletes every indexed key of the layer.</summary>
    public static void DeleteAllSaves(SaveLayer layer = SaveLayer.Default)
    {
        DeleteAllKeys(_ => true, layer);
        IndexOf(layer).Clear();
    }

    public static void DeleteDefaulSaves() => DeleteAllSaves(SaveLayer.Default);

    public static void DeleteLayer1Saves() => DeleteAllSaves(SaveLayer.Layer1);

    public static void DeleteLayer2Saves() => DeleteAllSaves(SaveLayer.Layer2);

    public static void DeleteLayer3Saves() => DeleteAllSaves(SaveLayer.Layer3);

    public static void DeleteLayer4Saves() => DeleteAllSaves(SaveLayer.Layer4);

    /// <summary>Deletes every indexed key of every layer, and the plain preferences too.</summary>
    public static void DeleteAllLayers()
    {
        foreach (var layer in Enum.GetValues<SaveLayer>())
            DeleteAllSaves(layer);
        Preferences.Clear();
    }

    internal static void AddNewKey(string newKey, SaveLayer layer = SaveLayer.Default) => IndexOf(layer).Add(newKey);

    static void Write(ArraySegment<byte> payload, string key, SaveLayer layer, bool addToKeysList)
    {
        if (DataFolder.WriteAtomically(Patch(key, layer), ByteStorage.Encrypt(payload)) && addToKeysList)
            AddNewKey(key, layer);
    }

    static KeyIndex IndexOf(SaveLayer layer) =>
        indexes.Value.TryGetValue(layer, out var index) ? index : indexes.Value[layer] = new(layer);
}
