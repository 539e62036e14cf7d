/// <summary>The onboarding's arrow: it turns to an object, outlines it, and sees to it that the player can target it.</summary>
public sealed class WorldArrowPointer : Component
{
    const string TrainTag = "Train";
    const float TrainReach = 4.3f;

    /// <summary>Whether the arrow stays level, however high or low the target is.</summary>
    public bool flatRotation = true;

    /// <summary>The arrow hides this near to the target.</summary>
    public float hideDistance = 2;

    /// <summary>What is shown and hidden; the component's own object is what turns.</summary>
    public Transform? arrowView;

    /// <summary>The colour of the target's outline while the arrow is hidden.</summary>
    public Color defaultColor;

    Transform? _target;
    Outline? _currentOutline;
    (OutlineMode Mode, float Width, Color Color) oldOutline;
    ArrowInteractable? arrowInteractable;
    bool _resetWhenNear;
    float _maxShowDistance = float.PositiveInfinity;
    bool _active;

    public Outline? CurrentOutline => _currentOutline.IfAlive();

    /// <summary>What it is leading to, also from too near to be shown.</summary>
    public Transform? Target => _active ? _target.IfAlive() : null;

    public void Show(Transform target)
    {
        _active = true;
        SetTarget(target);
        SetArrowVisible(true);
    }

    /// <summary>The target keeps its outline and its added interactable.</summary>
    public void Hide()
    {
        _active = false;
        SetArrowVisible(false);
    }

    /// <summary>Leaves the target as it was found.</summary>
    public void DisableArrow()
    {
        SetTarget(null);
        Hide();
    }

    /// <param name="resetNear">Whether arriving clears the target.</param>
    /// <param name="maxDistance">The arrow hides further away than this.</param>
    public void SetTarget(Transform? newTarget, bool resetNear = false, float maxDistance = float.PositiveInfinity)
    {
        if (newTarget != _target)
        {
            DisableOutline();
            _currentOutline = newTarget?.SceneObject.GetOrAdd<Outline>();
            EnableOutline();
        }
        (_target, _resetWhenNear, _maxShowDistance) = (newTarget, resetNear, maxDistance);

        if (newTarget is not null)
        {
            MakeTargetable(newTarget.SceneObject);
            return;
        }
        SetArrowVisible(false);
        arrowInteractable.IfAlive()?.Enabled = false;
    }

    protected override void Wake()
    {
        OnboardingManager.Instance?.SetupWorldArrow(this);
        Hide();
    }

    protected override void LateUpdate()
    {
        if (Target?.Position - Transform.Position is not { } offset)
            return;
        var distance = offset.Length();
        SetArrowVisible(distance > hideDistance && distance <= _maxShowDistance);
        if (distance > hideDistance)
            ArrowPointer.Aim(Transform, flatRotation ? offset.Flat : offset);
        else if (_resetWhenNear)
            SetTarget(null);
    }

    void MakeTargetable(SceneObject target)
    {
        if (target.Get<InteractableObject>() is not (null or ArrowInteractable))
            return;
        arrowInteractable = target.GetOrAdd<ArrowInteractable>();
        if (target.Tag == TrainTag)
            arrowInteractable.SetInteractDistance(TrainReach);
        arrowInteractable.Enabled = true;
    }

    void EnableOutline()
    {
        if (CurrentOutline is not { } outline)
            return;
        oldOutline = (outline.Mode, outline.Width, outline.Color);
        ArrowPointer.MarkAsGoal(outline);
    }

    void DisableOutline()
    {
        if (CurrentOutline is { } outline)
            ((outline.Mode, outline.Width, outline.Color), outline.Enabled) = (oldOutline, false);
    }

    void SetArrowVisible(bool visible)
    {
        if (arrowView?.SceneObject is { } view && view.IsActive != visible)
            view.SetActive(visible);
        if (visible)
            CurrentOutline?.Enabled = true;
        CurrentOutline?.Color = visible ? Color.Green : defaultColor;
    }
}
