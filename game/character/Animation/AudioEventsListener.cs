/// <summary>Plays the sounds of the player's feet as the clips put them down, by what they land on.</summary>
public sealed class AudioEventsListener : ConnectableComponent
{
    /// <summary>Of blended clips, only one with more than this share is heard.</summary>
    const float DominantWeight = 0.5f;

    const float CrouchLoudness = 1 / 3f;

    /// <summary>One entry for each surface; the first also serves those without one.</summary>
    public required SurfaceClips[] FootstepAudioClips;

    /// <summary>From 0 to 1.</summary>
    public float LadderAudioVolume = 0.5f;

    /// <summary>The sounds of a step on a rung.</summary>
    public SoundClip[] LadderAudioClip = [];

    Mover _mover = null!;
    SurfaceClips _currentSurfaceClips;
    bool isMuted;

    public void OnFootstep(AnimationEvent animationEvent) => Step(animationEvent, loudness: 1);

    public void OnCrouching(AnimationEvent animationEvent) => Step(animationEvent, CrouchLoudness);

    public void OnLadder(AnimationEvent animationEvent) =>
        PlayOneOf(LadderAudioClip, LadderAudioVolume, animationEvent);

    public void OnLand()
    {
        UpdateSurface();
        Play(_currentSurfaceClips.landAudioClip, _currentSurfaceClips.audioVolume);
    }

    protected override void Wake()
    {
        _mover = Require<Mover>();
        _currentSurfaceClips = FootstepAudioClips[0];
        var animator = Require<Animator>();
        animator.Listen(nameof(OnFootstep), OnFootstep);
        animator.Listen(nameof(OnCrouching), OnCrouching);
        animator.Listen(nameof(OnLadder), OnLadder);
        animator.Listen(nameof(OnLand), OnLand);
    }

    protected override void Start()
    {
        if (ServiceLocator.Resolve<AudioService>() is { } audio)
            connections += audio.IsMuted.SubscribeAndInvoke(muted => isMuted = muted);
    }

    void Step(AnimationEvent animationEvent, float loudness)
    {
        UpdateSurface();
        PlayOneOf(
            _currentSurfaceClips.footstepsAudioClips,
            _currentSurfaceClips.audioVolume * loudness,
            animationEvent
        );
    }

    void UpdateSurface()
    {
        var surface = _mover.GetCurrentSurface();
        var entry = 0;
        while (entry < FootstepAudioClips.Length && FootstepAudioClips[entry].surfaceType != surface)
            entry++;
        _currentSurfaceClips = FootstepAudioClips[entry < FootstepAudioClips.Length ? entry : 0];
    }

    void PlayOneOf(SoundClip[] clips, float volume, AnimationEvent animationEvent)
    {
        if (animationEvent.Weight > DominantWeight && clips.Length > 0)
            Play(clips[Rng.Range(0, clips.Length)], volume);
    }

    void Play(SoundClip clip, float volume)
    {
        if (!isMuted)
            SoundSource.PlayAt(clip, Transform.PointToWorld(_mover.CenterPoint), volume);
    }

    /// <summary>How one surface sounds underfoot.</summary>
    public readonly record struct SurfaceClips(
        SurfaceType surfaceType,
        float audioVolume,
        SoundClip landAudioClip,
        SoundClip[] footstepsAudioClips
    );
}
