/// <summary>Plays the music and the library's sounds, and keeps the player's choice to mute them.</summary>
public sealed class AudioService : IDisposable
{
    public readonly AutoSaver<bool> IsMuted = new("audio");

    readonly Queue<PooledAudioSource> pool = new();
    readonly Dictionary<string, PooledAudioSource> activeLoops = [];
    IDisposable? isMutedSubscription;
    Transform poolRoot = null!;
    AudioLibrary audioLibrary = null!;
    SoundSource? backgroundSource;

    /// <summary>
    /// Call it before either Play: it sets the library and the parent that new sources need. A null
    /// library throws before anything is created.
    /// </summary>
    public void Init(AudioLibrary? library, int poolSize)
    {
        audioLibrary =
            library ?? throw new InvalidOperationException("AudioLibrary не найден в Resources по типу AudioLibrary");
        audioLibrary.Initialize();
        poolRoot = Scene.Add(new SceneObject("[AudioService]")).Transform;

        if (audioLibrary.BackgroundAudioData is { clip: not null } music)
            backgroundSource = poolRoot.SceneObject.Add(
                new SoundSource
                {
                    Clip = music.clip,
                    Volume = music.volume,
                    Loop = true,
                }
            );
        for (var i = 0; i < poolSize; i++)
            pool.Enqueue(new PooledAudioSource(poolRoot));

        isMutedSubscription?.Dispose();
        // Invokes PauseMusic at once with the present value, which is what starts the music when
        // not muted, so backgroundSource has to be made before this.
        isMutedSubscription = IsMuted.SubscribeAndInvoke(PauseMusic);
    }

    /// <summary>Plays a sound of the library; a name that it lacks plays nothing.</summary>
    public void Play(string soundName, Vector3 position, AudioConfigOverride? configOverride = null)
    {
        // A request made while muted is dropped, not put off. The check for clips also keeps
        // PooledAudioSource from picking out of an empty array.
        if (IsMuted.Value || audioLibrary.GetSound(soundName) is not { clips.Length: > 0 } sound)
            return;
        // The override comes first because it can decide the branch below: a loopDuration of 5 on
        // a plain sound makes IsSingleInstance true.
        sound = configOverride?.ApplyTo(sound) ?? sound;
        if (sound.IsSingleInstance)
            PlayAlone(soundName, sound, position);
        else
            TakeSource().Play(sound, position, pool.Enqueue);
    }

    public void Play(SoundClip clip, Vector3 position, AudioConfigOverride? configOverride = null)
    {
        if (IsMuted.Value)
            return;
        var sound = new AudioData { name = clip.Name, clips = [clip] };
        TakeSource().Play(configOverride?.ApplyTo(sound) ?? sound, position, pool.Enqueue);
    }

    public void Dispose()
    {
        isMutedSubscription?.Dispose();
        isMutedSubscription = null;
    }

    void PlayAlone(string soundName, AudioData sound, Vector3 position)
    {
        // While the name is taken a repeated request does nothing, so the running sound keeps its
        // place and its remaining time.
        if (activeLoops.ContainsKey(soundName))
            return;
        var source = activeLoops[soundName] = TakeSource();
        source.Play(
            sound,
            position,
            released =>
            {
                pool.Enqueue(released);
                // Frees the name, so that the next request for it plays again.
                activeLoops.Remove(soundName);
            }
        );
    }

    /// <summary>
    /// The pool size is a starting stock and no limit: when the queue is empty a new source is
    /// made, which joins the queue on its release.
    /// </summary>
    PooledAudioSource TakeSource() => pool.TryDequeue(out var idle) ? idle : new PooledAudioSource(poolRoot);

    void PauseMusic(bool paused)
    {
        if (paused)
            backgroundSource?.Pause();
        else
            backgroundSource?.Play();
    }
}
