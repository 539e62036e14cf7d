/*
 * Keeps elements in a plain list and announces edits through three streams: one for single
 * elements, one for the whole list and one for forced notifications. Single edits such as Insert,
 * Remove and the indexer change the storage first and then call Notify, while RemoveAt raises its
 * element event before the storage changes. AddRange, and SetValue through it, end in
 * InvokeEvents, which republishes the full contents. The methods named WithoutNotification touch
 * only the storage and raise at most the whole-list event.
 */
using System.Collections;

namespace Mavrel.Reactive;

/// <summary>A list that raises an element event and then a whole-list event for every change.</summary>
public class ReactiveList<T> : IReactiveList<T>
{
    /// <summary>
    /// Index is where the element now stands or, for a removal, where it stood.
    /// </summary>
    readonly EventStream<(T Item, CollectionEventType Type, int Index)> _eventsForEach = new();
    readonly EventStream<IReadOnlyList<T>> _eventStream = new();
    readonly EventStream _forceInvoke = new();

    public int Count => Items.Count;

    /// <summary>A copy of the elements.</summary>
    public IReadOnlyList<T> Value => GetValue();

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>The plain storage, whose changes nobody hears of.</summary>
    internal List<T> Items { get; } = [];

    EventStream<(T Item, CollectionEventType Type, int Index)> eventsForEach => _eventsForEach;

    EventStream<IReadOnlyList<T>> mainEvent => _eventStream;

    EventStream forceInvoked => _forceInvoke;

    public T this[int index]
    {
        get => Items[index];
        set
        {
            // Writing 5 over 5 raises nothing, but a null skips the comparison, so null over null
            // still reports Replace.
            if (value is not null && EqualityComparer<T>.Default.Equals(Items[index], value))
                return;
            Items[index] = value;
            Notify(value, CollectionEventType.Replace, index);
        }
    }

    public bool Contains(T item) => Items.Contains(item);

    public int IndexOf(T item) => Items.IndexOf(item);

    public T? Find(Predicate<T> match) => Items.Find(match);

    public void CopyTo(T[] array, int arrayIndex) => Items.CopyTo(array, arrayIndex);

    /// <summary>
    /// This walks the live storage, so an edit inside a foreach makes its next step throw; loop
    /// over GetValue() to edit meanwhile.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public IReadOnlyList<T> GetValue() => new List<T>(Items);

    public void SetValue(IReadOnlyList<T>? value)
    {
        // The value must not be a live view of this list, because Clear empties it before AddRange
        // reads it. Going from [a, b] to [c] reports a and b as Removed, both at index 0, then c
        // as None.
        Clear();
        AddRange(value);
    }

    public void Add(T item) => Insert(Count, item);

    public bool AddIfNotContains(T element)
    {
        if (Contains(element))
            return false;
        Add(element);
        return true;
    }

    /// <summary>Appends silently and then forces a notification: subscribers never see these elements as added.</summary>
    public void AddRange(IEnumerable<T>? collection)
    {
        // Null counts as empty, yet the notification still goes out. It covers the old elements
        // too: adding c to [a, b] reports None at 0, 1 and 2.
        Items.AddRange(collection ?? []);
        InvokeEvents();
    }

    public void Insert(int index, T item)
    {
        Items.Insert(index, item);
        Notify(item, CollectionEventType.Added, index);
    }

    public bool Remove(T item)
    {
        // Only the first equal element goes; a miss raises no event.
        var index = IndexOf(item);
        if (index < 0)
            return false;
        Items.RemoveAt(index);
        Notify(item, CollectionEventType.Removed, index);
        return true;
    }

    /// <summary>Unlike <see cref="Remove"/>, reports the element while it is still in the list.</summary>
    public void RemoveAt(int index)
    {
        // A bad index throws here, before any event. The same index is used again after the
        // handlers have run, so they must not shift the elements.
        InvokeElementEvents(Items[index], CollectionEventType.Removed, index);
        Items.RemoveAt(index);
        InvokeListEvents();
    }

