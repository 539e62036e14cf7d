namespace CinderHalt.Engine;

/// <summary>Shows a sprite, or a share of it.</summary>
public class Image : Graphic
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, in 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    internal sealed override void Paint(UiBrush brush)
    {
        var size = brush.Size;
        if (FillAmount >= 1)
            PaintShape(brush);
        else if (FillMode == FillMode.Horizontal)
            PaintWithin(brush, new(-Vector2.UnitX, size.X * FillAmount), HalfPlane.Everything);
        else if (FillMode == FillMode.Vertical)
            PaintWithin(brush, new(-Vector2.UnitY, size.Y * FillAmount), HalfPlane.Everything);
        else
            // A cut must be convex, so the dial is drawn as two halves.
            for (var from = 0f; from < FillAmount; from += 0.5f)
                PaintWithin(
                    brush,
                    HalfPlane.ClockwiseOf(size / 2, from),
                    HalfPlane.ClockwiseOf(size / 2, MathF.Min(FillAmount, from + 0.5f)).Opposite
                );
    }

    private protected virtual void PaintShape(UiBrush brush)
    {
        if (Sprite is null)
            return;
        if (Sprite.Border > 0)
        {
            brush.SlicedPicture(Sprite, Color);
            return;
        }
        var size = brush.Size;
        if (KeepsAspect)
        {
            var ratio = size / Sprite.Rect.Size;
            size = Vector2.Round(Sprite.Rect.Size * MathF.Min(ratio.X, ratio.Y));
        }
        var corner = Vector2.Round((brush.Size - size) / 2);
        brush.Picture(Sprite, new(corner.X, corner.Y, size.X, size.Y), Color);
    }

    void PaintWithin(UiBrush brush, HalfPlane first, HalfPlane second)
    {
        brush.Cut = (first, second);
        PaintShape(brush);
        brush.Cut = null;
    }
}
