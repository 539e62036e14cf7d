namespace Mavrel.Reactive;

/// <summary>The writable view of an observable value.</summary>
public interface IReactive<T> : IReadOnlyReactive<T>
{
    void SetValue(T value);
}
