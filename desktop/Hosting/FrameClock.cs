using System.Diagnostics;

namespace CinderHalt.Desktop;

/// <summary>Keeps frames to sixty a second, which some of the game's timers count on, and measures them.</summary>
sealed class FrameClock
{
    const double Period = 1 / 60.0;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double due;
    double lastFrame;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, calling <paramref name="meanwhile"/> about every millisecond.</summary>
    /// <returns>The seconds since the last frame.</returns>
    public float WaitForFrame(Action meanwhile)
    {
        while (Now < due)
        {
            Thread.Sleep(1);
            meanwhile();
        }
        var now = Now;
        // Oversleeping is made up for in the next frame, but a slow frame is not.
        due = Math.Max(due + Period, now);
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed;
    }
}
