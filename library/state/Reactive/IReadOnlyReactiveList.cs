namespace Mavrel.Reactive;

/// <summary>The reading side of a list that reports changes, both as a whole and element by element.</summary>
public interface IReadOnlyReactiveList<T> : IReadOnlyList<T>, IReactive<IReadOnlyList<T>>
{
    IDisposable SubscribeForEach(Action<T, CollectionEventType, int> onChangeElement);

    /// <summary>Reports every present element as added, then subscribes.</summary>
    IDisposable SubscribeForEachAndInvoke(Action<T, CollectionEventType, int> onChangeElement);
}
