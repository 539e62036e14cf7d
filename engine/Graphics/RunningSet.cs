/*
 * Packs the components in a list and keeps each one's index in a dictionary, so that Remove can
 * fill a gap without shifting the rest. Both must change together.
 */
using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>The running components of one kind, in no particular order; joining and leaving take constant time.</summary>
static class RunningSet<T>
    where T : Component
{
    static readonly PerRun<List<T>> members = new(() => []);
    static readonly PerRun<Dictionary<T, int>> places = new(() => []);

    /// <summary>
    /// Views the list's own storage, so don't hold it across Add or Remove.
    /// </summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(members.Value);

    public static void Add(T component)
    {
        if (places.Value.TryAdd(component, members.Value.Count))
            members.Value.Add(component);
    }

    public static void Remove(T component)
    {
        if (!places.Value.Remove(component, out var place))
            return;
        var list = members.Value;
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        // Removing A from [A, B, C] gives [C, B], with C's place now 0.
        if (last != component)
            (list[place], places.Value[last]) = (last, place);
    }
}
