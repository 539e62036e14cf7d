namespace CinderHalt.Engine;

/// <summary>A part of a texture to show as a picture.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    readonly Lazy<Texture> texture;
    readonly Rect? rect;

    /// <param name="rect">The pixels to show, counted from the lower left corner; all of them when not given.</param>
    /// <param name="pivot">The middle when not given.</param>
    public Sprite(
        Texture texture,
        Rect? rect = null,
        Vector2? pivot = null,
        float pixelsPerUnit = DefaultPixelsPerUnit,
        float border = 0
    )
        : this(() => texture, rect, pivot, pixelsPerUnit, border) { }

    /// <summary>A sprite that is painted when first needed, so that a run without a window does not pay for it.</summary>
    public Sprite(
        Func<Texture> paint,
        Rect? rect = null,
        Vector2? pivot = null,
        float pixelsPerUnit = DefaultPixelsPerUnit,
        float border = 0
    )
    {
        texture = new(paint);
        this.rect = rect;
        Pivot = pivot ?? new(0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public Texture Texture => texture.Value;
    public Rect Rect => rect ?? new(0, 0, Texture.Width, Texture.Height);

    /// <summary>The point that the sprite turns about, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The pixels along each edge that keep their size when the sprite is stretched.</summary>
    public float Border { get; }
}
