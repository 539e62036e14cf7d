using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>The small noises that the recipes are put together from. Pitches are in hertz and times in seconds.</summary>
static class Foley
{
    extension(Track t)
    {
        /// <summary>Weight coming down.</summary>
        public Signal Thump(float pitch, float seconds) =>
            Sine(Glide(seconds / 2, t.About(pitch * 1.6f), pitch * 0.8f)).Decay(seconds)
            + t.Rumble(pitch * 3).Decay(seconds * 0.7f) * 0.6f;

        /// <summary>The instant of contact.</summary>
        public Signal Tick(float pitch, float seconds = 0.03f) =>
            t.Hiss(t.About(pitch), 1.5f).Decay(seconds, attack: 0.0005f);

        public Signal Knock(float pitch, float seconds) =>
            Ring(seconds, t.About(pitch), t.About(pitch * 1.8f), t.About(pitch * 2.9f), t.About(pitch * 4.4f))
            + t.Tick(1600) * 0.3f
            + t.Hiss(pitch * 3, 2).Decay(seconds * 0.6f) * 0.6f;

        /// <summary>Struck metal, whose overtones are in no harmony.</summary>
        public Signal Clank(float pitch, float seconds)
        {
            var root = t.About(pitch, 0.06f);
            return Ring(seconds, root, root * 1.59f, root * 2.32f, root * 3.17f, root * 4.25f)
                + t.Tick(3000, 0.02f) * 0.5f;
        }

        /// <summary>A small part of a mechanism falling into place.</summary>
        public Signal Latch(float pitch) => t.Clank(pitch, 0.07f) * 0.6f + t.Tick(pitch * 1.5f, 0.04f);

        /// <summary>One grain of earth, stone or ember, somewhere between two pitches.</summary>
        public Signal Grain(float low, float high) =>
            t.Hiss(t.Between(low, high), 3).Decay(t.Between(0.01f, 0.035f), attack: 0.0005f);

        /// <summary>Cloth moving.</summary>
        public Signal Rustle(float seconds) =>
            (t.Hiss(t.About(1700), 0.8f) * t.Waver(0.8f, 45)).LowPass(3500).Swell(seconds * 0.35f, seconds * 0.65f);

        /// <summary>A hinge sticking and slipping at a changing rate.</summary>
        public Signal Creak(float seconds, params float[] rates) =>
            (
                Buzz(Glide(seconds, rates) * t.Waver(0.12f, 25)).Vowel(t.About(850), t.About(1750)) * t.Waver(0.5f, 14)
            ).Swell(seconds * 0.3f, seconds * 0.7f) * 3;

        public Signal Bubble(float pitch, float seconds) =>
            Sine(Glide(seconds, pitch, pitch * 2.1f)).Decay(seconds, attack: 0.006f);

        /// <summary>Vocal cords, from clear (0) to ragged (1), for a mouth to shape.</summary>
        public Signal Throat(Signal pitch, float roughness) =>
            Buzz(pitch * t.Waver(0.02f + 0.16f * roughness, 70)) * t.Waver(0.8f * roughness, 55)
            + t.Hiss(1100, 0.5f) * (0.03f + 0.1f * roughness);
    }

    /// <summary>The pitch of a note, counted in semitones with middle C at 60.</summary>
    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A soft, bell-like note.</summary>
    public static Signal Chime(int note, float seconds) =>
        Sine(Pitch(note)).Decay(seconds, attack: 0.006f)
        + Sine(Pitch(note) * 2).Decay(seconds / 2, attack: 0.006f) * 0.2f
        + Sine(Pitch(note) * 4.01f).Decay(seconds / 8) * 0.08f;
}
