namespace Mavrel.Pool;

/// <summary>
/// A pool driven by callbacks, which hands out the most recently released element first. Write its name in full: the
/// template pool of the same name hides it.
/// </summary>
public sealed class ObjectPool<T>(
    Func<T> createFunc,
    Action<T>? actionOnGet = null,
    Action<T>? actionOnRelease = null,
    Action<T>? actionOnDestroy = null,
    bool collectionCheck = true,
    int defaultCapacity = 10,
    int maxSize = 10000
) : IDisposable
    where T : class
{
    readonly Func<T> create = createFunc ?? throw new ArgumentNullException(nameof(createFunc));
    readonly int limit =
        maxSize > 0 ? maxSize : throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));
    readonly List<T> inactive = new(defaultCapacity);

    /// <summary>The elements made since construction or the last <see cref="Clear"/>.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => inactive.Count;

    public int CountActive => CountAll - CountInactive;

    public IReadOnlyList<T> Pool => inactive;

    public T Get()
    {
        T element;
        if (inactive.Count > 0)
        {
            element = inactive[^1];
            inactive.RemoveAt(inactive.Count - 1);
        }
        else
        {
            element = create();
            CountAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Keeps the element for reuse, or destroys it when the pool is full.</summary>
    public void Release(T element)
    {
        if (collectionCheck && inactive.Contains(element, ReferenceEqualityComparer.Instance))
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool."
            );
        actionOnRelease?.Invoke(element);
        if (CountInactive < limit)
            inactive.Add(element);
        else
            actionOnDestroy?.Invoke(element);
    }

    public void Clear()
    {
        foreach (var element in inactive)
            actionOnDestroy?.Invoke(element);
        inactive.Clear();
        CountAll = 0;
    }

    public void Dispose() => Clear();
}
