namespace CinderHalt.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas units. A <see cref="Layout"/> on the parent places it; otherwise its anchors
/// do. The transform stands at the rectangle's centre, and moving the transform moves the rectangle off that place.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 size;
    Vector2 restPosition;
    Transform? placedUnder;
    (int Pass, float Width) measuredWidth;
    (int Pass, float Width, float Height) measuredHeight;

    /// <summary>The lower left corner of the part of the parent that this hangs on, in 0..1.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => this.Change(ref field, value);
    } = Middle;

    /// <summary>The upper right corner of the part of the parent that this hangs on, in 0..1.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => this.Change(ref field, value);
    } = Middle;

    /// <summary>The point of this rectangle that meets its anchor, in 0..1.</summary>
    public Vector2 Pivot
    {
        get;
        set => this.Change(ref field, value);
    } = Middle;

    /// <summary>How much larger this is than the span of its anchors: simply its size when they are one point.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>Takes its width from its text or layout, with <see cref="SizeDelta"/> as the least.</summary>
    public bool FitsWidth
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>Takes its height from its text or layout, with <see cref="SizeDelta"/> as the least.</summary>
    public bool FitsHeight
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>The most that a fitted width may come to.</summary>
    public float MaxWidth
    {
        get;
        set => this.Change(ref field, value);
    } = float.MaxValue;

    /// <summary>Its share of the room left over in a row or column; with 0 it keeps its own size.</summary>
    public float Grow
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>Follows its anchors even when its parent has a layout.</summary>
    public bool Floats
    {
        get;
        set => this.Change(ref field, value);
    }

    /// <summary>How far it is from the place that its anchors or its parent's layout give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - restPosition;
        set => Transform.LocalPosition = new(restPosition + value, 0);
    }

    public Vector2 Size
    {
        get
        {
            UiSystem.UpdateLayout();
            return size;
        }
    }

    /// <summary>The upright box around it on the screen, in pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var half = Size / 2;
            ref readonly var world = ref Transform.WorldMatrix;
            var reach =
                Vector2.Abs(new(world.M11, world.M12)) * half.X + Vector2.Abs(new(world.M21, world.M22)) * half.Y;
            return Rect.FromCorners(world.Translation.XY - reach, world.Translation.XY + reach);
        }
    }

    public bool Contains(Vector2 screenPosition)
    {
        var distance = Vector2.Abs(ScreenToLocal(screenPosition));
        return distance.X < size.X / 2 && distance.Y < size.Y / 2;
    }

    /// <summary>A screen position in units from the centre of this rectangle.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPosition)
    {
        UiSystem.UpdateLayout();
        return Matrix3x2.Invert(LocalToScreen, out var inverse)
            ? Vector2.Transform(screenPosition, inverse)
            : new(float.MaxValue);
    }

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var world = ref Transform.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    protected override void OnEnabled() => UiSystem.Invalidate();

    protected override void OnDisabled() => UiSystem.Invalidate();

    protected internal override void OnChildrenChanged() => UiSystem.Invalidate();

    // Something already on show keeps its place and size when it changes parents, so its anchoring is what gives way.
    protected internal override void OnParentChanged()
    {
        if (placedUnder is null || placedUnder == Transform.Parent || Transform.Parent?.Get<UiRect>() is not { } parent)
            return;
        placedUnder = parent.Transform;
        SizeDelta = Vector2.ConditionalSelect(FittedAxes, SizeDelta, size - parent.size * (AnchorMax - AnchorMin));
        restPosition =
            Floats || parent.Get<Layout>() is null ? AnchoredCentre(parent.size, size) : Transform.LocalPosition.XY;
    }

    internal float WantedWidth()
    {
        if (!FitsWidth)
            return SizeDelta.X;
        if (measuredWidth.Pass != UiSystem.LayoutPass)
            measuredWidth = (UiSystem.LayoutPass, Get<IMeasurable>()?.MeasureWidth() ?? 0);
        return MathF.Max(SizeDelta.X, MathF.Min(measuredWidth.Width, MaxWidth));
    }

    internal float WantedHeight(float width)
    {
        if (!FitsHeight)
            return SizeDelta.Y;
        if (measuredHeight.Pass != UiSystem.LayoutPass || measuredHeight.Width != width)
            measuredHeight = (UiSystem.LayoutPass, width, Get<IMeasurable>()?.MeasureHeight(width) ?? 0);
        return MathF.Max(SizeDelta.Y, measuredHeight.Height);
    }

    /// <summary>Takes a place within the parent, then places its own children.</summary>
    internal void Place(Vector2 centre, Vector2 newSize)
    {
        if (centre != restPosition)
            Transform.LocalPosition = new(centre + AnchoredPosition, 0);
        (restPosition, size, placedUnder) = (centre, newSize, Transform.Parent);

        var layout = Get<Layout>();
        layout?.Arrange(size);
        foreach (var child in Transform.Children)
            if (child.SceneObject.IsActive && child.Get<UiRect>() is { } rect && (rect.Floats || layout is null))
                rect.PlaceByAnchors(size);
    }

    Vector2 FittedAxes => Vector2.Equals(new(FitsWidth ? 1 : 0, FitsHeight ? 1 : 0), Vector2.One);

    void PlaceByAnchors(Vector2 parentSize)
    {
        var span = parentSize * (AnchorMax - AnchorMin);
        var width = MathF.Max(0, span.X + WantedWidth());
        var newSize = new Vector2(width, MathF.Max(0, span.Y + WantedHeight(width)));
        Place(AnchoredCentre(parentSize, newSize), newSize);
    }

    Vector2 AnchoredCentre(Vector2 parentSize, Vector2 ownSize) =>
        (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Middle) * parentSize + (Middle - Pivot) * ownSize;
}
