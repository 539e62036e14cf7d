/// <summary>A pool of flat sound sources, with a music and an effects volume that are kept in the save store.</summary>
public static partial class AudioPlayer
{
    const string MusicKey = "musicVolume";
    const string SfxKey = "sfxVolume";
    const int DefaultSourcesLimit = 100;

    // Volumes are never 0, because playing sources are rescaled by dividing by the old one.
    const float QuietVolume = 0.01f;
    const float SilentVolume = 0.0001f;

    static readonly PerRun<List<SourceAndType>> sourcesAndTypes = new(() => []);
    static readonly PerRun<int> sourcesLimit = new(() => DefaultSourcesLimit);

    public static float musicVolume
    {
        get => GetVolume(MusicKey);
        set => SetVolume(MusicKey, value);
    }

    public static float sfxVolume
    {
        get => GetVolume(SfxKey);
        set => SetVolume(SfxKey, value);
    }

    public static float GetVolume(string key) =>
        LayeredSaves.GetFloat(key) is not 0 and var volume ? volume : QuietVolume;

    public static void SetVolume(string key, float value) =>
        LayeredSaves.SetFloat(key, value == 0 ? QuietVolume : value);

    public static void SetSourcesLimit(int value) => sourcesLimit.Value = value;

    public static SoundClip? LoadAudio(string clipPatch) => Assets.Find<SoundClip>(clipPatch);

    public static SoundSource PlayAudio(
        string clicpPatch,
        float volume = 1,
        bool loop = false,
        AudioType type = AudioType.SFX
    ) => PlayAudio(LoadAudio(clicpPatch), volume, loop, type);

    public static SoundSource PlayAudio(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        AudioType type = AudioType.SFX
    )
    {
        var entry = TakeEntry();
        entry.type = type;
        return AudioTools.Start(entry.source, clip, GetVolume(KeyOf(type)) * volume, loop);
    }

    /// <summary>Stores a new volume and rescales the pooled sources of that type to it.</summary>
    public static void SetGlobalVolume(AudioType type, float vol)
    {
        var volume = vol == 0 ? SilentVolume : vol;
        var previous = GetVolume(KeyOf(type));
        foreach (var entry in sourcesAndTypes.Value.Where(entry => entry.type == type))
            entry.source.Volume = entry.source.Volume / previous * volume;
        if (Enum.IsDefined(type))
            SetVolume(KeyOf(type), volume);
    }

    static string KeyOf(AudioType type) => type == AudioType.Music ? MusicKey : SfxKey;

    static SourceAndType TakeEntry()
    {
        var pool = sourcesAndTypes.Value;
        pool.RemoveAll(entry => !entry.source.IsAlive());
        if (pool.Find(entry => !entry.source.IsPlaying) is { } idle)
            return idle;
        if (pool.Count >= sourcesLimit.Value)
        {
            Log.Info("Wrong limit");
            return pool[0];
        }
        pool.Add(new(Scene.Add("SoundObject", new SoundSource())));
        return pool[^1];
    }

    /// <summary>A pooled source, and the type of the sound that it played last.</summary>
    sealed class SourceAndType(SoundSource source)
    {
        public readonly SoundSource source = source;
        public AudioType type;
    }
}
