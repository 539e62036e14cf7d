namespace CinderHalt.Engine;

/// <summary>Scratch lists for per-frame work: <c>using var _ = ListPool.Rent(out List&lt;T&gt; list);</c></summary>
public static class ListPool
{
    public static Lease<T> Rent<T>(out List<T> list) => new(list = Lease<T>.Free.TryPop(out var free) ? free : []);

    /// <summary>Gives its list back when disposed.</summary>
    public readonly ref struct Lease<T>(List<T> list)
    {
        internal static readonly Stack<List<T>> Free = new();

        public void Dispose()
        {
            list.Clear();
            Free.Push(list);
        }
    }
}
