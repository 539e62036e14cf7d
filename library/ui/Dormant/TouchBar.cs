/// <summary>A strip that reports presses, and drags in screen pixels.</summary>
public sealed class TouchBar : Component, IPressTarget, IDragTarget
{
    public readonly EventList<float> OnMoveX = new();
    public readonly EventList<float> OnMoveY = new();
    public readonly EventList<Vector2> OnMove = new();
    public readonly EventList<bool> OnPress = new();
    public readonly Reactive<Vector2> lastPosition = new();
    public readonly Reactive<bool> isPressed = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        // Both values are set before the event, so listeners of OnPress already read the new state
        // and the point from which the first drag is measured.
        isPressed.value = true;
        lastPosition.value = pointer.Position;
        OnPress.Invoke(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed.value = false;
        OnPress.Invoke(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The step since the last press or drag, taken before lastPosition moves on: from (100,
        // 50) to (103, 48) it is (3, -2).
        var delta = pointer.Position - lastPosition.value;
        lastPosition.value = pointer.Position;
        OnMoveX.Invoke(delta.X);
        OnMoveY.Invoke(delta.Y);
        OnMove.Invoke(delta);
    }
}
