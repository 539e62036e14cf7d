/// <summary>Adds and removes the listeners of a pointer trigger.</summary>
public static class PointerEventTools
{
    public static void AddEvent(this PointerTrigger trigger, PointerEventType type, Action<PointerEvent>? callBack)
    {
        // Reuses the entry of this type, since ClearEvents empties only the first one that it
        // finds.
        if (trigger.EntryFor(type) is not { } entry)
            trigger.Entries.Add(entry = new(type));
        // The wrapper accepts a null callback, which then does nothing. It is not handed back, so
        // these methods remove it only together with the entry's other callbacks.
        entry.Callbacks.Add(pointer => callBack?.Invoke(pointer));
    }

    public static void ClearAllEvents(this PointerTrigger trigger) =>
        trigger.Entries.ForEach(entry => entry.Callbacks.RemoveAll());

    public static void ClearEvents(this PointerTrigger trigger, PointerEventType type) =>
        trigger.EntryFor(type)?.Callbacks.RemoveAll();

    static PointerTrigger.Entry? EntryFor(this PointerTrigger trigger, PointerEventType type) =>
        trigger.Entries.Find(entry => entry.Type == type);
}
