/*
 * Keeps the registry of layouts, found by .NET type or by the type name in a stream. The static
 * constructor fills in the built-in types, and Register and RegisterEnum add more. RecordLayout
 * looks up each member's layout here as the member is added, so a type has to be registered before
 * a record that contains it.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Mavrel.Saves;

/// <summary>The types that saves may hold. A file can make the reader build these and nothing else.</summary>
public static class SaveFormat
{
    static readonly Dictionary<Type, ValueLayout> byType = [];
    static readonly Dictionary<string, ValueLayout> byName = [];

    static SaveFormat()
    {
        // The primitives come first because the records below look up int and float while they are
        // being built, and a missing layout throws.
        Add(new PrimitiveLayout<int>(PrimitiveTag.Int32, (output, value) => output.Write(value)));
        Add(new PrimitiveLayout<long>(PrimitiveTag.Int64, (output, value) => output.Write(value)));
        Add(new PrimitiveLayout<float>(PrimitiveTag.Single, (output, value) => output.Write(value)));
        Add(new PrimitiveLayout<bool>(PrimitiveTag.Boolean, (output, value) => output.Write(value)));
        AddWithList(new TextLayout());
        Register(ReactiveInteger());
        Register(
            new RecordLayout<SerializableVector3>(() => new())
                .Member("x", vector => vector.x, (vector, x) => vector.x = x)
                .Member("y", vector => vector.y, (vector, y) => vector.y = y)
                .Member("z", vector => vector.z, (vector, z) => vector.z = z)
        );
    }

    /// <summary>Makes a record type, and lists of it, storable.</summary>
    public static void Register<T>(RecordLayout<T> layout)
        where T : class => AddWithList(layout);

    /// <summary>Makes an enumeration storable.</summary>
    public static void RegisterEnum<T>()
        where T : struct, Enum => Add(new EnumLayout<T>());

    /// <summary>
    /// Works only where the layout's own value type is exactly T, as the cast demands.
    /// </summary>
    internal static ValueLayout<T> LayoutOf<T>() => (ValueLayout<T>)LayoutOf(typeof(T));

    internal static ValueLayout LayoutOf(Type type) =>
        byType.GetValueOrDefault(type) ?? throw new NotSupportedException($"{type} has no layout in the save format.");

    /// <summary>
    /// Library names are stripped before the lookup, so a list of texts is found as
    /// System.Collections.Generic.List`1[System.String] whichever assemblies the stream names.
    /// </summary>
    internal static ValueLayout LayoutOf(SerializationRecord root) =>
        byName.TryGetValue(ValueLayout.WithoutLibraries(root.TypeName), out var layout)
            ? layout
            : throw new SerializationException($"{root.TypeName.FullName} is not a type that saves hold.");

    static void AddWithList<T>(ValueLayout<T> layout)
        where T : class
    {
        Add(layout);
        var list = new ListLayout<T>(layout);
        Add(list);
        // The list layout's own type is IReadOnlyList, so the concrete List needs a second entry
        // by type. Both share one stored name.
        byType[typeof(List<T>)] = list;
    }

    /// <summary>
    /// Registering a type again replaces its entries instead of throwing, but records built earlier
    /// keep the layout they looked up then.
    /// </summary>
    static void Add(ValueLayout layout) => byName[layout.PlainName] = byType[layout.Type] = layout;

    // "lastSetedHash" is the value after the last change through the setter, and 0 before any.
    static RecordLayout<Reactive<int>> ReactiveInteger() =>
        new RecordLayout<Reactive<int>>(() => new(), $"Mavrel.Reactive.Reactive`1[[{LayoutOf<int>().QualifiedName}]]")
            .Member("_value", number => number.value, (number, value) => number.SetSilently(value))
            .Member(
                "lastSetedHash",
                number => number.HasChanged ? number.value : 0,
                (number, hash) => number.HasChanged = hash != 0
            )
            .Member("prevValue", number => number.PrevValue, (number, value) => number.PrevValue = value);
}
