/*
 * Stores a list as the class record of a List, with its elements in a separate array record that
 * the list refers to. WriteRoot writes the list and queues the array, and the writer later calls
 * WriteObject to write it. Read checks both records and passes each filled slot to the element's
 * layout.
 */
using System.Formats.Nrbf;

namespace Mavrel.Saves;

/// <summary>A list of texts or of records. Lists are stored as roots only.</summary>
sealed class ListLayout<T> : ValueLayout<IReadOnlyList<T>>, IReferenceLayout
    where T : class
{
    /// <summary>Five bytes of a stream can claim two billion elements; no real save comes near this many.</summary>
    const int MaxLength = 100_000;

    const string Items = "_items";
    const string Size = "_size";
    /// <summary>
    /// Read needs the member to be present but ignores its number.
    /// </summary>
    const int Version = 0;

    readonly ValueLayout<T> element;
    readonly ClassInfo info;

    public ListLayout(ValueLayout<T> element)
        : base($"System.Collections.Generic.List`1[[{element.QualifiedName}]]", isSystem: true)
    {
        this.element = element;
        MemberType number = new(MemberTag.Primitive, PrimitiveTag.Int32);
        MemberType array = HoldsTexts
            ? new(MemberTag.StringArray)
            : new(MemberTag.Class, ClassName: element.TypeName + "[]");
        info = new(TypeName, IsSystem: true, [(Items, array), (Size, number), ("_version", number)]);
    }

    internal override MemberType MemberType => throw NotARoot();

    static bool HoldsTexts => typeof(T) == typeof(string);

    internal override void WriteRoot(NrbfWriter writer, IReadOnlyList<T> value, int id)
    {
        writer.BeginClass(info, id);
        // The list object itself stands for its array here: it gets a new id and is queued, and
        // Encode hands it back to WriteObject after this record.
        writer.WriteReference(this, value);
        writer.Output.Write(value.Count);
        writer.Output.Write(Version);
    }

    /// <summary>Writes the array behind the list.</summary>
    void IReferenceLayout.WriteObject(NrbfWriter writer, object value, int id)
    {
        var list = (IReadOnlyList<T?>)value;
        writer.BeginArray(element.MemberType, id, list.Count);
        var nulls = 0;
        for (var index = 0; index < list.Count; index++)
        {
            if (list[index] is not { } item)
            {
                nulls++;
                continue;
            }
            // Nulls are written as runs, so a, null, null, b becomes a, one record counting 2,
            // then b. A count of 0 writes nothing.
            writer.WriteNulls(nulls);
            nulls = 0;
            element.WriteMember(writer, item);
        }
        writer.WriteNulls(nulls);
    }

    internal override void WriteMember(NrbfWriter writer, IReadOnlyList<T> value) => throw NotARoot();

    internal override IReadOnlyList<T> Read(object? stored)
    {
        var record = ExpectClass(stored, info);
        // The length is tested before GetArray, which would allocate whatever the stream claims.
        IReadOnlyList<object?> slots = record.GetRawValue(Items) switch
        {
            SZArrayRecord<string> { Length: <= MaxLength } texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> { Length: <= MaxLength } records => records.GetArray(),
            _ => throw Malformed(),
        };
        if (record.GetRawValue(Size) is not int size || size < 0 || size > slots.Count)
            throw Malformed();
        // Slots past the size are spare capacity: 4 slots with size 3 give 3 elements. Null slots
        // stay null, and LayeredSaves.TryLoad removes them from the resulting List.
        return slots.Take(size).Select(slot => slot is null ? null! : element.Read(slot)).ToList();
    }

    static NotSupportedException NotARoot() => new("A list cannot be a member of a stored record.");
}
