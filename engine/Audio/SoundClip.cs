namespace CinderHalt.Engine;

/// <summary>
/// A mono sound. Its length is known at once, but its samples are only made when someone is there to hear them, so a
/// clip can be shared by every run of the process.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;
    Task? preparation;

    /// <param name="render">Fills a silent buffer of the clip's length. It may run on any thread.</param>
    public SoundClip(string name, float length, Action<float[]> render)
    {
        (Name, Length) = (name, length);
        samples = new(() =>
        {
            var buffer = new float[(int)(length * SampleRate)];
            render(buffer);
            return buffer;
        });
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The samples, in -1..1. Makes them now if need be, which can take longer than a frame.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples of many clips now, the shortest first.</summary>
    public static void PrepareAll(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips.OrderBy(clip => clip.Length))
            _ = clip.samples.Value;
    }

    /// <summary>Has the samples made in the background.</summary>
    internal void Prepare() => preparation ??= Task.Run(() => samples.Value);
}
