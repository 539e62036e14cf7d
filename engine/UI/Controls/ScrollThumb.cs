namespace CinderHalt.Engine;

/// <summary>Shows which part of an upright scroll view is in sight, and can be dragged. Its parent is its track.</summary>
public sealed class ScrollThumb(ScrollView view) : Control, IDragTarget
{
    const float LeastLength = 28;

    public override bool TakesPointer => view.Range.Y > 0;

    float TrackLength => Transform.Parent!.Require<UiRect>().Size.Y;

    float Travel => TrackLength - Rect.Size.Y;

    public void OnDrag(PointerEvent pointer) =>
        view.Offset -= view.Range * pointer.Delta.Y / Transform.Scale.Y / MathF.Max(1, Travel);

    protected override void LateUpdate()
    {
        Require<UiGroup>().Alpha = TakesPointer ? 1 : 0;
        if (!TakesPointer)
            return;
        var length = MathF.Max(LeastLength, TrackLength * view.Rect.Size.Y / view.Content.Size.Y);
        Rect.SizeDelta = Rect.SizeDelta with { Y = length };
        Rect.AnchoredPosition = new(0, Travel * (view.NormalizedPosition.Y - 0.5f));
    }
}
