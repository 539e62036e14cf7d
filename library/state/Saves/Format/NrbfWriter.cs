namespace Mavrel.Saves;

/// <summary>Writes MS-NRBF streams. It is reused from one value to the next, so a save makes no garbage here.</summary>
sealed class NrbfWriter
{
    public const string GameLibrary = "CinderHalt.Game";

    const int RootId = 1;

    readonly MemoryStream buffer = new();
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<ClassInfo, int> firstOfClass = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(IReferenceLayout Layout, object Value, int Id)> referenced = new();
    int lastId;
    int libraryId;

    public NrbfWriter() => Output = new(buffer);

    public BinaryWriter Output { get; }

    /// <summary>The whole stream of a value. The bytes are valid until the next call.</summary>
    public ArraySegment<byte> Encode<T>(IRootLayout<T> layout, T value)
    {
        Reset();
        WriteHeader();
        layout.WriteRoot(this, value, RootId);
        while (referenced.TryDequeue(out var next))
            next.Layout.WriteObject(this, next.Value, next.Id);
        Write(RecordTag.MessageEnd);
        return new(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>Opens a class record, whose member values the caller writes next.</summary>
    public void BeginClass(ClassInfo info, int id)
    {
        if (firstOfClass.TryGetValue(info, out var firstId))
        {
            Write(RecordTag.ClassWithId, id);
            Output.Write(firstId);
            return;
        }
        firstOfClass[info] = id;
        WriteClassInfo(info, id);
    }

    /// <summary>Opens the nested record of a value-type member.</summary>
    public void BeginInlineClass(ClassInfo info) => BeginClass(info, -++lastId);

    /// <summary>Opens a one-dimensional array of texts or of game records.</summary>
    public void BeginArray(MemberType element, int id, int length)
    {
        if (element.Tag == MemberTag.String)
        {
            Write(RecordTag.StringArray, id);
            Output.Write(length);
            return;
        }
        const byte singleArray = 0;
        const int rank = 1;
        Write(RecordTag.Array, id);
        Output.Write(singleArray);
        Output.Write(rank);
        Output.Write(length);
        Output.Write((byte)element.Tag);
        WriteTypeDetail(element);
    }

    /// <summary>Refers to an object, which is written after everything referred to before it.</summary>
    public void WriteReference(IReferenceLayout layout, object value)
    {
        if (TakeId(value, out var id))
            referenced.Enqueue((layout, value, id));
        Write(RecordTag.MemberReference, id);
    }

    /// <summary>Writes a text in place the first time, and refers to it when the same object comes again.</summary>
    public void WriteText(string text)
    {
        if (TakeId(text, out var id))
            WriteText(text, id);
        else
            Write(RecordTag.MemberReference, id);
    }

    public void WriteText(string text, int id)
    {
        Write(RecordTag.ObjectString, id);
        Output.Write(text);
    }

    public void WriteNulls(int count)
    {
        if (count == 1)
            Write(RecordTag.Null);
        else if (count > byte.MaxValue)
            Write(RecordTag.NullMultiple, count);
        else if (count > 1)
        {
            Write(RecordTag.NullMultiple256);
            Output.Write((byte)count);
        }
    }

    void Reset()
    {
        buffer.SetLength(0);
        objectIds.Clear();
        firstOfClass.Clear();
        referenced.Clear();
        lastId = RootId;
        libraryId = 0;
    }

    void WriteHeader()
    {
        const int headerId = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Write(RecordTag.Header, RootId);
        Output.Write(headerId);
        Output.Write(majorVersion);
        Output.Write(minorVersion);
    }

    void WriteClassInfo(ClassInfo info, int id)
    {
        if (!info.IsSystem || Array.Exists(info.Members, member => member.Type.Tag == MemberTag.Class))
            DeclareLibrary();
        Write(info.IsSystem ? RecordTag.SystemClassWithMembersAndTypes : RecordTag.ClassWithMembersAndTypes, id);
        Output.Write(info.Name);
        Output.Write(info.Members.Length);
        foreach (var member in info.Members)
            Output.Write(member.Name);
        foreach (var member in info.Members)
            Output.Write((byte)member.Type.Tag);
        foreach (var member in info.Members)
            WriteTypeDetail(member.Type);
        if (!info.IsSystem)
            Output.Write(libraryId);
    }

    void WriteTypeDetail(MemberType type)
    {
        if (type.Tag == MemberTag.Primitive)
            Output.Write((byte)type.Primitive);
        if (type.ClassName is null)
            return;
        Output.Write(type.ClassName);
        Output.Write(libraryId);
    }

    void DeclareLibrary()
    {
        if (libraryId != 0)
            return;
        libraryId = ++lastId;
        Write(RecordTag.Library, libraryId);
        Output.Write(GameLibrary);
    }

    /// <summary>Gives the object's id, and whether this is the first time the stream meets it.</summary>
    bool TakeId(object value, out int id)
    {
        if (objectIds.TryGetValue(value, out id))
            return false;
        objectIds[value] = id = ++lastId;
        return true;
    }

    void Write(RecordTag tag) => Output.Write((byte)tag);

    void Write(RecordTag tag, int number)
    {
        Write(tag);
        Output.Write(number);
    }
}
