using System.Diagnostics.CodeAnalysis;

/// <summary>The music and the named sounds.</summary>
public sealed class AudioLibrary : Asset
{
    /// <summary>The music.</summary>
    public BackGroundAudioData? backgroundAudioData;

    /// <summary>The sounds; of several with one name, the first counts.</summary>
    public List<AudioData> sounds = [];

    Dictionary<string, AudioData>? soundMap;

    public BackGroundAudioData? BackgroundAudioData => backgroundAudioData;

    [MemberNotNull(nameof(soundMap))]
    public void Initialize()
    {
        soundMap = new(StringComparer.OrdinalIgnoreCase);
        foreach (var sound in sounds)
            soundMap.TryAdd(sound.name, sound);
    }

    public AudioData? GetSound(string name)
    {
        if (soundMap is null)
            Initialize();
        return soundMap.GetValueOrDefault(name);
    }
}
