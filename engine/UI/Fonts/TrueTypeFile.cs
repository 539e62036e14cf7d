namespace CinderHalt.Engine;

/// <summary>The tables of a TrueType font that setting plain text needs. It reads only the fonts that are built in.</summary>
sealed class TrueTypeFile
{
    const int SegmentedMapFormat = 4;

    readonly FontBytes file;
    readonly FontBytes characterMap;
    readonly int advanceCount;

    public TrueTypeFile(FontBytes file)
    {
        this.file = file;
        var maps = Table("cmap"u8);
        characterMap = Enumerable
            .Range(0, maps.Word(2))
            .Select(i => maps.At(maps.Int(8 + 8 * i)))
            .First(map => map.Word(0) == SegmentedMapFormat);
        advanceCount = Table("hhea"u8).Word(34);
        UnitsPerEm = Table("head"u8).Word(18);
        CapHeight = Table("OS/2"u8).Short(88);
        Kerning = new(Table("GPOS"u8));
    }

    public float UnitsPerEm { get; }
    public float CapHeight { get; }
    public KerningTable Kerning { get; }

    /// <summary>0, the empty box, for a letter that the font lacks.</summary>
    public int GlyphOf(char letter)
    {
        var stride = characterMap.Word(6);
        var segment = characterMap.At(14);
        while (segment.Word(0) < letter)
            segment = segment.At(2);

        var (first, delta, range) = (
            segment.Word(stride + 2),
            segment.Word(2 * stride + 2),
            segment.At(3 * stride + 2)
        );
        if (letter < first)
            return 0;
        var glyph = range.Word(0) == 0 ? letter : range.Follow(0).Word(2 * (letter - first));
        return glyph == 0 ? 0 : (ushort)(glyph + delta);
    }

    public int AdvanceOf(int glyph) => Table("hmtx"u8).Word(4 * Math.Min(glyph, advanceCount - 1));

    /// <summary>The record of a glyph's outline; null for a blank.</summary>
    public FontBytes? ShapeOf(int glyph) =>
        ShapeOffset(glyph) == ShapeOffset(glyph + 1) ? null : Table("glyf"u8).At(ShapeOffset(glyph));

    int ShapeOffset(int glyph) =>
        Table("head"u8).Word(50) == 0 ? 2 * Table("loca"u8).Word(2 * glyph) : Table("loca"u8).Int(4 * glyph);

    FontBytes Table(ReadOnlySpan<byte> tag)
    {
        var entry = file.At(12);
        while (!entry.HasTag(0, tag))
            entry = entry.At(16);
        return file.At(entry.Int(8));
    }
}
