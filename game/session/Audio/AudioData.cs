/// <summary>A named sound of the <see cref="AudioLibrary"/>.</summary>
public sealed record AudioData
{
    /// <summary>What the game asks for it by, in any letter case.</summary>
    public required string name;

    /// <summary>One of these is picked at random for each play.</summary>
    public required SoundClip[] clips;

    /// <summary>1 is the clip as it was made.</summary>
    public float volume = 1;

    /// <summary>The clip repeats, and the sound plays only once at a time.</summary>
    public bool loop;

    /// <summary>Seconds that a loop lasts, or 0 for ever. Above 0, even a sound that does not loop plays only once at a time.</summary>
    public float loopDuration;

    /// <summary>Heard from its place in the world. Off for the sounds of windows, whose place is on the screen.</summary>
    public bool positional = true;

    public bool IsSingleInstance => loop || loopDuration > 0;
}
