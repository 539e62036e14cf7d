using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Mavrel.Saves;

/// <summary>How one storable type is written to and read from a save stream.</summary>
public abstract class ValueLayout
{
    private protected const string SystemLibrary =
        "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private protected ValueLayout(Type type, string typeName, bool isSystem)
    {
        Type = type;
        TypeName = typeName;
        QualifiedName = $"{typeName}, {(isSystem ? SystemLibrary : NrbfWriter.GameLibrary)}";
        PlainName = WithoutLibraries(System.Reflection.Metadata.TypeName.Parse(typeName));
    }

    internal Type Type { get; }

    /// <summary>The name that is written.</summary>
    internal string TypeName { get; }

    /// <summary>The name that is written where the type is another's type argument.</summary>
    internal string QualifiedName { get; }

    /// <summary>The name that a reader goes by, whatever libraries the stream mentions.</summary>
    internal string PlainName { get; }

    internal abstract MemberType MemberType { get; }

    internal static string WithoutLibraries(TypeName name) =>
        name.IsConstructedGenericType
            ? $"{name.GetGenericTypeDefinition().FullName}[{string.Join(',', name.GetGenericArguments().Select(WithoutLibraries))}]"
            : name.FullName;

    internal abstract object? ReadRoot(SerializationRecord record);

    private protected SerializationException Malformed() => new($"The stream does not hold a valid {PlainName}.");

    /// <summary>The stored value as a record of this type with exactly the given members.</summary>
    private protected ClassRecord ExpectClass(object? stored, ClassInfo info) =>
        stored is ClassRecord record
        && WithoutLibraries(record.TypeName) == PlainName
        && record.MemberNames.Count() == info.Members.Length
        && info.Members.All(member => record.HasMember(member.Name))
            ? record
            : throw Malformed();
}

/// <inheritdoc/>
public abstract class ValueLayout<T> : ValueLayout, IRootLayout<T>
{
    private protected ValueLayout(string typeName, bool isSystem)
        : base(typeof(T), typeName, isSystem) { }

    void IRootLayout<T>.WriteRoot(NrbfWriter writer, T value, int id) => WriteRoot(writer, value, id);

    internal abstract void WriteRoot(NrbfWriter writer, T value, int id);

    /// <summary>Writes a value that is not null as a member or an array element.</summary>
    internal abstract void WriteMember(NrbfWriter writer, T value);

    /// <summary>Builds the value from what the decoder found in its place, which is not null.</summary>
    internal abstract T Read(object? stored);

    internal override object? ReadRoot(SerializationRecord record) =>
        Read(record is PrimitiveTypeRecord primitive ? primitive.Value : record);
}

/// <summary>Writes a value as a stream's root. Contravariant, so one layout serves every kind of list.</summary>
interface IRootLayout<in T>
{
    void WriteRoot(NrbfWriter writer, T value, int id);
}

/// <summary>Writes the objects that members only refer to.</summary>
interface IReferenceLayout
{
    void WriteObject(NrbfWriter writer, object value, int id);
}
