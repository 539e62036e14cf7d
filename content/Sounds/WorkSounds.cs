/*
 * Recipes for gathering, crafting and building, each a chain of calls on one Track that Sounds
 * wraps into clips. Times are fixed seconds within the lengths set there, so shortening a clip
 * means checking the later layers here.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>Harvesting, crafting and building.</summary>
static class WorkSounds
{
    public static void Chop(Track t) =>
        t.Add(t.Knock(270, 0.2f))
            .Add(t.Thump(110, 0.15f), 0.6f)
            .Add(t.Tick(1300, 0.07f), 0.7f)
            .Scatter(9, 0.01f, 0.16f, 0.25f, () => t.Grain(1300, 3400))
            .Reverb(0.5f, 0.3f);

    public static void Mine(Track t) =>
        t.Add(t.Clank(1250, 0.24f), 0.55f)
            .Add(t.Tick(1900, 0.06f), 0.7f)
            .Add(t.Thump(140, 0.12f), 0.7f)
            .Scatter(16, 0.05f, 0.45f, 0.25f, () => t.Grain(700, 2800))
            .Reverb(0.5f, 0.3f);

    /// <summary>
    /// The stroke sweeps down from about 2100 to 800 in 0.2 s, with the start drawn anew for each
    /// track. The loose earth comes in only from 0.28 s, after the blade has gone in.
    /// </summary>
    public static void Dig(Track t) =>
        t.Add(t.Hiss(Glide(0.2f, t.About(2100), 800), 1.4f).Decay(0.3f, attack: 0.025f), 0.55f)
            .Add(t.Thump(90, 0.18f), 0.8f, 0.04f)
            .Add(t.Rumble(500).Swell(0.06f, 0.25f), 0.35f, 0.3f)
            .Scatter(36, 0.28f, 0.62f, 0.25f, () => t.Grain(500, 2400));

    public static void PickUp(Track t) => t.Add(t.Rustle(0.14f), 0.2f).Add(t.Bubble(t.About(430), 0.16f), 1, 0.05f);

    /// <summary>
    /// Two knocks and a clank for the work, then two chimes for the result. Notes count in
    /// semitones, so 76 to 81 rises by a fourth.
    /// </summary>
    public static void Craft(Track t) =>
        t.Add(t.Knock(320, 0.1f))
            .Add(t.Knock(360, 0.1f), 0.9f, 0.14f)
            .Add(t.Clank(900, 0.2f), 0.45f, 0.28f)
            .Add(Foley.Chime(76, 0.6f), 0.45f, 0.38f)
            .Add(Foley.Chime(81, 0.7f), 0.45f, 0.48f)
            .Reverb(0.6f, 0.3f);

    public static void Build(Track t) =>
        t.Add(t.Thump(75, 0.3f))
            .Add(t.Knock(130, 0.25f), 0.8f)
            .Add(t.Knock(340, 0.1f), 0.65f, 0.24f)
            .Add(t.Knock(380, 0.12f), 0.75f, 0.41f)
            .Reverb(0.45f, 0.3f);

    /// <summary>
    /// The crack comes first and the heavy fall 0.08 s after it. The knocks draw their pitch inside
    /// the delegate, so the falling pieces do not all sound alike.
    /// </summary>
    public static void Demolish(Track t) =>
        t.Add(t.Tick(1100, 0.14f), 0.7f)
            .Add(t.Thump(65, 0.4f), 1, 0.08f)
            .Add(t.Rumble(450).Decay(0.8f, attack: 0.08f), 0.6f)
            .Scatter(10, 0.05f, 0.7f, 0.6f, () => t.Knock(t.Between(140, 420), 0.13f))
            .Scatter(30, 0, 0.85f, 0.22f, () => t.Grain(800, 3000));

    /// <summary>
    /// Three clanks, 0.17 s apart, climb from 520 to 620 to 780, and the last is given 0.55 instead
    /// of 0.25 so that it rings out.
    /// </summary>
    public static void Upgrade(Track t) =>
        t.Add(t.Thump(80, 0.25f))
            .Add(t.Clank(520, 0.25f), 0.5f)
            .Add(t.Clank(620, 0.25f), 0.5f, 0.17f)
            .Add(t.Clank(780, 0.55f), 0.55f, 0.34f)
            .Reverb(0.5f, 0.3f);
}
