/*
 * Plays sounds through an audio service with a small pool and counts the sources that are playing
 * in the scene. Music has a source too, so the effect count leaves it out by its clip. Sounds end
 * only as the host runs, which lets a test act just before or after an end. The last test reads
 * the clips' samples directly.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class AudioServiceTests : IDisposable
{
    const int PoolSize = 2;

    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);
    readonly AudioService audio = new();

    public AudioServiceTests() => audio.Init(Assets.Get<AudioLibrary>("AudioLibrary"), PoolSize);

    static List<SoundSource> Playing => Scene.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    static int EffectsPlaying => Playing.Count(source => source.Clip != Sounds.Music);

    public void Dispose() => host.Dispose();

    [Fact]
    public void SoundsOverlapOnAPoolThatGrowsOnlyWhenItIsEmpty()
    {
        // Of four names three play: case is ignored and the unknown one is dropped. That is one
        // more than the pool holds, so it grows to 3, and the second round must reuse those
        // sources.
        for (var round = 0; round < 2; round++)
        {
            foreach (var name in (string[])["Bag", "bag", "Eat", "No such sound"])
                audio.Play(name, Vector3.Zero);
            Assert.Equal(3, EffectsPlaying);
            host.Run(1);
        }

        Assert.Equal(0, EffectsPlaying);
        Assert.Equal(3, Scene.AllObjects().Count(o => o.Name == "PooledAudioSource"));
    }

    /// <summary>
    /// Without looping, the duration of 3 has no effect and the sound is over after about 1 s. The
    /// second request comes 0.1 s before the expected end, the third 0.1 s after it.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 3, 3)]
    public void ASingleInstanceSoundIsRefusedUntilItHasEnded(bool loop, float duration, float endsAfter)
    {
        var starts = 0;
        host.Speakers.Started += _ => starts++;
        var once = new AudioConfigOverride(loop: loop, loopDuration: duration);

        audio.Play("Drink", Vector3.Zero, once);
        host.Run(endsAfter - 0.1f);
        audio.Play("Drink", Vector3.Zero, once);
        Assert.Equal(1, starts);

        host.Run(0.2f);
        audio.Play("Drink", Vector3.Zero, once);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void MutingPausesTheMusicAndStartsNothingNew()
    {
        audio.IsMuted.SetValue(true);
        audio.Play("Bag", Vector3.Zero);
        audio.Play(Sounds.Click, Vector3.Zero);
        Assert.Empty(Playing);

        // The two sounds requested while muted were dropped, not queued, so only the music
        // resumes.
        audio.IsMuted.SetValue(false);
        Assert.Same(Sounds.Music, Assert.Single(Playing).Clip);
    }

    [Fact]
    public void EveryClipIsAudibleLeavesHeadroomAndMeetsItsOwnStartWithoutAClick() =>
        Assert.All(
            Sounds.All,
            clip =>
            {
                var samples = clip.Samples.ToArray();
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.75f);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);
                // A looping clip jumps from its last sample to its first, and a large step there
                // would be heard.
                Assert.InRange(samples[0] - samples[^1], -0.05f, 0.05f);
            }
        );
}
