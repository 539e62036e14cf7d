namespace Mavrel;

/// <summary>A screen's show and hide animation: a fade of the whole, and moves of chosen parts. It plays in real time.</summary>
public sealed class WindowAnimator
{
    /// <summary>The length of the fade and of every part's move, in seconds.</summary>
    public float duration = 0.2f;

    /// <summary>Whether the whole screen fades.</summary>
    public bool useFade = true;

    /// <summary>The parts that move.</summary>
    public List<AnimatedObject> animateObjects = [];

    /// <summary>For every part that has no settings of its own.</summary>
    public AnimationSettings? defaultSettings;

    /// <summary>The screen's root.</summary>
    public Transform? root;

    UiGroup? _canvasGroup;

    public UiGroup? canvasGroup
    {
        get
        {
            if (root.IsAlive())
                return _canvasGroup ??= root.SceneObject.GetOrAdd<UiGroup>();
            Log.Warning("Need itin animator");
            return null;
        }
    }

    public void Init(Transform root) => this.root = root;

    public void StartShowAnimation(Action? onCompleted = null) => StartAnimation(true, onCompleted);

    public void StartHideAnimation(Action? onCompleted = null) => StartAnimation(false, onCompleted);

    public void StartAnimation(bool isShowing, Action? onCompleted = null)
    {
        KillTweens();
        foreach (var part in animateObjects)
            if (isShowing)
                part.StartShowAnimation(duration, defaultSettings);
            else
                part.StartHideAnimation(duration, defaultSettings);

        if (useFade && canvasGroup is { } group)
        {
            group.Alpha = isShowing ? 0 : 1;
            group.TweenAlpha(isShowing ? 1 : 0, duration).InRealTime();
        }
        if (onCompleted is not null)
            TaskTools.Wait(duration, onCompleted);
    }

    public void KillTweens()
    {
        foreach (var part in animateObjects)
            part.KillTweens();
        if (canvasGroup is { } group)
            Tween.KillAll(group);
    }
}
