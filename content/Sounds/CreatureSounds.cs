/*
 * Builds the voices of zombies and dogs. Mostly a gliding pitch goes through Foley's Throat, Vowel
 * shapes it as a mouth would, and Swell fades it in and out. The private methods each return one
 * such utterance, and the public ones set utterances into a Track at their gains and starts.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>The voices of zombies and dogs.</summary>
static class CreatureSounds
{
    /// <summary>
    /// Each sound ends before the next begins: the first groan runs from 0.2 to 2.2 seconds, the
    /// wheeze from 2.7 to 3.6. Lengthen one and the later starts must move too.
    /// </summary>
    public static void ZombieGroans(Track t) =>
        t.Add(Groan(t, 2, 72, 92, 64), 1, 0.2f)
            .Add(Wheeze(t), 0.14f, 2.7f)
            .Add(Groan(t, 1.3f, 95, 80, 70), 0.7f, 4.1f)
            .Add(Groan(t, 1.6f, 62, 70, 84, 58), 0.85f, 6.1f)
            .Add(Wheeze(t), 0.1f, 7.9f);

    public static void ZombieAttack(Track t) =>
        t.Add(
            t.Throat(Glide(0.55f, t.About(100), t.About(155), t.About(125), 80), 1)
                .Vowel(Glide(0.55f, 480, t.About(820), 560), Glide(0.55f, 1100, t.About(1500), 1050))
                .Driven(3)
                .LowPass(3000)
                .Swell(0.09f, 0.55f)
        );

    /// <summary>
    /// The body hits the ground at 0.95 seconds, while the voice, 0.07 + 1.3 seconds long, is still
    /// dying away.
    /// </summary>
    public static void ZombieDie(Track t) =>
        t.Add(
                t.Throat(Glide(1.2f, t.About(135), t.About(110), 70, 38), 0.8f)
                    .Vowel(Glide(1.2f, 760, 560, 330), Glide(1.2f, 1300, 750))
                    .Swell(0.07f, 1.3f),
                2.5f
            )
            .Scatter(8, 0.6f, 1.3f, 0.15f, () => t.Bubble(t.Between(130, 260), 0.08f))
            .Add(t.Thump(70, 0.3f), 0.55f, 0.95f);

    public static void DogGrowls(Track t) =>
        t.Add(Growl(t, 1.7f), 0.8f, 0.1f)
            .Add(Bark(t), 1, 2.1f)
            .Add(Bark(t), 0.85f, 2.42f)
            .Add(Growl(t, 1.4f), 0.7f, 3.4f)
            .Scatter(2, 5.1f, 5.7f, 0.08f, () => t.Hiss(1300).Swell(0.05f, 0.1f));

    public static void DogBark(Track t) => t.Add(Bark(t)).Reverb(0.3f, 0.25f);

    /// <summary>
    /// A whine lasts 0.03 seconds longer than it is told, so the yelp ends at 0.23, just before the
    /// long whine at 0.26.
    /// </summary>
    public static void DogDie(Track t) =>
        t.Add(Whine(t, 0.2f, 600, 950, 700)).Add(Whine(t, 0.55f, 720, 640, 380), 0.5f, 0.26f);

    static Signal Groan(Track t, float seconds, params float[] pitches) =>
        t.Throat(Glide(seconds, pitches) * t.Waver(0.06f, 5), 0.55f)
            .Vowel(Glide(seconds, 340, t.About(620), 400), Glide(seconds, 750, t.About(1080), 820))
            .Swell(seconds * 0.35f, seconds * 0.65f);

    static Signal Wheeze(Track t) =>
        (t.Hiss(1000, 0.5f) * t.Waver(0.6f, 30)).Vowel(Glide(0.9f, 500, 750), 1600).Swell(0.55f, 0.35f);

    /// <summary>
    /// The sine, scaled by 0.45 and raised by 0.55, stays between 0.1 and 1, so the growl flutters
    /// some 27 times a second without falling silent.
    /// </summary>
    static Signal Growl(Track t, float seconds) =>
        (t.Throat(Glide(seconds, 78, t.About(105), 82), 0.9f) * (Sine(t.Waver(0.2f, 6) * 27) * 0.45f + 0.55f))
            .Vowel(t.About(380), t.About(950))
            .Swell(seconds * 0.4f, seconds * 0.6f) * 2;

    /// <summary>
    /// The drive comes before the low-pass, which takes the edge off the overtones that the drive
    /// adds.
    /// </summary>
    static Signal Bark(Track t) =>
        t.Throat(Glide(0.17f, 260, t.About(470), 360, 210), 0.6f)
            .Vowel(Glide(0.17f, 520, 950, 480), Glide(0.17f, 1200, 1700, 1050))
            .Driven(2.5f)
            .LowPass(3200)
            .Swell(0.02f, 0.17f);

    static Signal Whine(Track t, float seconds, params float[] pitches) =>
        t.Throat(Glide(seconds, pitches), 0.05f).Vowel(850, 1700).Swell(0.03f, seconds);
}
