namespace CinderHalt.Desktop;

/// <summary>Gives up sharpness while the machine cannot keep the game playable, and takes it back when there is time to spare.</summary>
sealed class SharpnessGovernor
{
    // Further apart than a step can bridge, so that the picture does not flip back and forth.
    const float TooSlow = 1 / 18f;
    const float TimeToSpare = 1 / 50f;

    readonly float[] frameTimes = new float[45];
    int frames;
    int step;

    /// <summary>Notes how long a frame took, in seconds, and answers how to draw the next.</summary>
    public Sharpness After(float frameTime)
    {
        frameTimes[frames++] = frameTime;
        if (frames == frameTimes.Length)
        {
            frames = 0;
            // The median, as a hitch while something loads says nothing about the drawing.
            Array.Sort(frameTimes);
            var change = frameTimes[frameTimes.Length / 2] switch
            {
                > TooSlow => 1,
                < TimeToSpare => -1,
                _ => 0,
            };
            step = Math.Clamp(step + change, 0, Sharpness.Steps.Count - 1);
        }
        return Sharpness.Steps[step];
    }
}
