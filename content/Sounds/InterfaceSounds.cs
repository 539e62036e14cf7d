/*
 * Plays the interface's cues: a bare click, and short runs of chimes that Notes lays out at even
 * gaps.
 */
using static CinderHalt.Engine.Signal;

namespace CinderHalt.Content;

/// <summary>What the windows say, in the key of the music.</summary>
static class InterfaceSounds
{
    public static void Click(Track t) => t.Add(Ring(0.06f, 660, 1320)).Add(t.Tick(1800, 0.012f), 0.25f);

    public static void Notice(Track t) => Notes(t, 0.09f, 0.7f, 72, 79);

    public static void Reward(Track t) => Notes(t, 0.085f, 1.1f, 72, 76, 79, 84);

    public static void Death(Track t) => Notes(t.Add(t.Thump(55, 0.9f)), 0.42f, 2.2f, 64, 60, 57, 45);

    /// <summary>
    /// The ring is far longer than the gap, so the notes pile up into a chord: Reward's four start
    /// within 0.255 seconds and ring for 1.1.
    /// </summary>
    static void Notes(Track t, float gap, float ring, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            t.Add(Foley.Chime(notes[i], ring), 1, i * gap);
        t.Reverb(ring, 0.4f);
    }
}
