namespace CinderHalt.Engine;

/// <summary>
/// A component that makes its rectangle take the pointer. An event goes to the topmost object under the pointer or, if
/// that has no use for it, to the nearest one above it that has.
/// </summary>
public interface IPointerTarget
{
    bool TakesPointer => true;
}

/// <summary>Told when the pointer comes and goes.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told of a press, and of its release wherever that happens.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press that is released on it without having become a drag.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when a press on it moves.</summary>
public interface IDragTarget : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when the wheel turns over it; a notch away from the player is 1.</summary>
public interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}
