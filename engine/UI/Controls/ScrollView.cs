namespace CinderHalt.Engine;

/// <summary>A window onto content that is larger than it, moved by dragging, flinging and the wheel.</summary>
public sealed class ScrollView : ClipArea, IDragTarget, IWheelTarget, IMeasurable
{
    const float UnitsPerNotch = 80;
    const float WheelRate = 16;
    const float FlingRate = 4;

    /// <summary>How quickly the drag's speed follows the pointer, so that a pause before letting go flings nothing.</summary>
    const float SpeedRate = 30;

    /// <summary>In units a second.</summary>
    const float SlowestFling = 150;

    /// <summary>The way that is still to go, and how quickly it is used up.</summary>
    (Vector2 Left, float Rate) glide;
    Vector2 draggedThisFrame;
    Vector2 dragSpeed;

    /// <summary>A child that is anchored to the upper left corner.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Still moving from a fling or a turn of the wheel.</summary>
    public bool IsGliding => glide.Left != Vector2.Zero;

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
        set => (Offset, glide) = (new Vector2(value.X, 1 - value.Y) * Range, default);
    }

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, bounds) = (Rect.ScreenBounds, item.ScreenBounds);
        var beyond =
            Vector2.Max(Vector2.Zero, bounds.Max - view.Max) + Vector2.Min(Vector2.Zero, bounds.Min - view.Min);
        (Offset, glide) = (Offset + beyond * new Vector2(1, -1) / Transform.Scale.XY, default);
    }

    public void OnBeginDrag(PointerEvent pointer) => (glide, dragSpeed) = (default, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var before = Offset;
        Offset += pointer.Delta * new Vector2(-1, 1) / Transform.Scale.XY;
        draggedThisFrame += Offset - before;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsRunning && dragSpeed.Length() >= SlowestFling)
            glide = (dragSpeed / FlingRate, FlingRate);
    }

    public void OnWheel(float notches) => glide = (glide.Left - new Vector2(notches * UnitsPerNotch), WheelRate);

    // Across the way that it scrolls, it can be fitted to its content.
    float IMeasurable.MeasureWidth() => Horizontal ? 0 : Content.Get<IMeasurable>()?.MeasureWidth() ?? 0;

    float IMeasurable.MeasureHeight(float width) => Horizontal ? Content.WantedHeight(Content.WantedWidth()) : 0;

    protected override void OnDisabled() => glide = default;

    protected override void LateUpdate()
    {
        MeasureDrag();
        // A finger that comes down catches the list, wherever in it and on whatever it lands.
        if (Input.WasPressed(Key.LeftButton) && glide.Rate == FlingRate)
            glide = default;
        Glide();
    }

    void MeasureDrag()
    {
        if (Time.RealDelta > 0)
            dragSpeed = Vector2.Lerp(
                dragSpeed,
                draggedThisFrame / Time.RealDelta,
                Maths.Decay(SpeedRate, Time.RealDelta)
            );
        draggedThisFrame = Vector2.Zero;
    }

    // Also runs without a glide, to pull the view back when the content has shrunk.
    void Glide()
    {
        // What lies past an end is given up, or it would swallow the next turn of the wheel the other way.
        if (IsGliding)
            glide.Left = Vector2.Clamp(glide.Left, -Offset, Range - Offset);
        var step = glide.Left.LengthSquared() < 1 ? glide.Left : glide.Left * Maths.Decay(glide.Rate, Time.RealDelta);
        glide.Left -= step;
        Offset += step;
    }
}
