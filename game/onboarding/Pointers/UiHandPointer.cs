/// <summary>The hand that shows where to press. Its parent, its home, is a point of its own above all windows.</summary>
public sealed class UiHandPointer : Component
{
    const float SlideWidth = 250;
    const float SlideHeight = 200;
    const float SlideSeconds = 1;
    const float PressedScale = 0.8f;
    const float PressSeconds = 0.2f;

    static readonly Vector3 pressOffset = new(15, -15, 0);

    /// <summary>The canvas of its home; nothing reads it.</summary>
    public Canvas? targetCanvas;

    Image img = null!;
    Transform _parent = null!;
    UiRect? _target;
    UiRect? _lastTarget;
    HandAnimation _animationType;
    Tween? _currentTween;
    Routine? pendingShow;
    (UiRect? Target, HandAnimation Animation) detour;

    /// <summary>What it can be seen pointing at, unless a window has come over that.</summary>
    public UiRect? Target =>
        img.IsRunning
        && (detour.Target ?? _target) is { } control
        && control.GetInParents<WindowBase>() == WindowManager.Instance.Top
            ? control
            : null;

    /// <summary>The gesture that it makes there.</summary>
    public HandAnimation Gesture => detour.Target is null ? _animationType : detour.Animation;

    /// <summary>Takes effect in the next frame, when a window that has only just opened is laid out.</summary>
    public void Show(UiRect target, HandAnimation type)
    {
        Hide();
        pendingShow = StartRoutine(ShowNextFrame(target, type));
    }

    public void Hide()
    {
        pendingShow?.Stop();
        _target = null;
        Refresh();
    }

    public void VisibilityState(bool visible)
    {
        if (!visible)
            Hide();
        else if (_lastTarget.IsAlive())
            ShowLast();
    }

    public void ShowLast()
    {
        _target = _lastTarget;
        Refresh();
    }

    /// <summary>Points somewhere else for the time being, whatever it has been told to show; null ends that.</summary>
    public void Detour(UiRect? target, HandAnimation type)
    {
        if (target == detour.Target && (target is null || type == detour.Animation))
            return;
        detour = (target, type);
        Refresh();
    }

    public void PlayAnimation(HandAnimation type)
    {
        _currentTween?.Kill();
        Transform.LocalPosition = type == HandAnimation.Click ? pressOffset : Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        _currentTween = type switch
        {
            HandAnimation.SlideHorizontal => Transform.TweenLocalPosition(Vector3.Right * SlideWidth, SlideSeconds),
            HandAnimation.SlideVertical => Transform.TweenLocalPosition(Vector3.Up * SlideHeight, SlideSeconds),
            HandAnimation.Click => Transform.TweenScale(new(PressedScale), PressSeconds),
            _ => null,
        };
        _currentTween?.Eased(Ease.InOutQuad).Looped(Tween.Forever, yoyo: true);
    }

    protected override void Wake()
    {
        (img, _parent) = (Require<Image>(), Transform.Parent!);
        Hide();
    }

    protected override void Start() => OnboardingManager.Instance?.SetupUIHand(this);

    // On a detour the home follows the target: under a cell of a list, the next cell would be drawn over the hand.
    protected override void LateUpdate()
    {
        if (detour.Target.IsAlive())
            _parent.Position = new(detour.Target.ScreenBounds.Center, 0);
    }

    IEnumerator<Wait> ShowNextFrame(UiRect target, HandAnimation type)
    {
        yield return Wait.Frame;
        (_lastTarget, _animationType) = (target, type);
        ShowLast();
    }

    void Refresh()
    {
        var holder = detour.Target is null ? _target.IfAlive() : null;
        Transform.SetParent(holder?.Transform ?? _parent, keepWorldPose: false);
        img.Enabled = (detour.Target ?? holder) is not null;
        PlayAnimation(img.Enabled ? Gesture : HandAnimation.None);
    }
}
