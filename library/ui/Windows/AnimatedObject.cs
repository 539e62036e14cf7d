namespace Mavrel;

/// <summary>A part of a screen that moves and scales as the screen comes and goes.</summary>
public sealed class AnimatedObject(Transform? transform = null, AnimationSettings? settings = null)
{
    const float SettleTime = 0.1f;
    const float LeastDisplacementSquared = 1e-10f;

    /// <summary>Whether the animator's default settings replace the part's own.</summary>
    public bool useDefaultSettings = true;

    /// <summary>How the part moves.</summary>
    public AnimationSettings settings = settings ?? new();

    /// <summary>Where the part rests; taken once, at its first animation.</summary>
    public StateData? startState;

    /// <summary>The part.</summary>
    public Transform? transform { get; set; } = transform;

    // A UI part is placed relative to its anchors, so that its rest is still right after the game's window is resized.
    Vector3 Position
    {
        get => transform!.TryGet(out UiRect? rect) ? new(rect.AnchoredPosition, 0) : transform.Position;
        set
        {
            if (transform!.TryGet(out UiRect? rect))
                rect.AnchoredPosition = value.XY;
            else
                transform.Position = value;
        }
    }

    public void StartShowAnimation(float duration, AnimationSettings? defaultSettings) =>
        Show(duration, defaultSettings).Forget();

    public void StartHideAnimation(float duration, AnimationSettings? defaultSettings) =>
        Hide(duration, defaultSettings).Forget();

    /// <summary>Returns the rest state, or nothing when the part is missing.</summary>
    public StateData? Preparation(float duration, AnimationSettings? defaultSettings)
    {
        if (!transform.IsAlive())
            return null;
        KillTweens();
        if (useDefaultSettings && defaultSettings is not null)
            settings = defaultSettings;
        return startState ??= new(transform.LocalScale, Position);
    }

    public void Reset()
    {
        if (startState is not null && transform.IsAlive())
            (Position, transform.LocalScale) = (startState.Position, startState.Scale);
    }

    internal void KillTweens()
    {
        if (transform is not null)
            Tween.KillAll(transform);
    }

    async Task Show(float duration, AnimationSettings? defaultSettings)
    {
        if (Preparation(duration, defaultSettings) is not { } rest)
            return;
        Position = rest.Position + settings.displacement;
        Shrink(rest);
        await WaitForTurn(duration);
        if (!transform.IsAlive())
            return;

        Shrink(rest);
        var punch = settings.scaleForce.punchScaleForce;
        if (punch == 0)
            ScaleTo(rest.Scale, duration);
        else
            ScaleTo(rest.Scale * (1 + punch), duration - SettleTime)?.OnComplete(() => ScaleTo(rest.Scale, SettleTime));
        MoveTo(rest.Position, duration);
    }

    async Task Hide(float duration, AnimationSettings? defaultSettings)
    {
        if (Preparation(duration, defaultSettings) is not { } rest)
            return;
        Reset();
        await WaitForTurn(duration);
        if (!transform.IsAlive())
            return;

        ScaleTo(rest.Scale / settings.scaleForce, duration);
        MoveTo(rest.Position + settings.displacement, duration);
        await TaskTools.WaitForSeconds(duration);
        Reset();
    }

    Task WaitForTurn(float duration) => TaskTools.WaitForSeconds(duration / 100 * settings.offset);

    void Shrink(StateData rest)
    {
        if (!settings.scaleForce.isZeroVector)
            transform!.LocalScale = rest.Scale / settings.scaleForce;
    }

    Tween? ScaleTo(Vector3 scale, float duration) =>
        settings.scaleForce.isZeroVector ? null : transform!.TweenScale(scale, duration).InRealTime();

    void MoveTo(Vector3 position, float duration)
    {
        if (settings.displacement.LengthSquared() >= LeastDisplacementSquared)
            Tween.To(() => Position, value => Position = value, position, duration).For(transform!).InRealTime();
    }
}
