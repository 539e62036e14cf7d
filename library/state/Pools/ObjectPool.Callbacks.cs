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
    readonly Func<T> m_CreateFunc = createFunc ?? throw new ArgumentNullException(nameof(createFunc));
    readonly int m_MaxSize =
        maxSize > 0 ? maxSize : throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));
    readonly List<T> m_List = new(defaultCapacity);
    readonly Action<T>? m_ActionOnGet = actionOnGet;
    readonly Action<T>? m_ActionOnRelease = actionOnRelease;
    readonly Action<T>? m_ActionOnDestroy = actionOnDestroy;
    readonly bool m_CollectionCheck = collectionCheck;

    /// <summary>The elements made since construction or the last <see cref="Clear"/>.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => m_List.Count;

    public int CountActive => CountAll - CountInactive;

    public IReadOnlyList<T> Pool => m_List;

    public T Get()
    {
        T element;
        if (m_List.Count > 0)
        {
            element = m_List[^1];
            m_List.RemoveAt(m_List.Count - 1);
        }
        else
        {
            element = m_CreateFunc();
            CountAll++;
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Keeps the element for reuse, or destroys it when the pool is full.</summary>
    public void Release(T element)
    {
        if (m_CollectionCheck && m_List.Contains(element, ReferenceEqualityComparer.Instance))
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool."
            );
        m_ActionOnRelease?.Invoke(element);
        if (CountInactive < m_MaxSize)
            m_List.Add(element);
        else
            m_ActionOnDestroy?.Invoke(element);
    }

    public void Clear()
    {
        foreach (var element in m_List)
            m_ActionOnDestroy?.Invoke(element);
        m_List.Clear();
        CountAll = 0;
    }

    public void Dispose() => Clear();
}
