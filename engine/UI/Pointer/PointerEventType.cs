namespace CinderHalt.Engine;

/// <summary>The events that a <see cref="PointerTrigger"/> passes on.</summary>
public enum PointerEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}
