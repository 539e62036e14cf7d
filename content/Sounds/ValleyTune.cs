using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>The music: a slow waltz in A minor for a picked string, a soft bell and a breath of harmony.</summary>
static class ValleyTune
{
    public const float Length = Verses * BarsPerVerse * Bar;

    const int Verses = 2;
    const int BarsPerVerse = 16;
    const int BeatsPerBar = 3;
    const float Beat = 0.9f;
    const float Bar = BeatsPerBar * Beat;
    const int Rest = 0;

    // Each chord is spread as root, fifth, octave and tenth.
    static readonly int[] aMinor = [45, 52, 57, 60],
        cMajor = [48, 55, 60, 64],
        dMinor = [50, 57, 62, 65],
        eMinor = [40, 47, 52, 55],
        fMajor = [41, 48, 53, 57],
        gMajor = [43, 50, 55, 59];

    /// <summary>The chord of each bar, and the melody's note on each of its beats.</summary>
    static readonly (int[] Chord, int[] Melody)[] bars =
    [
        (aMinor, [76, Rest, 72]),
        (fMajor, [69, Rest, 72]),
        (cMajor, [67, Rest, Rest]),
        (gMajor, [Rest, 71, 74]),
        (aMinor, [76, Rest, 79]),
        (fMajor, [77, 76, 72]),
        (cMajor, [76, Rest, 74]),
        (eMinor, [71, Rest, Rest]),
        (fMajor, [69, 72, 77]),
        (cMajor, [76, Rest, 72]),
        (dMinor, [74, Rest, 69]),
        (aMinor, [72, Rest, Rest]),
        (fMajor, [69, Rest, 72]),
        (gMajor, [74, Rest, 71]),
        (aMinor, [69, Rest, Rest]),
        (eMinor, [Rest, Rest, Rest]),
    ];

    /// <summary>The chord's notes as they are picked, one on every half beat; the last half beat is left open.</summary>
    static readonly int[] picking = [0, 1, 2, 3, 2];

    public static void Play(Track t)
    {
        var (pluck, breath, bell) = (Instrument(Pluck), Instrument(Breath), Instrument(Bell));
        for (var bar = 0; bar < Verses * BarsPerVerse; bar++)
        {
            var (chord, melody) = bars[bar % BarsPerVerse];
            Pick(t, pluck, chord, bar * Bar);
            t.Add(breath(chord[1] + 12) + breath(chord[3]), 0.04f, bar * Bar);

            // The melody sits out the first verse, so that it does not wear thin.
            if (bar >= BarsPerVerse)
                Sing(t, bell, melody, bar * Bar);
        }
        t.Reverb(2.2f, 0.45f);
    }

    /// <summary>Makes each note only once, since the tune has hundreds but few different ones.</summary>
    static Func<int, Signal> Instrument(Func<int, Signal> play)
    {
        Dictionary<int, Signal> notes = [];
        return note => notes.GetValueOrDefault(note) ?? (notes[note] = play(note).Recorded());
    }

    static void Pick(Track t, Func<int, Signal> pluck, int[] chord, float start)
    {
        for (var i = 0; i < picking.Length; i++)
            t.Add(
                pluck(chord[picking[i]]),
                t.About(i == 0 ? 0.55f : 0.36f, 0.15f),
                start + i * Beat / 2 + t.Between(0, 0.015f)
            );
    }

    static void Sing(Track t, Func<int, Signal> bell, int[] melody, float start)
    {
        for (var beat = 0; beat < BeatsPerBar; beat++)
            if (melody[beat] != Rest)
                t.Add(bell(melody[beat]), t.About(0.34f), start + beat * Beat);
    }

    static Signal Pluck(int note)
    {
        var pitch = Foley.Pitch(note);
        return Ring(3, pitch, pitch * 2, pitch * 3, pitch * 4, pitch * 5).LowPass(1300)
            * new Signal(t => MathF.Min(1, t / 0.008f));
    }

    static Signal Bell(int note) => Foley.Chime(note, 3.2f);

    static Signal Breath(int note) =>
        (Sine(Foley.Pitch(note)) + Sine(Foley.Pitch(note) * 1.003f) * 0.6f).Swell(Bar * 0.5f, Bar * 0.7f);
}
