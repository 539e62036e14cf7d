/*
 * Each handler gives its event type and the PointerEvent it received to Raise, which runs the
 * callbacks of the matching entries in list order. Several entries may share a type, and a type
 * without one does nothing. The component is a target for hover, press, click and drag whatever
 * its entries, but not for the wheel.
 */
namespace CinderHalt.Engine;

/// <summary>Passes the pointer events of its object on to event lists.</summary>
public sealed class PointerTrigger : UiComponent, IHoverTarget, IPressTarget, IClickTarget, IDragTarget
{
    public List<Entry> Entries { get; } = [];

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.PointerEnter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.PointerExit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.PointerClick, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventType.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventType.EndDrag, pointer);

    void Raise(PointerEventType type, PointerEvent pointer)
    {
        // Goes by index because a callback may add an entry, which would make a foreach throw; one
        // added for the same type still runs in this pass.
        for (var i = 0; i < Entries.Count; i++)
            if (Entries[i].Type == type)
                Entries[i].Callbacks.Invoke(pointer);
    }

    /// <summary>The listeners for one type of event.</summary>
    public sealed record Entry(PointerEventType Type)
    {
        public EventList<PointerEvent> Callbacks { get; } = new();
    }
}
