namespace CinderHalt.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, in game time and with <see cref="Ease.OutQuad"/>
/// unless told otherwise, and ends silently if its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    static readonly PerRun<List<Tween>> playing = new(() => []);

    object? target;
    Ease ease;
    int loops = 1;
    bool yoyo;
    bool realTime;
    bool nested;
    bool begun;
    float delay;
    double elapsed;
    Action? onComplete;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        playing.Value.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    private protected float Duration { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Moves a number between two given values.</summary>
    public static Tween Between(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>Moves a value from what it is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, (start, t) => float.Lerp(start, end, t), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, (start, t) => Vector2.Lerp(start, end, t), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, (start, t) => Vector3.Lerp(start, end, t), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, (start, t) => Color.Lerp(start, end, t), duration);

    /// <summary>Calls an action after a delay in real time.</summary>
    public static Tween Delay(float seconds, Action action) =>
        new TweenSequence().AppendPause(seconds).InRealTime().OnComplete(action);

    /// <summary>Kills every tween of a target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].target == target)
                tweens[i].Kill(complete);
    }

    public static bool AnyFor(object target) => playing.Value.Exists(tween => tween.IsActive && tween.target == target);

    /// <summary>Names what the tween acts on, for <see cref="KillAll"/> and so that it ends with a scene entity.</summary>
    public Tween For(object owner)
    {
        target = owner;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times, or <see cref="Forever"/>; a yoyo plays every second loop backwards.</summary>
    public Tween Looped(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    public Tween InRealTime(bool value = true)
    {
        realTime = value;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, or jumps to its end and completes. An endless tween only stops.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops != Forever)
            Seek(double.PositiveInfinity);
        IsActive = false;
    }

    internal static void StepAll()
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i] is { IsActive: true, nested: false } tween && !Log.Guard(static due => due.Step(), tween))
                tween.Kill();
        tweens.RemoveAll(static tween => !tween.IsActive || tween.nested);
    }

    /// <summary>Hands the tween over to a sequence, which seeks it from then on.</summary>
    internal void Nest() => nested = true;

    /// <summary>Readies a nested tween for its sequence's next loop; it keeps the start value that it first read.</summary>
    internal void Rearm() => IsActive = true;

    internal void Seek(double time)
    {
        if (target is SceneEntity entity && !entity.IsAlive())
            IsActive = false;
        if (!IsActive || time < delay)
            return;
        if (!begun)
            Begin();
        begun = true;

        var finished = time >= TotalDuration || Duration == 0;
        var played = finished ? loops : (time - delay) / Duration;
        var loop = finished ? loops - 1 : (int)played;
        var t = (float)(played - loop);
        Apply(ease.At(yoyo && loop % 2 == 1 ? 1 - t : t), loop);

        if (!finished || !IsActive)
            return;
        IsActive = false;
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int loop);

    void Step() => Seek(elapsed += realTime ? Time.RealDelta : Time.Delta);
}
