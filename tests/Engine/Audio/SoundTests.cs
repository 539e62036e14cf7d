/*
 * Plays clips through a headless host and checks the mixed output sample by sample. The test clip
 * has a constant level, so whatever is heard shows directly the gain that was applied. Stepping
 * the host runs the components, while Listen pulls audio from the speakers and so moves the sounds
 * on; a test that changes a source needs both.
 */
namespace CinderHalt.Tests;

public sealed class SoundTests : IDisposable
{
    const float Level = 0.5f;

    readonly HeadlessHost host = new();
    readonly SoundClip hum = new("Hum", 0.1f, samples => Array.Fill(samples, Level));

    public SoundTests()
    {
        // Samples are made ahead of time, so the clip can be heard from the first mix.
        SoundClip.PrepareAll([hum]);
        host.Speakers.IsConnected = true;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithoutSpeakersASourcePlaysForTheLengthOfItsClipAndNoSamplesAreMade()
    {
        host.Speakers.IsConnected = false;
        var clip = new SoundClip("Long", 1, _ => { });
        var source = Scene.Add(
            "Source",
            new SoundSource
            {
                Clip = clip,
                Pitch = 2,
                PlayOnEnable = true,
            }
        );

        // At pitch 2 the 1 s clip lasts 0.5 s, so it is still playing at 0.45 and over at 0.55.
        host.Run(0.45f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying || clip.IsReady);
    }

    [Fact]
    public void ALoopIsHeardUntilItIsPausedMutedOrDisabled()
    {
        var source = Scene.Add(
            "Source",
            new SoundSource
            {
                Clip = hum,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        (Action Change, float Heard)[] story =
        [
            (() => { }, Level),
            (source.Pause, 0),
            (source.Play, Level),
            (() => source.Muted = true, 0),
            (() => source.Muted = false, Level),
            (() => source.Enabled = false, 0),
        ];
        // The changes build on one another, so their order matters: each entry starts from the
        // state that the one before it left.
        foreach (var (change, heard) in story)
        {
            change();
            host.Step();
            // The last frame is read because 0.3 s is three times the clip's length, which only a
            // loop outlasts, and gives a change time to settle.
            Assert.Equal(heard, Listen(0.3f)[^1].X, 2);
        }
    }

    [Fact]
    public void APositionalSoundComesFromItsSideAndFadesWithDistance()
    {
        Scene.Add("Ears", new SoundListener());
        var (near, far, beyond) = (HeardFrom(new(4, 0, 0)), HeardFrom(new(-20, 0, 0)), HeardFrom(new(0, 0, 60)));

        // X is the left channel and Y the right. A sound 4 to the right keeps its full level on
        // that side, and one 60 away is silent.
        Assert.True(near.Y == Level && near.X < near.Y);
        Assert.True(far.X < near.Y / 2 && far.Y < far.X);
        Assert.Equal(Vector2.Zero, beyond);
    }

    [Fact]
    public void ManySoundsAtOnceNeverClip()
    {
        for (var i = 0; i < 30; i++)
            SoundSource.PlayAt(hum, Vector3.Zero);

        // Thirty clips of 0.5 would add up to 15; the peak has to stop exactly at the ceiling.
        Assert.Equal(Speakers.Ceiling, Listen(0.2f).Max(frame => frame.X), 4);
    }

    [Fact]
    public void ASynthesisedToneHasItsPitchAndItsPeak()
    {
        var samples = Track.Clip("Tone", 1, 0.4f, t => t.Add(Signal.Sine(220).LowPass(900))).Samples.ToArray();

        // Counts upward zero crossings, one per cycle. The first cycle may lack a negative sample
        // before it, so 219 is right as well.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)), 219, 220);
        Assert.Equal(0.4f, samples.Max(MathF.Abs), 3);
    }

    Vector2 HeardFrom(Vector3 point)
    {
        SoundSource.PlayAt(hum, point);
        // Reads the first frame, while the 0.1 s clip still sounds. Mixing 0.2 s lets it run out
        // before the next call.
        return Listen(0.2f)[0];
    }

    Vector2[] Listen(float seconds)
    {
        var block = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        host.Speakers.Mix(block);
        return block;
    }
}
