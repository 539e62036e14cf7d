/*
 * Recipes for doors, boxes and the bag, and for the looping fire, engine and water, each layering
 * signals on the Track it is given. The short ones place their layers at fixed seconds, which must
 * fit the clip lengths set in Sounds. The loops take their timing from t.Length instead, so they
 * fill whatever length they get.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>Doors, boxes, the backpack, and the things that sound all the time.</summary>
static class ThingSounds
{
    const int EngineBeats = 4;

    public static void DoorOpen(Track t) =>
        t.Add(t.Latch(800), 0.6f)
            .Add(t.Knock(170, 0.1f), 0.5f, 0.03f)
            .Add(t.Creak(0.7f, 70, 190, 150, 260), 0.8f, 0.12f);

    /// <summary>
    /// The slam waits until 0.22 s, the figure also given to the creak, and the latch follows 0.05
    /// s later, so these times should move together.
    /// </summary>
    public static void DoorClose(Track t) =>
        t.Add(t.Creak(0.22f, 180, 90), 0.5f)
            .Add(t.Thump(80, 0.25f), 1, 0.22f)
            .Add(t.Knock(125, 0.25f), 0.8f, 0.22f)
            .Add(t.Latch(950), 0.35f, 0.27f);

    public static void DoorLocked(Track t)
    {
        // Two quick pairs of rattles. Each latch draws its own level around 0.7, while the knock
        // under it stays at 0.6. The last starts at 0.34 s, inside the 0.5 s clip.
        foreach (var at in (float[])[0, 0.1f, 0.26f, 0.34f])
            t.Add(t.Latch(750), t.About(0.7f, 0.3f), at).Add(t.Knock(160, 0.09f), 0.6f, at);
    }

    public static void ChestOpen(Track t) =>
        t.Add(t.Latch(1100), 0.6f).Add(t.Creak(0.4f, 110, 300), 0.7f, 0.08f).Add(t.Knock(210, 0.14f), 0.6f, 0.48f);

    public static void ChestClose(Track t) =>
        t.Add(t.Knock(165, 0.24f)).Add(t.Thump(90, 0.18f), 0.7f).Add(t.Latch(1200), 0.35f, 0.11f);

    public static void BagOpen(Track t) =>
        t.Add(t.Latch(1300), 0.5f).Add(t.Rustle(0.36f), 0.4f, 0.04f).Add(t.Thump(150, 0.1f), 0.4f, 0.26f);

    public static void BagClose(Track t) =>
        t.Add(t.Rustle(0.2f), 0.35f).Add(t.Thump(130, 0.12f), 0.7f, 0.14f).Add(t.Latch(1150), 0.4f, 0.22f);

    public static void Fire(Track t) =>
        t.Bed(t.Rumble(220) * t.Waver(0.45f, 5), 0.45f)
            .Bed(t.Hiss(1800, 0.5f) * t.Waver(0.7f, 11), 0.02f)
            .Scatter(150, 0, t.Length, 0.16f, () => t.Grain(1500, 4500))
            .Scatter(18, 0, t.Length, 0.6f, () => t.Grain(700, 2400));

    /// <summary>A standing engine: the boiler simmers, and the pump breathes out and in.</summary>
    public static void Engine(Track t)
    {
        t.Bed(t.Rumble(130) * t.Waver(0.25f, 3), 0.7f).Bed(t.Hiss(3000, 0.8f) * t.Waver(0.3f, 1.5f), 0.015f);
        // A whole number of beats fills the clip, so the step from the last beat back to the first
        // is as long as the others. At 6.4 s a beat is 1.6 s: beat 0 breathes out at 0 s, clanks
        // at 0.736 s and breathes in at 0.8 s.
        var beat = t.Length / EngineBeats;
        for (var i = 0; i < EngineBeats; i++)
            t.Add(t.Hiss(Glide(0.5f, 750, 380), 0.9f).Decay(0.9f, attack: 0.04f), t.About(0.6f), i * beat)
                .Add(t.Thump(62, 0.35f), 0.5f, i * beat)
                .Add(t.Clank(330, 0.2f), 0.06f, (i + 0.46f) * beat)
                .Add(t.Hiss(1300).Decay(0.7f, attack: 0.08f), t.About(0.14f), (i + 0.5f) * beat);
        t.Scatter(30, 0, t.Length, 0.1f, () => t.Grain(900, 3000));
    }

    /// <summary>
    /// Pitch and length are drawn inside the delegate, so each call to it makes a different bubble.
    /// </summary>
    public static void Water(Track t) =>
        t.Bed(t.Hiss(750, 0.7f) * t.Waver(0.5f, 2.5f), 0.3f)
            .Bed(t.Hiss(2400) * t.Waver(0.7f, 13), 0.06f)
            .Scatter(160, 0, t.Length, 0.3f, () => t.Bubble(t.Between(350, 1400), t.Between(0.03f, 0.09f)));
}
