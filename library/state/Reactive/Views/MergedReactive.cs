/// <summary>The pair of two values. Notifies twice when the pair changed, and once when a source only republished.</summary>
public sealed class MergedReactive<T1, T2> : Reactive<(T1, T2)>, IDisposable
{
    readonly Connections connections = new();

    public MergedReactive(IReadOnlyReactive<T1> source1, IReadOnlyReactive<T2> source2)
    {
        connections += source1.SubscribeAndInvoke(_ => Refresh());
        connections += source2.SubscribeAndInvoke(_ => Refresh());

        void Refresh()
        {
            value = (source1.Value, source2.Value);
            InvokeEvents();
        }
    }

    public void Dispose() => connections.Dispose();
}
