namespace Mavrel;

/// <summary>Runs countdowns in real time that can be paused and stopped together.</summary>
public sealed class TaskWithPause
{
    const int DefaultAccuracy = 10;

    CancellationTokenSource cancellation = new();

    public bool IsPaused { get; private set; }

    public bool IsStopped { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the running waits and makes all later ones complete at once, for good.</summary>
    public void Stop() => IsPaused = IsStopped = true;

    /// <summary>Renews the cancellation signal, which no wait observes.</summary>
    public void Cancel()
    {
        cancellation.Cancel();
        cancellation.Dispose();
        cancellation = new();
    }

    public Task WaitForSeconds(float seconds, bool playInEditorMode = false) =>
        WaitForMilliseconds(TaskTools.ToMilliseconds(seconds), playInEditorMode);

    /// <summary>Counts down in steps of <paramref name="accuracy"/> milliseconds, and then lets one more step pass.</summary>
    /// <param name="playInEditorMode">Would let the wait run while the game is not playing; here it always is.</param>
    public async Task WaitForMilliseconds(
        int milliseconds,
        bool playInEditorMode = false,
        int accuracy = DefaultAccuracy
    )
    {
        if (IsStopped)
            Cancel();
        accuracy = Math.Max(accuracy, 1);
        long remaining = milliseconds;
        while (!IsStopped && remaining > 0)
        {
            while (!IsPaused && !IsStopped && remaining > 0)
            {
                var started = Time.Precise(realTime: true);
                await TaskTools.Delay(accuracy);
                remaining -= (long)TimeSpan.FromSeconds(Time.Precise(realTime: true) - started).TotalMilliseconds;
            }
            await TaskTools.Delay(accuracy);
        }
    }
}
