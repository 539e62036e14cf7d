namespace Mavrel.Saves;

/// <summary>
/// A stored class, described member by member in the order they are written. A member's type must be registered before
/// the layout that holds it, so layouts cannot form a cycle and no file can make the reader go deeper than they do.
/// </summary>
public sealed class RecordLayout<T> : ValueLayout<T>, IReferenceLayout
    where T : class
{
    readonly Func<T> create;
    readonly List<(Action<NrbfWriter, T> Write, Action<T, object?> Read)> members = [];
    ClassInfo info;

    /// <param name="create">Makes the blank object that a read fills in.</param>
    /// <param name="typeName">The stored name, when it is not the class's own.</param>
    public RecordLayout(Func<T> create, string? typeName = null)
        : base(typeName ?? typeof(T).FullName!, isSystem: false)
    {
        this.create = create;
        info = new(TypeName, IsSystem: false, []);
    }

    internal override MemberType MemberType => new(MemberTag.Class, ClassName: TypeName);

    /// <summary>Adds a member that a valid file never leaves null.</summary>
    public RecordLayout<T> Member<TMember>(string name, Func<T, TMember> get, Action<T, TMember> set) =>
        Add(name, get, set, mayBeNull: false);

    /// <summary>Adds a member that may be null.</summary>
    public RecordLayout<T> Optional<TMember>(string name, Func<T, TMember?> get, Action<T, TMember?> set)
        where TMember : class => Add(name, get, set, mayBeNull: true);

    void IReferenceLayout.WriteObject(NrbfWriter writer, object value, int id) => WriteRoot(writer, (T)value, id);

    internal override void WriteRoot(NrbfWriter writer, T value, int id)
    {
        writer.BeginClass(info, id);
        foreach (var member in members)
            member.Write(writer, value);
    }

    internal override void WriteMember(NrbfWriter writer, T value) => writer.WriteReference(this, value);

    internal override T Read(object? stored)
    {
        var record = ExpectClass(stored, info);
        var value = create();
        for (var index = 0; index < members.Count; index++)
            members[index].Read(value, record.GetRawValue(info.Members[index].Name));
        return value;
    }

    RecordLayout<T> Add<TMember>(string name, Func<T, TMember> get, Action<T, TMember> set, bool mayBeNull)
    {
        var layout = SaveFormat.LayoutOf<TMember>();
        info = info with { Members = [.. info.Members, (name, layout.MemberType)] };
        members.Add((WriteValue, ReadValue));
        return this;

        void WriteValue(NrbfWriter writer, T owner)
        {
            if (get(owner) is { } value)
                layout.WriteMember(writer, value);
            else
                writer.WriteNulls(1);
        }

        void ReadValue(T owner, object? stored) =>
            set(owner, stored is null && mayBeNull ? default! : layout.Read(stored));
    }
}
