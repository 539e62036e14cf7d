/// <summary>A value computed from a whole list. It notifies on every list event, and once more when it changed.</summary>
public class ReactiveUpdater<T, TResult> : Reactive<TResult>, IDisposable
{
    readonly IDisposable connection;

    protected ReactiveUpdater(Func<IReadOnlyList<T>, TResult> func, IReadOnlyReactiveList<T> updater) =>
        connection = updater.SubscribeAndInvoke(list =>
        {
            value = func(list);
            InvokeEvents();
        });

    public void Dispose() => connection.Dispose();
}

/// <summary>An element picked from a list, kept up to date until disposed.</summary>
public sealed class ReactiveUpdater<T>(Func<IReadOnlyList<T>, T?> func, IReadOnlyReactiveList<T> updater)
    : ReactiveUpdater<T, T?>(func, updater);

/// <summary>A flag computed from a list, kept up to date until disposed.</summary>
public sealed class ReactiveUpdaterBool<T>(Func<IReadOnlyList<T>, bool> func, IReadOnlyReactiveList<T> updater)
    : ReactiveUpdater<T, bool>(func, updater);
