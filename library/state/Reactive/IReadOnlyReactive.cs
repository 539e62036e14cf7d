namespace Mavrel.Reactive;

/// <summary>The read-only view of an observable value.</summary>
public interface IReadOnlyReactive<T>
{
    T Value => GetValue();

    T DefaultValue => default!;

    T GetValue();

    /// <summary>Notifies the subscribers although nothing has changed.</summary>
    void InvokeEvents();

    IDisposable SubscribeOnForceInvoke(Action onInvokedEvent);

    /// <summary>Calls back with the current value, then subscribes.</summary>
    IDisposable SubscribeAndInvoke(Action<T> onChangedEvent);

    IDisposable Subscribe(Action<T> onChangedEvent);

    IDisposable Subscribe(Action? onChangedEvent) => Subscribe(_ => onChangedEvent?.Invoke());

    void UnsubscribeAll();

    /// <summary>Subscribes to changes as (old value, new value).</summary>
    IDisposable Buffer(Action<T, T> old_New) => throw new NotSupportedException("Not realized");
}
