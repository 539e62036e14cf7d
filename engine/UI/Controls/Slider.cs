namespace CinderHalt.Engine;

/// <summary>A number in a range, shown as a bar and set by pressing or dragging along it.</summary>
public sealed class Slider : Control, IDragTarget
{
    public EventList<float> ValueChanged { get; } = new();

    /// <summary>Filled as far as the value has come.</summary>
    public Image? Fill { get; init; }

    /// <summary>Moved along the width of its parent.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>Only shows its value, and lets the pointer through.</summary>
    public bool ReadOnly { get; init; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = MathF.Max(MinValue, MathF.Min(MaxValue, value));
            ShowValue();
            if (field != previous)
                ValueChanged.Invoke(field);
        }
    }

    public override bool TakesPointer => !ReadOnly;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        var track = Fill?.Rect ?? Rect;
        Value = Maths.Lerp(MinValue, MaxValue, track.ScreenToLocal(pointer.Position).X / track.Size.X + 0.5f);
    }

    protected override void Wake() => ShowValue();

    void ShowValue()
    {
        var share = Maths.InverseLerp(MinValue, MaxValue, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
