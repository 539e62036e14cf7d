namespace CinderHalt.Engine;

/// <summary>
/// Ordered listeners. A delivery calls those present when it starts: the array is replaced on every change, so the
/// snapshot costs nothing.
/// </summary>
public abstract class EventListBase<TListener>
    where TListener : Delegate
{
    int wiredCount;

    public int Count => Listeners.Length;

    protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Adds a listener that belongs to a template: it runs before those added by code and is never removed.</summary>
    public void Wire(TListener listener)
    {
        Listeners = [.. Listeners.AsSpan(..wiredCount), listener, .. Listeners.AsSpan(wiredCount..)];
        wiredCount++;
    }

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.IndexOf(Listeners, listener, wiredCount);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(..index), .. Listeners.AsSpan((index + 1)..)];
    }

    /// <summary>Removes every listener that code added.</summary>
    public void RemoveAll() => Listeners = Listeners[..wiredCount];
}

/// <summary>An event list without arguments.</summary>
public sealed class EventList : EventListBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <summary>An event list with one argument.</summary>
public sealed class EventList<T> : EventListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

/// <summary>An event list with two arguments.</summary>
public sealed class EventList<T1, T2> : EventListBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}
