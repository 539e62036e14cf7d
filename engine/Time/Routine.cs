/*
 * Runs an iterator piece by piece, at most once a frame. Begin lists the routine and takes its
 * first step at once, inside the caller; later steps come from StepAll, once the time set by the
 * last yielded Wait is reached. Finishing, Stop or an exception only clears IsRunning, and StepAll
 * then removes and disposes the routine.
 */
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
        // Backwards, so that a removal does not shift the entries still to be visited.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsRunning: false } ended)
                continue;
            routines.RemoveAt(i);
            // Lets a routine that was stopped early release what it holds in a using statement.
            Log.Guard(static steps => steps.Dispose(), ended.steps);
        }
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
        // A condition that fails is asked again next frame, since lastFrame is already set.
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
