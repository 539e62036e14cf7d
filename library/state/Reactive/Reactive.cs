namespace Mavrel.Reactive;

/// <summary>A value that calls its subscribers, at once and in subscription order, whenever it really changes.</summary>
public class Reactive<T> : IReactive<T>
{
    T _value = default!;
    EventStream<(T Previous, T Current)>? _eventStream;

    public Reactive() { }

    public Reactive(T value) => _value = value;

    public virtual T value
    {
        get => _value;
        set
        {
            if (AreEqual(_value, value))
                return;
            PrevValue = _value;
            _value = value;
            HasChanged = true;
            InvokeEvents();
        }
    }

    public T Value => value;

    public virtual T DefaultValue => default!;

    /// <summary>The value before the last change.</summary>
    public T PrevValue { get; internal set; } = default!;

    /// <summary>Whether the setter ever changed the value. Only the save format cares.</summary>
    internal bool HasChanged { get; set; }

    protected EventStream<(T Previous, T Current)> eventStream => _eventStream ??= new();

    public T GetValue() => value;

    public void SetValue(T value) => this.value = value;

    public void ClearPrev() => PrevValue = default!;

    public virtual IDisposable Subscribe(Action<T> onChangedEvent) =>
        eventStream.Subscribe(change => onChangedEvent(change.Current));

    public IDisposable Subscribe(Action? onChangedEvent) => Subscribe(_ => onChangedEvent?.Invoke());

    public IDisposable SubscribeAndInvoke(Action<T> onChangedEvent)
    {
        onChangedEvent(value);
        return Subscribe(onChangedEvent);
    }

    public IDisposable Buffer(Action<T, T> old_New) =>
        eventStream.Subscribe(change => old_New(change.Previous, change.Current));

    /// <summary>Only lists have a forced notification of their own.</summary>
    public IDisposable SubscribeOnForceInvoke(Action onInvokedEvent) => throw new NotImplementedException();

    public void InvokeEvents() => _eventStream?.Invoke((PrevValue, value));

    public void UnsubscribeAll() => _eventStream?.DisonnectAll();

    internal void SetSilently(T value) => _value = value;

    // Vectors compare numerically, so a NaN component always counts as a change; their Equals says otherwise.
    static bool AreEqual(T a, T b) =>
        typeof(T) == typeof(Vector2)
            ? (Vector2)(object)a! == (Vector2)(object)b!
            : EqualityComparer<T>.Default.Equals(a, b);
}
