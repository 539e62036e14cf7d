/*
 * Stores a text as a string record: a root uses the given id, while members go through the
 * writer's id table, so a repeated object becomes a reference.
 */
namespace Mavrel.Saves;

/// <summary>A text.</summary>
sealed class TextLayout() : ValueLayout<string>(typeof(string).FullName!, isSystem: true)
{
    internal override MemberType MemberType => new(MemberTag.String);

    internal override void WriteRoot(NrbfWriter writer, string value, int id) => writer.WriteText(value, id);

    internal override void WriteMember(NrbfWriter writer, string value) => writer.WriteText(value);

    internal override string Read(object? stored) => stored as string ?? throw Malformed();
}
