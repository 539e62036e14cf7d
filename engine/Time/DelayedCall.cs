namespace CinderHalt.Engine;

/// <summary>A component's pending call in game time; see <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    static readonly PerRun<List<DelayedCall>> all = new(() => []);

    readonly Component owner;
    readonly Action action;
    readonly float? interval;
    double dueTime;
    bool over;

    internal DelayedCall(Component owner, Action action, float delay, float? interval)
    {
        (this.owner, this.action, this.interval) = (owner, action, interval);
        dueTime = Time.Precise(realTime: false) + delay;
        all.Value.Add(this);
    }

    public bool IsPending => !over && owner.IsAlive();

    public void Cancel() => over = true;

    internal static void CancelAll(Component owner)
    {
        foreach (var call in all.Value)
            if (call.owner == owner)
                call.Cancel();
    }

    internal static void RunDue()
    {
        var calls = all.Value;
        var now = Time.Precise(realTime: false);
        for (int i = 0, count = calls.Count; i < count; i++)
            if (calls[i] is { IsPending: true } call && call.dueTime <= now)
                call.Fire();
        calls.RemoveAll(static call => !call.IsPending);
    }

    void Fire()
    {
        over = interval is null;
        dueTime += interval ?? 0;
        Log.Guard(action);
    }
}
