namespace CinderHalt.Engine;

/// <summary>One of the two built-in typefaces. Its measures are shares of the font size.</summary>
sealed class Font
{
    readonly TrueTypeFile file;
    readonly Dictionary<(char Letter, char Next), float> advances = [];

    Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        file = new(new(bytes));
    }

    public static Font Regular => field ??= new("Inter-Medium.ttf");
    public static Font Bold => field ??= new("Inter-Bold.ttf");

    public float CapHeight => file.CapHeight / file.UnitsPerEm;

    public bool Has(char letter) => char.IsWhiteSpace(letter) || file.GlyphOf(letter) != 0;

    /// <summary>How far the pen moves over the first letter of a text, kerned against the second.</summary>
    public float Advance(ReadOnlySpan<char> text)
    {
        var pair = (Letter: text[0], Next: text.Length > 1 && !char.IsWhiteSpace(text[1]) ? text[1] : ' ');
        if (advances.TryGetValue(pair, out var advance))
            return advance;
        var glyph = file.GlyphOf(pair.Letter);
        var kerning = pair.Next == ' ' ? 0 : file.Kerning.Between(glyph, file.GlyphOf(pair.Next));
        return advances[pair] = (file.AdvanceOf(glyph) + kerning) / file.UnitsPerEm;
    }

    /// <summary>The outline of a letter as straight edges, in pixels from the pen, y up.</summary>
    public List<Edge> Outline(char letter, float pixelSize, float shift)
    {
        List<Edge> edges = [];
        var toPixels = Matrix3x2.CreateScale(pixelSize / file.UnitsPerEm) * Matrix3x2.CreateTranslation(shift, 0);
        GlyphOutline.Read(file, file.GlyphOf(letter), toPixels, edges);
        return edges;
    }
}
