using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>Lighting the engine, and the benches at work.</summary>
static class MachineSounds
{
    const int SawStrokes = 2;

    /// <summary>A shovelful lands on the grate, and the door shuts.</summary>
    public static void Stoke(Track t) =>
        t.Add(t.Rustle(0.2f), 0.3f)
            .Scatter(9, 0.08f, 0.3f, 0.5f, () => t.Knock(t.Between(180, 420), 0.08f))
            .Add(t.Clank(240, 0.35f), 0.6f, 0.38f)
            .Add(t.Thump(85, 0.2f), 0.7f, 0.38f);

    public static void Ignite(Track t) =>
        t.Add(t.Rumble(Glide(1.4f, 90, 520, 260, 160)).Swell(0.22f, 1.6f))
            .Add(t.Thump(55, 0.6f), 0.8f, 0.12f)
            .Add(t.Hiss(Glide(1, 500, 1500), 0.7f).Swell(0.25f, 1), 0.12f)
            .Scatter(45, 0.2f, 1.9f, 0.3f, () => t.Grain(900, 3600));

    /// <summary>A chime whistle, short and then long, that echoes round the valley.</summary>
    public static void Whistle(Track t) =>
        t.Add(Blow(t, 0.4f))
            .Add(Blow(t, 1.6f), 1, 0.55f)
            .Add(t.Hiss(2200, 0.6f).Swell(0.3f, 2.6f), 0.16f)
            .Reverb(1.8f, 0.45f);

    /// <summary>A blade that whirs, and sings each time that it bites.</summary>
    public static void Saw(Track t)
    {
        t.Bed(t.Rumble(170) * t.Waver(0.2f, 9), 0.35f);
        var stroke = t.Length / SawStrokes;
        for (var i = 0; i < SawStrokes; i++)
        {
            var teeth = Buzz(Glide(stroke, 190, 150, 145, 195)).BandPass(950, 1.2f) * t.Waver(0.3f, 30);
            t.Add((teeth + t.Hiss(1700, 0.9f) * 0.25f).Swell(stroke * 0.3f, stroke * 0.65f), 1, i * stroke);
        }
    }

    /// <summary>The pipes go flat while the valve opens and as it shuts.</summary>
    static Signal Blow(Track t, float seconds)
    {
        var bend = Glide(seconds, 0.95f, 1, 1, 1, 1, 1, 1, 0.96f) * t.Waver(0.004f, 9);
        var chord = ((int[])[62, 66, 69, 71])
            .Select(note => Pipe(t, bend * Foley.Pitch(note)))
            .Aggregate((a, b) => a + b);
        return chord * new Signal(time => Maths.Clamp01(MathF.Min(time / 0.07f, (seconds - time) / 0.16f)), seconds);
    }

    static Signal Pipe(Track t, Signal hertz) => Sine(hertz) * 0.25f + t.Hiss(hertz * 2, 14) * 0.2f;
}
