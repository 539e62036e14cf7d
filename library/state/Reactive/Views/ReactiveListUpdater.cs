/// <summary>The elements of another list that satisfy a predicate, kept up to date until disposed.</summary>
public sealed class ReactiveListUpdater<T> : ReactiveList<T>, IDisposable
{
    readonly Connections connection = new();
    readonly Func<T, bool> predicate;
    readonly IReadOnlyReactiveList<T> source;

    public ReactiveListUpdater(Func<T, bool> func, IReadOnlyReactiveList<T> updater)
    {
        predicate = func;
        source = updater;
        connection += updater.SubscribeForEachAndInvoke(OnElementChanged);
        connection += updater.SubscribeOnForceInvoke(OnForced);
    }

    public void Dispose() => connection.Dispose();

    void OnElementChanged(T element, CollectionEventType type, int index)
    {
        switch (type)
        {
            case CollectionEventType.Added when predicate(element):
                Add(element);
                break;
            case CollectionEventType.Removed:
            case CollectionEventType.Replace when !predicate(element):
                Remove(element);
                break;
        }
    }

    // A view whose members are unchanged keeps its own order.
    void OnForced()
    {
        var matches = source.Where(predicate).ToList();
        if (matches.Count != Count || !this.ContainsAll(matches))
            SetValue(matches);
        InvokeEvents();
    }
}

/// <summary>Another list mapped element by element, or recomputed as a whole, until disposed.</summary>
public sealed class ReactiveListUpdater<T, T2> : ReactiveList<T2>, IDisposable
{
    readonly IDisposable connection;

    /// <summary>Mirrors single changes only: elements that reach the source by a range add never get here.</summary>
    public ReactiveListUpdater(Func<T, T2> func, IReadOnlyReactiveList<T> updater) =>
        connection = updater.SubscribeForEachAndInvoke(
            (element, type, index) =>
            {
                if (type == CollectionEventType.Added)
                    Insert(Math.Min(index, Count), func(element));
                else if (type == CollectionEventType.Removed && index < Count)
                    RemoveAt(index);
                else if (type == CollectionEventType.Replace && index < Count)
                    this[index] = func(element);
            }
        );

    public ReactiveListUpdater(Func<IReadOnlyList<T>, IReadOnlyList<T2>> func, IReadOnlyReactiveList<T> updater) =>
        connection = updater.SubscribeAndInvoke(list => SetValue(func(list)));

    public void Dispose() => connection.Dispose();
}
