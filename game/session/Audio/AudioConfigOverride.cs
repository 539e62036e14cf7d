/// <summary>Changes to a sound for one play; what is null stays as the library has it.</summary>
public sealed class AudioConfigOverride(float? volume = null, bool? loop = null, float? loopDuration = null)
{
    public AudioData ApplyTo(AudioData sound) =>
        sound with
        {
            volume = volume ?? sound.volume,
            loop = loop ?? sound.loop,
            loopDuration = loopDuration ?? sound.loopDuration,
        };
}
