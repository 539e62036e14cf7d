namespace CinderHalt.Engine;

/// <summary>A window onto content that is larger than it, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : ClipArea, IDragTarget, IWheelTarget, IMeasurable
{
    const float UnitsPerNotch = 80;
    const float GlideRate = 16;

    Vector2 glide;

    /// <summary>A child that is anchored to the upper left corner.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Still moving from a turn of the wheel.</summary>
    public bool IsGliding => glide != Vector2.Zero;

    /// <summary>How far the content can move, in units.</summary>
    public Vector2 Range =>
        Vector2.Max(Vector2.Zero, Content.Size - Rect.Size) * (Horizontal ? Vector2.UnitX : Vector2.UnitY);

    /// <summary>How far the view has moved right and down from the start of the content, in units.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set => Content.AnchoredPosition = Vector2.Clamp(value, Vector2.Zero, Range) * new Vector2(-1, 1);
    }

    /// <summary>From (0, 0), the lower left end of the content, to (1, 1), the upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, Range.X, Offset.X), 1 - Maths.InverseLerp(0, Range.Y, Offset.Y));
        set => (Offset, glide) = (new Vector2(value.X, 1 - value.Y) * Range, Vector2.Zero);
    }

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, bounds) = (Rect.ScreenBounds, item.ScreenBounds);
        var beyond =
            Vector2.Max(Vector2.Zero, bounds.Max - view.Max) + Vector2.Min(Vector2.Zero, bounds.Min - view.Min);
        Offset += beyond * new Vector2(1, -1) / Transform.Scale.XY;
    }

    public void OnBeginDrag(PointerEvent pointer) => glide = Vector2.Zero;

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta * new Vector2(-1, 1) / Transform.Scale.XY;

    public void OnWheel(float notches) => glide -= new Vector2(notches * UnitsPerNotch);

    // Across the way that it scrolls, it can be fitted to its content.
    float IMeasurable.MeasureWidth() => Horizontal ? 0 : Content.Get<IMeasurable>()?.MeasureWidth() ?? 0;

    float IMeasurable.MeasureHeight(float width) => Horizontal ? Content.WantedHeight(Content.WantedWidth()) : 0;

    // Also runs without a glide, to pull the view back when the content has shrunk.
    protected override void LateUpdate()
    {
        var step = glide.LengthSquared() < 1 ? glide : glide * Maths.Decay(GlideRate, Time.RealDelta);
        glide -= step;
        Offset += step;
    }
}
