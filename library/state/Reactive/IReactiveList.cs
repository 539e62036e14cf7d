namespace Mavrel.Reactive;

/// <summary>A reactive list that can be edited.</summary>
public interface IReactiveList<T> : IList<T>, IReadOnlyReactiveList<T>
{
    // Both bases declare these two, which would make every use ambiguous.
    new int Count { get; }

    new T this[int index] { get; set; }

    void RemoveAll(Func<T, bool> condition);
}
