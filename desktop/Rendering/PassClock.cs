using System.Diagnostics;

namespace CinderHalt.Desktop;

/// <summary>
/// Tells where the drawing of frames goes: the time and triangles of each pass, and how long the game's own thread is
/// busy with it. It waits for the graphics driver at the end of every pass, which costs time of its own, so frames
/// that are timed as a whole are drawn without it.
/// </summary>
public sealed unsafe class PassClock
{
    public static IReadOnlyList<string> Passes { get; } =
    ["shadows", "solid", "sky", "translucent", "outlines", "showing"];

    readonly double[] milliseconds = new double[Passes.Count];
    readonly double[] threadMilliseconds = new double[Passes.Count];
    readonly long[] triangles = new long[Passes.Count];
    int frames;
    int pass;
    long since;
    TimeSpan threadSince;
    int trianglesBefore;

    /// <summary>The mean of a frame.</summary>
    public double Milliseconds(int pass) => frames == 0 ? 0 : milliseconds[pass] / frames;

    /// <summary>
    /// The mean of a frame. A driver that draws with the processor prepares every corner and triangle on this thread,
    /// while threads of its own fill the pixels.
    /// </summary>
    public double ThreadMilliseconds(int pass) => frames == 0 ? 0 : threadMilliseconds[pass] / frames;

    /// <summary>The mean of a frame.</summary>
    public double Triangles(int pass) => frames == 0 ? 0 : triangles[pass] / (double)frames;

    internal void BeginFrame(int trianglesSoFar)
    {
        Gl.Finish();
        (pass, since, threadSince, trianglesBefore) = (0, Stopwatch.GetTimestamp(), ThreadClock.Now(), trianglesSoFar);
    }

    /// <summary>Ends the present pass; after the last, the frame.</summary>
    internal void EndPass(int trianglesSoFar)
    {
        Gl.Finish();
        var (now, threadNow) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
        milliseconds[pass] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        threadMilliseconds[pass] += (threadNow - threadSince).TotalMilliseconds;
        threadSince = threadNow;
        triangles[pass] += trianglesSoFar - trianglesBefore;
        (since, trianglesBefore) = (now, trianglesSoFar);
        if (++pass == Passes.Count)
            frames++;
    }
}
