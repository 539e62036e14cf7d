namespace Mavrel;

/// <summary>Plays clips on a component's own sound source.</summary>
public static class AudioTools
{
    /// <summary>The source that plays the clip; null when the clip or the component is missing.</summary>
    public static SoundSource? PlayAudio(Component? component, SoundClip? clip, float volume, bool loop) =>
        clip is not null && component.IsAlive()
            ? Start(component.GetOrAddComponent<SoundSource>(), clip, volume, loop)
            : null;

    internal static SoundSource Start(SoundSource source, SoundClip? clip, float volume, bool loop)
    {
        source.Enabled = true;
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
        return source;
    }
}
