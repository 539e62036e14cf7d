using System.Buffers.Binary;

namespace CinderHalt.Engine;

/// <summary>A place in a font file, from which big-endian numbers are read by their offsets.</summary>
readonly struct FontBytes(byte[] file, int start = 0)
{
    public byte Byte(int offset) => file[start + offset];

    public int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Short(int offset) => (short)Word(offset);

    public int Int(int offset) => Word(offset) << 16 | Word(offset + 2);

    public bool HasTag(int offset, ReadOnlySpan<byte> tag) => file.AsSpan(start + offset).StartsWith(tag);

    public FontBytes At(int offset) => new(file, start + offset);

    /// <summary>The place that the 16-bit offset stored here points to.</summary>
    public FontBytes Follow(int offset) => At(Word(offset));
}
