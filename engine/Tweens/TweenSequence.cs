namespace CinderHalt.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its loops start afresh; a yoyo belongs on the tweens inside.</summary>
public sealed class TweenSequence() : Tween(0, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    int currentLoop;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween alongside the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendCall(Action action) => Append(new TweenSequence().OnComplete(action));

    public TweenSequence AppendPause(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence");
        tween.Nest();
        parts.Add((lastStart = start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress, int loop)
    {
        for (; currentLoop < loop; currentLoop++)
        {
            SeekParts(double.PositiveInfinity);
            foreach (var part in parts)
                part.Tween.Rearm();
        }
        SeekParts(progress < 1 ? progress * Duration : double.PositiveInfinity);
    }

    void SeekParts(double time)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.Seek(time - parts[i].Start);
    }
}
