namespace CinderHalt.Engine;

/// <summary>Plays a clip from a scene object. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    const float DefaultRange = 45;

    Voice? voice;
    float remaining;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Heard from where the object is, rather than the same everywhere.</summary>
    public bool Positional { get; set; }

    /// <summary>The distance at which a positional source has faded out.</summary>
    public float Range { get; set; } = DefaultRange;

    /// <summary>Starts by itself whenever it begins to run.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => voice is { paused: false };

    Vector2 Gain =>
        Muted ? Vector2.Zero
        : Positional ? Volume * SoundListener.GainOf(Transform.Position, Range)
        : new(Volume);

    /// <summary>Plays a clip once from a point of the world.</summary>
    public static void PlayAt(SoundClip clip, Vector3 point, float volume = 1) =>
        Fire(clip, volume * SoundListener.GainOf(point, DefaultRange), pitch: 1);

    /// <summary>Plays a clip once over whatever the source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsRunning && !Muted)
            Fire(clip, volume * Gain, Pitch);
    }

    /// <summary>Goes on where it was paused, or else starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { paused: true } && voice.Clip == Clip)
        {
            voice.paused = false;
            return;
        }
        Stop();
        if (!IsRunning || Clip is null)
            return;
        (voice, remaining) = (new Voice(Clip), Clip.Length);
        Steer(voice);
        Runtime.Host.Speakers.Play(voice);
    }

    public void Pause() => voice?.paused = true;

    public void Stop()
    {
        voice?.stopped = true;
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    // The clock tells when the clip is over, not the mixer, so that the game runs the same with and without speakers.
    protected override void LateUpdate()
    {
        if (voice is not { paused: false })
            return;
        Steer(voice);
        remaining -= Time.RealDelta * Pitch;
        if (remaining <= 0 && !Loop)
            voice = null;
    }

    static void Fire(SoundClip clip, Vector2 gain, float pitch) =>
        Runtime.Host.Speakers.Play(new Voice(clip) { Gain = gain, pitch = pitch });

    void Steer(Voice playing) => (playing.Gain, playing.pitch, playing.loop) = (Gain, Pitch, Loop);
}
