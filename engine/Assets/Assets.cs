using System.Text.Json;

namespace CinderHalt.Engine;

/// <summary>The catalogue of content, in resource folders. An asset is made when it is first asked for.</summary>
public static class Assets
{
    static readonly PerRun<List<Entry>> entries = new(() => []);
    static readonly PerRun<Dictionary<string, List<Entry>>> byName = new(() => []);

    /// <summary>Adds assets that are cheap to make, such as templates, under their own names. The top folder is "".</summary>
    public static void Add(string folder, params IEnumerable<Asset> assets)
    {
        foreach (var asset in assets)
            Register(new(folder, asset.Name, asset.GetType(), () => asset));
    }

    /// <summary>Adds an asset that is made on first use.</summary>
    public static void Add<T>(string folder, string name, Func<T> create)
        where T : Asset => Register(new(folder, name, typeof(T), create));

    /// <summary>
    /// Adds the assets of a data file: an object keyed by asset name, whose values set the fields of a
    /// <typeparamref name="T"/>, or of the subclass named by their "kind".
    /// </summary>
    public static void AddFile<T>(string folder, string file)
        where T : Asset
    {
        foreach (var (name, json) in DataFile.Read<OrderedDictionary<string, JsonElement>>(file))
        {
            var place = $"{file}, \"{name}\"";
            var type = DataFile.At(place, () => DataFile.KindOf(json, typeof(T)));
            Register(
                new(folder, name, type, () => DataFile.At(place, () => (Asset)DataFile.Create(type)))
                {
                    Fill = asset => DataFile.At(place, () => DataFile.Populate(asset, json)),
                }
            );
        }
    }

    /// <summary>The asset of that type with a name ("Player") or path ("Windows/HUD"), if there is one.</summary>
    public static T? Find<T>(string nameOrPath)
        where T : Asset => (T?)Find(typeof(T), nameOrPath);

    /// <summary>Like <see cref="Find{T}"/>, for an asset that must exist.</summary>
    public static T Get<T>(string nameOrPath)
        where T : Asset => (T)Get(typeof(T), nameOrPath);

    /// <summary>The assets of a type in a folder and those below it, in the order added; "" covers everything.</summary>
    public static List<T> All<T>(string folder = "")
        where T : Asset => [.. All(typeof(T), folder).Cast<T>()];

    /// <inheritdoc cref="All{T}"/>
    public static List<Asset> All(Type type, string folder) =>
        entries
            .Value.FindAll(entry => entry.Type.IsAssignableTo(type) && entry.IsIn(folder))
            .ConvertAll(entry => entry.Asset);

    internal static Asset Get(Type type, string nameOrPath) =>
        Find(type, nameOrPath) ?? throw new AssetException($"there is no {type.Name} named \"{nameOrPath}\"");

    static Asset? Find(Type type, string nameOrPath)
    {
        if (byName.Value.TryGetValue(nameOrPath, out var candidates))
            foreach (var entry in candidates)
                if (entry.Type.IsAssignableTo(type))
                    return entry.Asset;
        return null;
    }

    static void Register(Entry entry)
    {
        var path = $"{entry.Folder}/{entry.Name}";
        if (Named(path).Exists(other => other.Type == entry.Type))
            throw new AssetException($"there are two of {entry.Type.Name} \"{path}\"");
        entries.Value.Add(entry);
        Named(path).Add(entry);
        Named(entry.Name).Add(entry);
    }

    static List<Entry> Named(string name) =>
        byName.Value.TryGetValue(name, out var list) ? list : byName.Value[name] = [];

    sealed record Entry(string Folder, string Name, Type Type, Func<Asset> Create)
    {
        Asset? asset;

        public Action<Asset>? Fill { get; init; }

        public Asset Asset => asset ?? Make();

        public bool IsIn(string folder) =>
            folder == "" || Folder == folder || Folder.StartsWith(folder + "/", StringComparison.Ordinal);

        // The asset is known before it is filled, so that assets can refer to one another in a circle.
        Asset Make()
        {
            asset = Create();
            asset.Name = Name;
            try
            {
                Fill?.Invoke(asset);
                return asset;
            }
            catch
            {
                asset = null;
                throw;
            }
        }
    }
}
