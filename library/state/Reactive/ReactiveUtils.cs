namespace Mavrel.Reactive;

/// <summary>Combines reactive values into new observations.</summary>
public static partial class ReactiveUtils
{
    /// <summary>Calls back with both values: twice at once, then on every notification of either.</summary>
    public static IDisposable SubscribeAndInvoke<T1, T2>(
        this IReadOnlyReactive<T1> reactive1,
        IReadOnlyReactive<T2> reactive2,
        Action<T1, T2>? onChangedEvent
    )
    {
        return new Connections()
            + reactive1.SubscribeAndInvoke(_ => Call())
            + reactive2.SubscribeAndInvoke(_ => Call());

        void Call() => onChangedEvent?.Invoke(reactive1.GetValue(), reactive2.GetValue());
    }

    /// <summary>Calls back with all three values: three times at once, then on every notification of any.</summary>
    public static IDisposable SubscribeAndInvoke<T1, T2, T3>(
        this IReadOnlyReactive<T1> reactive1,
        IReadOnlyReactive<T2> reactive2,
        IReadOnlyReactive<T3> reactive3,
        Action<T1, T2, T3>? onChangedEvent
    )
    {
        return new Connections()
            + reactive1.SubscribeAndInvoke(_ => Call())
            + reactive2.SubscribeAndInvoke(_ => Call())
            + reactive3.SubscribeAndInvoke(_ => Call());

        void Call() => onChangedEvent?.Invoke(reactive1.GetValue(), reactive2.GetValue(), reactive3.GetValue());
    }

    /// <summary>A value computed on every read, which notifies whenever its source does.</summary>
    public static IReadOnlyReactive<T2> Func<T, T2>(this IReadOnlyReactive<T> reactive, Func<T, T2> func) =>
        new ReactiveFunc<T, T2>(reactive, func);
}
