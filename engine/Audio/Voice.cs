namespace CinderHalt.Engine;

/// <summary>
/// One playing of a clip. The game's thread steers it while the mixer's thread reads it; every control is a single
/// word, so they need no lock.
/// </summary>
sealed class Voice(SoundClip clip)
{
    public volatile float pitch = 1;
    public volatile bool loop;
    public volatile bool paused;
    public volatile bool stopped;

    volatile float left;
    volatile float right;
    double cursor;
    Vector2? lastGain;

    public SoundClip Clip => clip;

    public Vector2 Gain
    {
        set => (left, right) = (value.X, value.Y);
    }

    /// <summary>Adds the voice to a block of stereo samples, gliding to its new volume so that nothing clicks.</summary>
    /// <returns>Whether it has more to play.</returns>
    public bool MixInto(Span<Vector2> block)
    {
        var (ending, resting) = (stopped, paused);
        if (!clip.IsReady)
            return !ending;
        var target = ending || resting ? Vector2.Zero : new Vector2(left, right);
        var gain = lastGain ?? target;
        lastGain = target;
        if (resting && gain == Vector2.Zero)
            return !ending;
        return Add(block, gain, (target - gain) / block.Length) && !ending;
    }

    bool Add(Span<Vector2> block, Vector2 gain, Vector2 glide)
    {
        var samples = clip.Samples;
        var (step, repeats) = (pitch, loop);
        foreach (ref var frame in block)
        {
            if (cursor >= samples.Length)
            {
                if (!repeats)
                    return false;
                cursor %= samples.Length;
            }
            var index = (int)cursor;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : repeats ? samples[0]
                : 0;
            frame += gain * float.Lerp(samples[index], next, (float)(cursor - index));
            gain += glide;
            cursor += step;
        }
        return true;
    }
}
