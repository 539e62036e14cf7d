namespace CinderHalt.Engine;

/// <summary>A box with rounded corners that keep their shape at any size, with an optional border and glow.</summary>
public sealed class Panel : Image
{
    /// <summary>A radius that makes a pill of any box, and a disc of a square.</summary>
    public const float Round = 10_000;

    public float Radius { get; set; }

    /// <summary>The brightness of the bottom edge against that of the top.</summary>
    public float Shading { get; set; } = 1;

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; } = 1;

    /// <summary>A soft rim around the box; a dark one is a shadow.</summary>
    public Color GlowColor { get; set; }
    public float GlowWidth { get; set; } = 12;

    private protected override void PaintShape(UiBrush brush)
    {
        var radius = MathF.Min(Radius * brush.Scale, MathF.Min(brush.Size.X, brush.Size.Y) / 2);
        var pixels = (int)MathF.Round(radius);
        brush.Box(new(pixels, Glow: brush.Pixels(GlowWidth)), GlowColor, GlowColor);
        brush.Box(new(pixels), Color, Color.Shade(Shading));
        brush.Box(new(pixels, Border: brush.Pixels(BorderWidth)), BorderColor, BorderColor);
    }
}
