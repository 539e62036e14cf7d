namespace CinderHalt.Desktop;

/// <summary>Gives up sharpness while the machine cannot keep the game smooth, and takes it back when there is time to spare.</summary>
/// <param name="first">The step to begin with: on a machine that draws in software, multisampling would make the first seconds crawl.</param>
public sealed class SharpnessGovernor(int first = 0)
{
    // Further apart than a step can bridge, so that the picture does not flip back and forth.
    const float TooSlow = 1 / 28f;
    const float TimeToSpare = 1 / 50f;

    /// <summary>A slow stretch is soon known; one with time to spare must last before sharpness comes back.</summary>
    const float SlowJudgement = 0.5f;

    const float SpareJudgement = 1.5f;

    /// <summary>
    /// A step that was taken back and soon given up again is not tried again sooner than this, as it would most likely
    /// fail again. One that was given up while the game loaded, say, may come back as soon as there is time.
    /// </summary>
    const float Retry = 30;

    const int MinFrames = 4;

    readonly float[] frameTimes = new float[120];
    readonly float[] blockedUntil = new float[Sharpness.Steps.Count];
    int frames;
    float judged;
    float clock;
    int step = first;

    /// <summary>When the present step was taken back; never, if it was come to from a finer one.</summary>
    float takenBackAt = float.NegativeInfinity;

    /// <summary>Notes how long a frame took, in seconds, and answers how to draw the next in a window of this height.</summary>
    public Sharpness After(float frameTime, int windowHeight)
    {
        clock += frameTime;
        judged += frameTime;
        frameTimes[frames++] = frameTime;
        if (frames >= MinFrames && judged >= SlowJudgement || frames == frameTimes.Length)
            Judge(windowHeight);
        return Sharpness.Steps[step];
    }

    void Judge(int windowHeight)
    {
        // The median, as a hitch while something loads says nothing about the drawing.
        var span = frameTimes.AsSpan(0, frames);
        span.Sort();
        var typical = span[frames / 2];
        if (typical > TooSlow)
        {
            if (Coarser(windowHeight) is { } coarser)
            {
                if (clock - takenBackAt < Retry)
                    blockedUntil[step] = clock + Retry;
                (step, takenBackAt) = (coarser, float.NegativeInfinity);
            }
        }
        else if (judged < SpareJudgement && frames < frameTimes.Length)
            return;
        else if (typical < TimeToSpare && Finer(windowHeight) is { } finer)
            (step, takenBackAt) = (finer, clock);
        (frames, judged) = (0, 0);
    }

    /// <summary>The next step down that draws fewer pixels or samples in this window, if any.</summary>
    int? Coarser(int windowHeight)
    {
        for (var next = step + 1; next < Sharpness.Steps.Count; next++)
            if (Differs(next, windowHeight))
                return next;
        return null;
    }

    int? Finer(int windowHeight)
    {
        for (var next = step - 1; next >= 0; next--)
            if (Differs(next, windowHeight))
                return clock < blockedUntil[next] ? null : next;
        return null;
    }

    bool Differs(int other, int windowHeight)
    {
        var (a, b) = (Sharpness.Steps[step], Sharpness.Steps[other]);
        return a.Samples != b.Samples || a.HeightIn(windowHeight) != b.HeightIn(windowHeight);
    }
}
