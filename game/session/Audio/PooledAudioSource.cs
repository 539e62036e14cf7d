/// <summary>One of the <see cref="AudioService"/>'s sources, which hands itself back when its sound is over.</summary>
public sealed class PooledAudioSource
{
    readonly SceneObject sourceObject;
    readonly RoutineRunner runner = new();
    Action<PooledAudioSource>? onRelease;

    public PooledAudioSource(Transform parent) =>
        sourceObject = new SceneObject("PooledAudioSource", Source, runner).Inactive().Under(parent);

    public SoundSource Source { get; } = new();

    public void Play(AudioData data, Vector3 position, Action<PooledAudioSource> onRelease)
    {
        var clip = data.clips[Rng.Range(0, data.clips.Length)];
        sourceObject.SetActive(true);
        sourceObject.Transform.Position = position;
        (Source.Clip, Source.Volume, Source.Loop, Source.Positional) = (clip, data.volume, data.loop, data.positional);
        Source.Play();
        this.onRelease = onRelease;

        // A 3-second clip that does not loop is stopped after 3 seconds, whatever loopDuration
        // says; a loop with loopDuration 5 is stopped after 5. A loop with 0 starts no timer and
        // holds its source until Stop is called.
        if (!data.loop || data.loopDuration > 0)
            runner.Run(StopAfter(data.loop ? data.loopDuration : clip.Length));
    }

    public void Stop()
    {
        Source.Stop();
        sourceObject.SetActive(false);
        // Comes last because the callback puts this source back in the queue, ready for the next
        // Play; by then it has to be stopped and inactive.
        onRelease?.Invoke(this);
    }

    IEnumerator<Wait> StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Stop();
    }
}
