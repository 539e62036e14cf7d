namespace CinderHalt.Engine;

/// <summary>
/// A value over time: a sound, or a pitch or volume that shapes one. Oscillators and filters remember their last sample,
/// so a signal is used in one place and read once, in order.
/// </summary>
public sealed class Signal(Func<float, float> at, float length = float.PositiveInfinity)
{
    const float Step = 1f / SoundClip.SampleRate;

    /// <summary>A decay counts as over at a thousandth of its peak, which is e to the minus this.</summary>
    const float DecayDepth = 6.9f;

    /// <summary>Seconds until the signal has died away.</summary>
    public float Length => length;

    public float At(float time) => time < length ? at(time) : 0;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t), MathF.Max(a.Length, b.Length));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t), MathF.Min(a.Length, b.Length));

    /// <summary>Slides through pitches, evenly spaced over a time, and stays on the last.</summary>
    public static Signal Glide(float seconds, params float[] pitches) =>
        new(t =>
        {
            var place = MathF.Min(t / seconds, 1) * (pitches.Length - 1);
            var index = Math.Min((int)place, pitches.Length - 2);
            return pitches[index] * MathF.Pow(pitches[index + 1] / pitches[index], place - index);
        });

    public static Signal Sine(Signal hertz) => Oscillator(hertz, phase => MathF.Sin(phase * MathF.Tau));

    /// <summary>A buzz rich in overtones, for voices and creaks; its drop is slanted so that it is not shrill.</summary>
    public static Signal Buzz(Signal hertz) =>
        Oscillator(hertz, phase => phase < 0.97f ? phase / 0.485f - 1 : (0.985f - phase) / 0.015f);

    /// <summary>Something struck: each of its modes rings and fades, the later ones quieter and sooner.</summary>
    public static Signal Ring(float seconds, params float[] modes) =>
        modes
            .Select((hertz, i) => Sine(hertz).Decay(seconds / (1 + 0.45f * i), attack: 0.001f) * (1 / (1 + 0.8f * i)))
            .Aggregate((sum, mode) => sum + mode);

    /// <summary>Rises quickly and dies away.</summary>
    public Signal Decay(float seconds, float attack = 0.003f) =>
        new(
            t => At(t) * (t < attack ? t / attack : MathF.Exp((attack - t) * DecayDepth / seconds)),
            MathF.Min(length, attack + seconds)
        );

    /// <summary>Swells and fades smoothly.</summary>
    public Signal Swell(float rise, float fall) =>
        new(
            t => At(t) * Maths.SmoothStep(0, rise, t) * Maths.SmoothStep(rise + fall, rise, t),
            MathF.Min(length, rise + fall)
        );

    public Signal LowPass(Signal hertz) => Filter(hertz, sharpness: 0.7f, band: false);

    /// <summary>Keeps what lies around a pitch; the sharper, the more it rings.</summary>
    public Signal BandPass(Signal hertz, float sharpness = 1) => Filter(hertz, sharpness, band: true);

    /// <summary>Passes the signal through a mouth, given by its two lowest resonances.</summary>
    public Signal Vowel(Signal first, Signal second)
    {
        float sample = 0;
        var source = new Signal(t => sample = At(t), length);
        var again = new Signal(_ => sample, length);
        return source.BandPass(first, 4) + again.BandPass(second, 6) * 0.7f;
    }

    /// <summary>Overdrives the signal, which makes it denser and rougher.</summary>
    public Signal Driven(float amount) => new(t => MathF.Tanh(At(t) * amount), length);

    /// <summary>Works a signal of finite length out once, after which it can be used any number of times.</summary>
    public Signal Recorded()
    {
        var samples = new float[(int)(length * SoundClip.SampleRate) + 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = At(i * Step);
        return new(t => samples[(int)(t * SoundClip.SampleRate + 0.5f)], length);
    }

    static Signal Oscillator(Signal hertz, Func<float, float> wave)
    {
        double phase = 0;
        return new(t => wave((float)(phase = (phase + hertz.At(t) * Step) % 1)));
    }

    // A state-variable filter, which stays stable while its pitch moves.
    Signal Filter(Signal hertz, float sharpness, bool band)
    {
        float bandState = 0,
            lowState = 0;
        return new(
            t =>
            {
                var tuning = MathF.Tan(MathF.PI * hertz.At(t) * Step);
                var middle = (bandState + tuning * (At(t) - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
                var low = lowState + tuning * middle;
                (bandState, lowState) = (2 * middle - bandState, 2 * low - lowState);
                return band ? middle / sharpness : low;
            },
            length
        );
    }
}
