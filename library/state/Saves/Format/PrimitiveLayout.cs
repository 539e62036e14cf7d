/*
 * Stores a number or flag through the write delegate it is given, and puts a class record around
 * it only when it is the root. ReadRoot has already unwrapped a root's value, so Read serves both
 * cases.
 */
namespace Mavrel.Saves;

/// <summary>A number or flag: bare as a member, boxed in a one-member class as a root.</summary>
sealed class PrimitiveLayout<T> : ValueLayout<T>
{
    readonly Action<BinaryWriter, T> write;
    readonly ClassInfo boxed;

    public PrimitiveLayout(PrimitiveTag tag, Action<BinaryWriter, T> write)
        : base(typeof(T).FullName!, isSystem: true)
    {
        this.write = write;
        // Must be set before boxed, which copies it into its member list.
        MemberType = new(MemberTag.Primitive, tag);
        boxed = new(TypeName, IsSystem: true, [("m_value", MemberType)]);
    }

    internal override MemberType MemberType { get; }

    internal override void WriteRoot(NrbfWriter writer, T value, int id)
    {
        writer.BeginClass(boxed, id);
        WriteMember(writer, value);
    }

    internal override void WriteMember(NrbfWriter writer, T value) => write(writer.Output, value);

    /// <summary>
    /// The type must match exactly: a stored Int64 is malformed for an int.
    /// </summary>
    internal override T Read(object? stored) => stored is T value ? value : throw Malformed();
}
