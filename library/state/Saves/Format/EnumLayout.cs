/*
 * Stores an enumeration as a class record whose one member holds its Int32 number. A root record
 * takes the id it is given, while a nested one gets a negative id from the writer. Read takes the
 * number back out of such a record.
 */
using System.Runtime.CompilerServices;

namespace Mavrel.Saves;

/// <summary>A 32-bit enumeration, stored in place as a record with one member.</summary>
public sealed class EnumLayout<T> : ValueLayout<T>
    where T : struct, Enum
{
    const string Member = "value__";

    readonly ClassInfo info;

    public EnumLayout()
        : base(typeof(T).FullName!, isSystem: false) =>
        info = new(TypeName, IsSystem: false, [(Member, new(MemberTag.Primitive, PrimitiveTag.Int32))]);

    internal override MemberType MemberType => new(MemberTag.Class, ClassName: TypeName);

    internal override void WriteRoot(NrbfWriter writer, T value, int id)
    {
        writer.BeginClass(info, id);
        // BitCast throws when the sizes differ, so an enumeration over byte or long cannot be
        // written.
        writer.Output.Write(Unsafe.BitCast<T, int>(value));
    }

    internal override void WriteMember(NrbfWriter writer, T value)
    {
        writer.BeginInlineClass(info);
        writer.Output.Write(Unsafe.BitCast<T, int>(value));
    }

    internal override T Read(object? stored) =>
        ExpectClass(stored, info).GetRawValue(Member) is int number
            ? Unsafe.BitCast<int, T>(number)
            : throw Malformed();
}
