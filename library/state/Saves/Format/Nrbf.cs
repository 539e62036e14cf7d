namespace Mavrel.Saves;

/// <summary>The byte that opens a record of an MS-NRBF stream.</summary>
enum RecordTag : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    ObjectString = 6,
    Array = 7,
    MemberReference = 9,
    Null = 10,
    MessageEnd = 11,
    Library = 12,
    NullMultiple256 = 13,
    NullMultiple = 14,
    StringArray = 17,
}

/// <summary>How MS-NRBF declares the type of a member.</summary>
enum MemberTag : byte
{
    Primitive = 0,
    String = 1,
    Class = 4,
    StringArray = 6,
}

/// <summary>The MS-NRBF codes of the primitives that saves hold.</summary>
enum PrimitiveTag : byte
{
    Boolean = 1,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
}

/// <summary>The declared type of a member. <paramref name="ClassName"/> names a class of the game's library.</summary>
readonly record struct MemberType(MemberTag Tag, PrimitiveTag Primitive = 0, string? ClassName = null);

/// <summary>What a stream says once about a class: its name and the names and types of its members.</summary>
sealed record ClassInfo(string Name, bool IsSystem, (string Name, MemberType Type)[] Members);
