namespace Zorveld.Features.Runtime.Buildings.Placer;

/// <summary>The placer's sounds.</summary>
public sealed class AudioSettings
{
    /// <summary>Plays them; without it there are none.</summary>
    public SoundSource? m_AudioSource;

    /// <summary>Not played: placing has a named sound of the audio library.</summary>
    public SoundClip[] m_PlacingAudioClips = [];

    /// <summary>One of these is heard when a part is destroyed.</summary>
    public SoundClip[] m_DestroyAudioClips = [];

    /// <summary>One of these is heard when a part is upgraded.</summary>
    public SoundClip[] m_EditingAudioClips = [];

    public void PlayOneOf(SoundClip[] clips)
    {
        if (clips.Length > 0 && ServiceLocator.Resolve<AudioService>() is not { IsMuted.Value: true })
            m_AudioSource?.PlayOnce(clips[Rng.Range(0, clips.Length)]);
    }
}
