namespace CinderHalt.Engine;

/// <summary>A clip in the making, on which a recipe lays signals. On a loop, what runs past the end comes round again.</summary>
public sealed class Track
{
    const float Rate = SoundClip.SampleRate;
    const float EndFade = 0.02f;
    const float BedOverlap = 0.25f;

    /// <summary>Echo times in seconds that share no rhythm, so that they blur into a room.</summary>
    static readonly float[] echoTimes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0671f];

    readonly float[] samples;
    readonly Random random;
    readonly bool loops;

    Track(float[] samples, int seed, bool loops) => (this.samples, random, this.loops) = (samples, new(seed), loops);

    public float Length => samples.Length / Rate;

    /// <summary>A clip made by a recipe and brought to a peak level. The same name always gives the same sound.</summary>
    public static SoundClip Clip(string name, float length, float peak, Action<Track> recipe, bool loops = false) =>
        new(
            name,
            length,
            samples =>
            {
                var track = new Track(samples, name.Aggregate(17, (hash, letter) => hash * 31 + letter), loops);
                recipe(track);
                track.Finish(peak);
            }
        );

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A value changed by up to a share of itself, so that no two variants are alike.</summary>
    public float About(float value, float spread = 0.1f) => value * Between(1 - spread, 1 + spread);

    /// <summary>Noise around a pitch, about equally loud wherever that lies.</summary>
    public Signal Hiss(Signal hertz, float sharpness = 1) =>
        (Noise().BandPass(hertz, sharpness) * (4 * MathF.Sqrt(sharpness))).LowPass(6500);

    /// <summary>Noise below a pitch.</summary>
    public Signal Rumble(Signal hertz) => Noise().LowPass(hertz) * 6;

    /// <summary>Wanders at random around 1, for the unsteadiness of things alive.</summary>
    public Signal Waver(float depth, float perSecond)
    {
        float from = 0,
            to = Between(-1, 1);
        var leg = 0;
        return new(t =>
        {
            for (; leg < (int)(t * perSecond); leg++)
                (from, to) = (to, Between(-1, 1));
            return 1 + depth * float.Lerp(from, to, Maths.SmoothStep(0, 1, t * perSecond - leg));
        });
    }

    public Track Add(Signal signal, float gain = 1, float at = 0)
    {
        var start = (int)(at * Rate);
        var count = (int)(MathF.Min(signal.Length, loops ? Length + BedOverlap : Length - at) * Rate);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += signal.At(i / Rate) * gain;
        return this;
    }

    /// <summary>Lays a steady signal under a whole loop, faded into itself at the seam.</summary>
    public Track Bed(Signal signal, float gain = 1) =>
        Add(
            signal * new Signal(t => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, Length + BedOverlap - t) / BedOverlap))),
            gain
        );

    /// <summary>Scatters small sounds over a stretch of time: gravel, splinters, sparks. On a one-shot they grow fainter.</summary>
    public Track Scatter(int count, float from, float to, float gain, Func<Signal> grain)
    {
        for (var i = 0; i < count; i++)
        {
            var share = random.NextSingle();
            Add(grain(), gain * Between(0.3f, 1) * (loops ? 1 : 1 - 0.75f * share), float.Lerp(from, to, share));
        }
        return this;
    }

    /// <summary>Puts everything laid so far into a space that rings on for some seconds.</summary>
    public Track Reverb(float seconds, float gain)
    {
        float[] dry = [.. samples];
        foreach (var time in echoTimes)
            AddEcho(dry, time, feedback: MathF.Pow(0.001f, time / seconds), gain / echoTimes.Length);
        return this;
    }

    void AddEcho(float[] dry, float time, float feedback, float gain)
    {
        var line = new float[(int)(time * Rate)];
        float dulled = 0;

        // A loop is run through once beforehand, so that its end rings on into its beginning.
        for (int i = loops ? -dry.Length : 0, tap = 0; i < dry.Length; i++, tap = (tap + 1) % line.Length)
        {
            dulled += (line[tap] - dulled) * 0.35f;
            line[tap] = dry[(i + dry.Length) % dry.Length] + dulled * feedback;
            if (i >= 0)
                samples[i] += dulled * gain;
        }
    }

    Signal Noise() => new(_ => Between(-1, 1));

    void Finish(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * MathF.Min(1, (samples.Length - 1 - i) / (EndFade * Rate));
    }
}
