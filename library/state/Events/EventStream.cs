/// <summary>Calls, in subscription order, the subscribers that are present when an invocation starts.</summary>
public class EventStream<T> : IEventStream<T>, IDisposable
{
    // Replaced, never edited, so that an invocation has its snapshot without allocating one.
    Subscription[] actions = [];

    internal bool HasSubscribers => actions.Length > 0;

    /// <summary>Subscribes until the stream is cleared.</summary>
    public static EventStream<T> operator +(EventStream<T> a, Action<T>? b)
    {
        a.Subscribe(b);
        return a;
    }

    public virtual IDisposable Subscribe(Action<T>? action) => Add(new(action, Once: false));

    /// <summary>Subscribes to the next invocation only.</summary>
    public IDisposable SubscribeOnce(Action<T>? action) => Add(new(action, Once: true));

    public void Invoke(T value)
    {
        var snapshot = actions;
        foreach (var subscription in snapshot)
            subscription.Action?.Invoke(value);
        foreach (var subscription in snapshot)
            if (subscription.Once)
                RemoveCalled(subscription);
    }

    public void DisonnectAll() => actions = [];

    public virtual void Dispose() => DisonnectAll();

    DisposableEvent Add(Subscription subscription)
    {
        actions = [.. actions, subscription];
        return new(() => RemoveAt(Array.IndexOf(actions, subscription)));
    }

    // By identity: an equal subscription made during the invocation has not had its call yet.
    void RemoveCalled(Subscription called) => RemoveAt(Array.FindIndex(actions, s => ReferenceEquals(s, called)));

    void RemoveAt(int index)
    {
        if (index >= 0)
            actions = [.. actions.AsSpan(0, index), .. actions.AsSpan(index + 1)];
    }

    sealed record Subscription(Action<T>? Action, bool Once);

    /// <summary>Removes the first subscription equal to the one that it was made for, every time it is disposed.</summary>
    sealed class DisposableEvent(Action onDispose) : IDisposable
    {
        readonly Action _onDispose = onDispose;

        public void Dispose() => _onDispose();
    }
}

/// <summary>An <see cref="EventStream{T}"/> without an argument.</summary>
public class EventStream : IEventStream, IDisposable
{
    Action?[] actions = [];

    /// <summary>Subscribes until the stream is cleared.</summary>
    public static EventStream operator +(EventStream a, Action? b)
    {
        a.Subscribe(b);
        return a;
    }

    public virtual IDisposable Subscribe(Action? action)
    {
        actions = [.. actions, action];
        return new DisposableEvent(() => Remove(action));
    }

    public void Invoke()
    {
        foreach (var action in actions)
            action?.Invoke();
    }

    public void DisonnectAll() => actions = [];

    public virtual void Dispose() => DisonnectAll();

    void Remove(Action? action)
    {
        var index = Array.IndexOf(actions, action);
        if (index >= 0)
            actions = [.. actions.AsSpan(0, index), .. actions.AsSpan(index + 1)];
    }

    /// <summary>Removes the first callback equal to the one that it was made for, every time it is disposed.</summary>
    sealed class DisposableEvent(Action onDispose) : IDisposable
    {
        readonly Action _onDispose = onDispose;

        public void Dispose() => _onDispose();
    }
}
