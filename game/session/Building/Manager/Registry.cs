using System.Collections;

namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Live objects of one kind, each once and in the order in which they registered.</summary>
public sealed class Registry<T> : IReadOnlyList<T>
    where T : Component
{
    public readonly EventList<T> Registered = new();
    public readonly EventList Unregistered = new();

    readonly List<T> ordered = [];

    // A large base has thousands of sockets, too many to search for each one that is added.
    readonly HashSet<T> known = [];

    public int Count => ordered.Count;

    public T this[int index] => ordered[index];

    public void Register(T? member)
    {
        if (member is null || !known.Add(member))
            return;
        ordered.Add(member);
        Registered.Invoke(member);
    }

    public void Unregister(T? member)
    {
        if (member is null)
            return;
        if (known.Remove(member))
            ordered.RemoveAt(ordered.LastIndexOf(member));
        Unregistered.Invoke();
    }

    public List<T>.Enumerator GetEnumerator() => ordered.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
