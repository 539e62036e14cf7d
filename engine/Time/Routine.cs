namespace CinderHalt.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly PerRun<List<Routine>> all = new(() => []);

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double resumeTime;
    int lastFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        var routines = all.Value;
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue)
                routines[i].Step();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        all.Value.Add(this);
        Step();
    }

    bool IsDue => IsRunning && Time.Frame > lastFrame && Time.Precise(wait.RealTime) >= resumeTime;

    void Step()
    {
        if (!Log.Guard(static routine => routine.Advance(), this))
            Stop();
    }

    void Advance()
    {
        lastFrame = Time.Frame;
        if (!wait.ConditionHolds)
            return;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        resumeTime = Time.Precise(wait.RealTime) + wait.Duration;
    }
}
