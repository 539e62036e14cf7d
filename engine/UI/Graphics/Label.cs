namespace CinderHalt.Engine;

/// <summary>Shows a text. It wraps at the rectangle's width, and shrinks a little rather than spill out.</summary>
public sealed class Label : Graphic, IMeasurable
{
    const float ShrinkStep = 0.5f;
    const float Tolerance = 0.05f;

    readonly TextBlock measured = new();
    readonly TextBlock shown = new();
    (string Text, Font Font, float FontSize, Vector2 Room) fitted;

    public string Text
    {
        get;
        set => this.Change(ref field, value ?? "");
    } = "";

    /// <summary>The height of the letters' square, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => this.Change(ref field, value);
    } = 18;

    public bool Bold
    {
        get;
        set => this.Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => this.Change(ref field, value);
    } = true;

    /// <summary>The share of its font size that a text may shrink to in order to fit.</summary>
    public float LeastScale { get; init; } = 0.75f;

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>A drop shadow, which keeps text readable straight on top of the world.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>Whether the text is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Fit(), Rect.Size);

    /// <summary>The text as it is drawn, line by line.</summary>
    public IEnumerable<string> Lines => Fit().Lines.Select(line => Text.Substring(line.Start, line.Length));

    internal Font Font => Bold ? Font.Bold : Font.Regular;

    float IMeasurable.MeasureWidth() => MathF.Ceiling(measured.Set(Text, Font, FontSize, float.MaxValue).Size.X);

    float IMeasurable.MeasureHeight(float width) =>
        MathF.Ceiling(measured.Set(Text, Font, FontSize, WrapWidth(width)).Size.Y);

    internal override void Paint(UiBrush brush)
    {
        var block = Fit();
        if (ShadowColor.A > 0)
            PaintLines(brush, block, ShadowColor with { A = ShadowColor.A * Alpha }, drop: brush.Pixels(1.4f));
        PaintLines(brush, block, Color, drop: 0);
    }

    static bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + Tolerance
        && (block.Lines.Count == 1 ? block.FontSize : block.Size.Y) <= room.Y + Tolerance;

    float WrapWidth(float width) => Wraps ? width + Tolerance : float.MaxValue;

    TextBlock Fit()
    {
        var room = Rect.Size;
        if (fitted == (Text, Font, FontSize, room))
            return shown;
        fitted = (Text, Font, FontSize, room);
        var size = FontSize;
        while (
            !Fits(shown.Set(Text, Font, size, WrapWidth(room.X)), room) && size - ShrinkStep >= FontSize * LeastScale
        )
            size -= ShrinkStep;
        return shown;
    }

    void PaintLines(UiBrush brush, TextBlock block, Color color, int drop)
    {
        var scale = brush.Scale;
        var top = brush.Size.Y - VerticalAlign.Lead(brush.Size.Y - block.Size.Y * scale) - drop;
        // Capitals are centred in their line, so that a label sits in the optical middle of a button.
        var baseline = top - (block.LineHeight + Font.CapHeight * block.FontSize) * scale / 2;
        foreach (var line in block.Lines)
        {
            var start = new Vector2(Align.Lead(brush.Size.X - line.Width * scale), MathF.Round(baseline));
            brush.Text(Text.AsSpan(line.Start, line.Length), Font, block.FontSize * scale, start, color);
            baseline -= block.LineHeight * scale;
        }
    }
}
