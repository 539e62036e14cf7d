/// <summary>The background music.</summary>
public sealed class BackGroundAudioData
{
    /// <summary>Played in a loop; without one there is no music.</summary>
    public SoundClip? clip;

    /// <summary>1 is the clip as it was made.</summary>
    public float volume = 1;
}
