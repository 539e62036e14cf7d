namespace CinderHalt.Engine;

/// <summary>A component's pending call in game time; see <see cref="Component.After"/>.</summary>
/// <remarks>
/// Waiting calls are kept in order of their time, so that a frame looks only at those that are due: a large base keeps
/// a repeating call for every part. Calls due in the same frame still run in the order in which they were made.
/// </remarks>
public sealed class DelayedCall
{
    static readonly PerRun<Queue> queue = new(() => new());

    readonly Component owner;
    readonly Action action;
    readonly float? interval;
    readonly long order;
    double dueTime;
    bool over;

    internal DelayedCall(Component owner, Action action, float delay, float? interval)
    {
        (this.owner, this.action, this.interval) = (owner, action, interval);
        dueTime = Time.Precise(realTime: false) + delay;
        order = queue.Value.Add(this);
    }

    public bool IsPending => !over && owner.IsAlive();

    public void Cancel() => over = true;

    internal static void CancelAll(Component owner)
    {
        foreach (var (call, _) in queue.Value.Waiting.UnorderedItems)
            if (call.owner == owner)
                call.Cancel();
        foreach (var call in queue.Value.Due)
            if (call.owner == owner)
                call.Cancel();
    }

    internal static void RunDue()
    {
        var calls = queue.Value;
        calls.TakeDue(Time.Precise(realTime: false));
        // What a call made or put off meanwhile waits for a later frame.
        foreach (var call in calls.Due)
            if (call.IsPending)
            {
                call.Fire();
                if (call.IsPending)
                    calls.Wait(call);
            }
        calls.Due.Clear();
    }

    void Fire()
    {
        over = interval is null;
        dueTime += interval ?? 0;
        Log.Guard(action);
    }

    sealed class Queue
    {
        long made;

        public PriorityQueue<DelayedCall, (double Time, long Order)> Waiting { get; } = new();

        /// <summary>The calls of this frame, in the order in which they were made.</summary>
        public List<DelayedCall> Due { get; } = [];

        public long Add(DelayedCall call)
        {
            Waiting.Enqueue(call, (call.dueTime, ++made));
            return made;
        }

        public void Wait(DelayedCall call) => Waiting.Enqueue(call, (call.dueTime, call.order));

        /// <summary>Leaves behind those that were cancelled or whose owner is gone.</summary>
        public void TakeDue(double now)
        {
            while (Waiting.TryPeek(out var call, out var due) && due.Time <= now)
            {
                Waiting.Dequeue();
                if (call.IsPending)
                    Due.Add(call);
            }
            Due.Sort(static (a, b) => a.order.CompareTo(b.order));
        }
    }
}
