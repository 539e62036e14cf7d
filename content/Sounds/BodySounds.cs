/*
 * Mixes the sounds of the player's body into the Track it is given, out of the small noises in
 * Foley. A layer is added with a gain and, where it comes later, a start in seconds. The footfalls
 * also take a weight, which must be above zero because some of them divide by its root.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>The player's feet and body. A footfall is a heel and a toe; its weight is 1 for a step and more for a landing.</summary>
static class BodySounds
{
    /// <summary>
    /// A heavier fall is lower, longer and louder. At a weight of 4 the thump drops from 105 to
    /// 52.5 Hz and lasts 0.52 seconds instead of 0.13. The second hiss, about 0.05 seconds later,
    /// is the toe.
    /// </summary>
    public static void OnGround(Track t, float weight) =>
        t.Add(t.Thump(105 / MathF.Sqrt(weight), 0.13f * weight), 0.6f * weight)
            .Add(t.Hiss(t.About(700), 0.8f).Decay(0.14f * weight, attack: 0.008f), 0.6f)
            .Add(t.Hiss(t.About(1500), 0.8f).Decay(0.15f * weight, attack: 0.025f), 0.2f, t.About(0.05f, 0.3f))
            .Scatter(14, 0.005f, 0.13f * weight, 0.16f, () => t.Grain(1200, 3600));

    public static void OnWood(Track t, float weight) =>
        t.Add(t.Knock(150 / MathF.Sqrt(weight), 0.17f * weight))
            .Add(t.Thump(85, 0.1f * weight), 0.4f * weight)
            .Add(t.Knock(215, 0.1f * weight), 0.35f, t.About(0.065f, 0.25f));

    /// <summary>
    /// Weight lowers only the heel's ring; the toe keeps to 470 Hz and merely rings longer.
    /// </summary>
    public static void OnMetal(Track t, float weight) =>
        t.Add(t.Clank(290 / MathF.Sqrt(weight), 0.36f * weight), 0.6f)
            .Add(t.Thump(100, 0.11f * weight), 0.6f * weight)
            .Add(t.Clank(470, 0.2f * weight), 0.22f, t.About(0.06f, 0.25f));

    public static void OnTile(Track t, float weight) =>
        t.Add(t.Tick(1500, 0.05f * weight), 0.7f)
            .Add(t.Thump(140, 0.07f * weight), 0.6f * weight)
            .Add(Ring(0.05f, t.About(620), t.About(1130)), 0.25f)
            .Add(t.Hiss(2200).Decay(0.07f * weight, attack: 0.008f), 0.16f, t.About(0.06f, 0.25f))
            .Reverb(0.2f, 0.3f);

    public static void Rung(Track t) =>
        t.Add(t.Knock(260, 0.12f)).Add(t.Clank(540, 0.2f), 0.2f).Add(t.Rustle(0.22f), 0.08f, 0.04f);

    public static void Jump(Track t) =>
        t.Add(t.Thump(110, 0.08f), 0.6f)
            .Add(t.Rustle(0.25f), 0.25f)
            .Add(t.Hiss(900, 0.5f).Vowel(t.About(600), 1200).Swell(0.04f, 0.16f), 0.9f, 0.02f);

    /// <summary>
    /// The rumble starts at 0.05 and swells for 0.2 + 0.35 seconds, so it ends at 0.6 with the
    /// cloth and the grains, and ties the two thumps together.
    /// </summary>
    public static void Roll(Track t) =>
        t.Add(t.Rustle(0.6f), 0.25f)
            .Add(t.Rumble(350).Swell(0.2f, 0.35f), 0.6f, 0.05f)
            .Add(t.Thump(85, 0.2f), 0.8f, 0.16f)
            .Add(t.Thump(105, 0.14f), 0.5f, 0.46f)
            .Scatter(16, 0.15f, 0.6f, 0.14f, () => t.Grain(900, 3000));

    public static void Hurt(Track t) =>
        t.Add(t.Thump(90, 0.14f), 0.35f)
            .Add(
                t.Throat(Glide(0.24f, t.About(150), t.About(165), 105), 0.25f)
                    .Vowel(Glide(0.24f, t.About(680), 480), t.About(1150))
                    .Swell(0.025f, 0.25f),
                2,
                0.02f
            );

    public static void Eat(Track t)
    {
        // The bites fall at 0, 0.27 and 0.54 seconds with gains of 1, 0.75 and 0.5. The gain also
        // lowers the top pitch of the crumbs, to 1700 Hz in the last bite; at a fifth bite it
        // would be zero, and the top below the floor of 700.
        for (var bite = 0; bite < 3; bite++)
        {
            var (at, gain) = (bite * 0.27f, 1 - bite * 0.25f);
            t.Add(t.Thump(150, 0.1f), 0.35f * gain, at)
                .Add(t.Hiss(900).Swell(0.03f, 0.14f), 0.2f * gain, at)
                .Scatter(20, at, at + 0.12f, 0.45f * gain, () => t.Grain(700, 3400 * gain));
        }
    }

    public static void Drink(Track t)
    {
        // Three gulps, at 0.02, 0.32 and 0.62 seconds. The bubbles wait 0.08 seconds so that they
        // trail the gulp.
        for (var at = 0.02f; at < 0.7f; at += 0.3f)
            t.Add(Sine(Glide(0.13f, 260, 140, t.About(330))).Swell(0.03f, 0.11f), 1, at)
                .Add(t.Tick(700), 0.25f, at)
                .Scatter(3, at + 0.08f, at + 0.2f, 0.45f, () => t.Bubble(t.Between(400, 800), 0.07f));
    }
}
