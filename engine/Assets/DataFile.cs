using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CinderHalt.Engine;

/// <summary>
/// Reads the designer's JSON. Keys are public field and property names, and an unknown one is an error. Assets and enum
/// values are written as their names, vectors as arrays, colours as "RRGGBB", and an object of an abstract type or
/// interface names its class in "kind".
/// </summary>
public static class DataFile
{
    const string KindKey = "kind";

    static readonly Dictionary<(Type Base, string Name), Type?> kinds = [];

    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new DataConverters() },
    };

    /// <summary>The folder beside the executable that holds the data files.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Reads a whole file, given by its path below <see cref="Root"/>.</summary>
    public static T Read<T>(string file) =>
        At(
            file,
            () =>
                JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Root, file)), options)
                ?? throw new JsonException("the file holds nothing")
        );

    /// <summary>Runs a read, and puts the place in front of whatever goes wrong with it.</summary>
    internal static T At<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is JsonException or AssetException or FormatException || DataFolder.IsFileError(e))
        {
            throw new AssetException($"{place}: {e.Message}", e);
        }
    }

    internal static Type KindOf(JsonElement json, Type baseType)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException("an object is expected");
        if (!json.TryGetProperty(KindKey, out var kind))
            return baseType.IsAbstract ? throw new JsonException($"\"{KindKey}\" is missing") : baseType;

        var key = (baseType, Name: kind.ToString());
        if (!kinds.TryGetValue(key, out var type))
            kinds[key] = type = Array.Find(
                baseType.Assembly.GetTypes(),
                t => t.Name == key.Name && !t.IsAbstract && t.IsAssignableTo(baseType)
            );
        return type ?? throw new JsonException($"\"{kind}\" is no kind of {baseType.Name}");
    }

    internal static object Create(Type type) => Activator.CreateInstance(type)!;

    internal static object Populate(object target, JsonElement json)
    {
        foreach (var member in json.EnumerateObject())
            if (member.Name != KindKey)
                At(member.Name, () => SetMember(target, member));
        return target;
    }

    static object SetMember(object target, JsonProperty json)
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;
        var type = target.GetType();
        if (type.GetField(json.Name, Visible) is { } field)
            field.SetValue(target, json.Value.Deserialize(field.FieldType, options));
        else if (type.GetProperty(json.Name, Visible) is { CanWrite: true } property)
            property.SetValue(target, json.Value.Deserialize(property.PropertyType, options));
        else
            throw new JsonException($"{type.Name} has no such field");
        return target;
    }
}