    public void RemoveAll(Func<T, bool> condition)
    {
        // Going backwards, a removal shifts only elements already tested: dropping the even
        // numbers from [1, 2, 3, 4] removes index 3, then 1.
        for (var index = Count - 1; index >= 0; index--)
            if (condition(Items[index]))
                RemoveAt(index);
    }

    /// <summary>Removes the elements one by one from the front, each with its own events.</summary>
    public void Clear()
    {
        for (var left = Count; left > 0; left--)
            RemoveAt(0);
    }

    public void AddWithoutNotification(T item) => Items.Add(item);

    public void AddRangeWithoutNotification(IEnumerable<T> collection, bool notificationAfterCompleting = false)
    {
        Items.AddRange(collection);
        if (notificationAfterCompleting)
            InvokeListEvents();
    }

    public bool RemoveWithoutNotification(T item) => Items.Remove(item);

    public void RemoveAtWithoutNotification(int index) => Items.RemoveAt(index);

    public void ClearWithoutNotification(bool notificationAfterCompleting = false) =>
        UpdateFromWithoutNotification([], notificationAfterCompleting);

    public void UpdateFromWithoutNotification(IEnumerable<T> fromCollection, bool notificationAfterCompleting = false)
    {
        // The storage is emptied before fromCollection is read, so a lazy query over this list
        // would yield nothing.
        Items.Clear();
        AddRangeWithoutNotification(fromCollection, notificationAfterCompleting);
    }

    /// <summary>The forced notification: every element as unchanged, the whole list, then the force event.</summary>
    public void InvokeEvents()
    {
        for (var index = 0; index < Count; index++)
            InvokeElementEvents(Items[index], CollectionEventType.None, index);
        InvokeListEvents();
        forceInvoked.Invoke();
    }

    // Every subscription wraps its callback, so that a handle removes its own subscription and never an equal one.
    public IDisposable Subscribe(Action<IReadOnlyList<T>> onChangedEvent) =>
        mainEvent.Subscribe(list => onChangedEvent(list));

    public IDisposable Subscribe(Action? onChangedEvent) => mainEvent.Subscribe(_ => onChangedEvent?.Invoke());

    public IDisposable SubscribeAndInvoke(Action<IReadOnlyList<T>> onChangedEvent)
    {
        // The callback gets the live list, not a copy, so one that needs the earlier contents
        // later must copy them.
        onChangedEvent(this);
        return Subscribe(onChangedEvent);
    }

    public IDisposable SubscribeForEach(Action<T, CollectionEventType, int> onChangeElement) =>
        eventsForEach.Subscribe(change => onChangeElement(change.Item, change.Type, change.Index));

    public IDisposable SubscribeForEachAndInvoke(Action<T, CollectionEventType, int> onChangeElement)
    {
        for (var index = 0; index < Count; index++)
            onChangeElement(Items[index], CollectionEventType.Added, index);
        return SubscribeForEach(onChangeElement);
    }

    /// <summary>
    /// Single edits do not raise this event; it comes from InvokeEvents, and so from AddRange and
    /// SetValue.
    /// </summary>
    public IDisposable SubscribeOnForceInvoke(Action onInvokedEvent) => forceInvoked.Subscribe(() => onInvokedEvent());

    /// <summary>Ends the whole-list subscriptions; element and force subscriptions stay.</summary>
    public void UnsubscribeAll() => mainEvent.DisonnectAll();

    void Notify(T item, CollectionEventType type, int index)
    {
        InvokeElementEvents(item, type, index);
        InvokeListEvents();
    }

    void InvokeElementEvents(T value, CollectionEventType type, int idx) => eventsForEach.Invoke((value, type, idx));

    void InvokeListEvents() => mainEvent.Invoke(this);
}
