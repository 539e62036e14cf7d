namespace CinderHalt.Engine;

/// <summary>A control that raises an event when clicked.</summary>
public sealed class Button : Control, IClickTarget
{
    public EventList Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}
