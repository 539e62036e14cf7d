using System.Collections.Concurrent;

namespace CinderHalt.Engine;

/// <summary>Where a host's sounds go. A host with a sound device connects and calls <see cref="Mix"/> from a thread.</summary>
public sealed class Speakers
{
    /// <summary>The loudest sample that leaves the mixer.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>How much of the limiter's reduction is given back with each sample: about a fifth of a second.</summary>
    const float Recovery = 5f / SoundClip.SampleRate;

    readonly ConcurrentQueue<Voice> starting = new();
    readonly List<Voice> voices = [];
    float limiterGain = 1;

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>Someone is mixing. Until then sounds are dropped, and their samples are never made.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Fills a block with the next left and right samples.</summary>
    public void Mix(Span<Vector2> block)
    {
        while (starting.TryDequeue(out var voice))
            voices.Add(voice);
        block.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(block))
                voices.RemoveAt(i);
        Limit(block);
    }

    internal void Play(Voice voice)
    {
        Started?.Invoke(voice.Clip);
        if (!IsConnected)
            return;
        voice.Clip.Prepare();
        starting.Enqueue(voice);
    }

    /// <summary>Turns the whole mix down at once when it would clip, and slowly up again.</summary>
    void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
