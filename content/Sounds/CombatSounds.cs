/*
 * Mixes blows, shots and the handling of firearms into a Track from Foley's noises. For firearms,
 * size divides pitches and stretches times, so a bigger one sounds deeper and slower; it must be
 * above zero.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>Blows and firearms. A firearm's size is 1 for the pistol.</summary>
static class CombatSounds
{
    public static void Swing(Track t) =>
        t.Add(t.Hiss(Glide(0.28f, 350, t.About(1300, 0.2f), 420), 2.5f).LowPass(2600).Swell(0.12f, 0.17f))
            .Add(t.Rumble(260).Swell(0.13f, 0.14f), 0.5f);

    public static void Hit(Track t) =>
        t.Add(t.Thump(100, 0.2f).Driven(1.6f))
            .Add(t.Hiss(Glide(0.1f, t.About(1300), 450)).Decay(0.13f, attack: 0.001f), 0.7f)
            .Scatter(5, 0.015f, 0.09f, 0.25f, () => t.Grain(600, 1800));

    /// <summary>
    /// At size 2 the thump falls from 120 to 60 Hz and lasts 0.4 seconds instead of 0.2. The latch
    /// keeps its pitch and its start at any size.
    /// </summary>
    public static void Shot(Track t, float size) =>
        t.Add(t.Rumble(Glide(0.12f * size, t.About(5000), 600)).Decay(0.2f * size, attack: 0.0005f).Driven(0.9f))
            .Add(t.Thump(120 / size, 0.2f * size).Driven(1.5f), 0.8f)
            .Add(t.Latch(1400), 0.12f, 0.07f)
            .Add(t.Rumble(Glide(0.6f, 900, 250)).Decay(0.6f * size, attack: 0.05f), 0.16f, 0.05f)
            .Reverb(0.6f * size, 0.35f);

    /// <summary>The magazine slides out, the next is slapped in, and the slide is drawn and let go.</summary>
    public static void Reload(Track t, float size) =>
        t.Add(t.Latch(1500 / size), 0.6f)
            .Add(t.Hiss(Glide(0.15f, 2300, 1500), 4).Swell(0.04f, 0.12f), 0.14f, 0.05f)
            .Add(t.Rustle(0.3f), 0.08f, 0.22f * size)
            .Add(t.Latch(950 / size) + t.Thump(170, 0.07f) * 0.7f, 1, 0.6f * size)
            .Add(t.Hiss(Glide(0.1f, 1500, 2600), 4).Swell(0.07f, 0.04f), 0.2f, 0.88f * size)
            .Add(t.Latch(1700 / size), 0.5f, 0.88f * size + 0.1f)
            .Add(t.Latch(1150 / size) + t.Thump(200, 0.05f) * 0.5f, 1, 1.12f * size);

    public static void Casing(Track t)
    {
        // The pitch is drawn once, so that the bounces sound like one and the same casing.
        var (pitch, at, gap) = (t.About(3100), 0f, t.About(0.11f, 0.2f));
        // Four bounces, with gains of 1, 0.55, 0.30 and 0.17; the next, 0.09, ends the loop. The
        // start moves on before the gap shrinks, so a first gap of 0.11 puts them at 0, 0.11, 0.18
        // and 0.23 seconds.
        for (var gain = 1f; gain > 0.15f; gain *= 0.55f, at += gap, gap *= 0.65f)
            t.Add(Ring(0.13f, pitch, pitch * 1.47f, pitch * 2.09f), gain, at);
    }
}
