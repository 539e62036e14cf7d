using System.Diagnostics;

namespace CinderHalt.Desktop;

/// <summary>
/// Tells where the drawing of frames goes: the time and triangles of each pass. It waits for the graphics driver at the
/// end of every pass, which costs time of its own, so frames that are timed as a whole are drawn without it.
/// </summary>
public sealed unsafe class PassClock
{
    public static IReadOnlyList<string> Passes { get; } =
    ["shadows", "solid", "sky", "translucent", "outlines", "showing"];

    readonly double[] milliseconds = new double[Passes.Count];
    readonly long[] triangles = new long[Passes.Count];
    int frames;
    int pass;
    long since;
    int trianglesBefore;

    /// <summary>The mean of a frame.</summary>
    public double Milliseconds(int pass) => frames == 0 ? 0 : milliseconds[pass] / frames;

    /// <summary>The mean of a frame.</summary>
    public double Triangles(int pass) => frames == 0 ? 0 : triangles[pass] / (double)frames;

    internal void BeginFrame(int trianglesSoFar)
    {
        Gl.Finish();
        (pass, since, trianglesBefore) = (0, Stopwatch.GetTimestamp(), trianglesSoFar);
    }

    /// <summary>Ends the present pass; after the last, the frame.</summary>
    internal void EndPass(int trianglesSoFar)
    {
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        milliseconds[pass] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        triangles[pass] += trianglesSoFar - trianglesBefore;
        (since, trianglesBefore) = (now, trianglesSoFar);
        if (++pass == Passes.Count)
            frames++;
    }
}
