/// <summary>The arrow that leads the player to a target, which is outlined for as long as the arrow shows.</summary>
public sealed class ArrowPointer : Component
{
    const float OutlineWidth = 10;
    const float ShortestDirection = 0.01f;

    /// <summary>Whether the arrow stays level, however high or low the target is.</summary>
    public bool flatRotation = true;

    /// <summary>The arrow hides this near to the target.</summary>
    public float hideDistance = 2;

    /// <summary>What is shown and hidden; the component's own object is what turns.</summary>
    public Transform? arrowView;

    Transform? target;
    bool resetWhenNear;
    float maxShowDistance = float.PositiveInfinity;
    Outline? currentOutline;

    public Transform? Target => target.IfAlive();

    public Outline? CurrentOutline => currentOutline.IfAlive();

    /// <summary>Gives an outline the look of every arrow's target.</summary>
    public static void MarkAsGoal(Outline outline) =>
        (outline.Enabled, outline.Mode, outline.Width, outline.Color) = (
            true,
            OutlineMode.Visible,
            OutlineWidth,
            Color.Green
        );

    /// <summary>Turns an arrow, unless the direction is too short to tell.</summary>
    public static void Aim(Transform arrow, Vector3 direction)
    {
        if (direction.Length() > ShortestDirection)
            arrow.Rotation = Rotation.Look(direction);
    }

    /// <param name="resetNear">Whether arriving clears the target.</param>
    /// <param name="maxDistance">The arrow hides further away than this.</param>
    public void SetTarget(Transform? newTarget, bool resetNear = false, float maxDistance = float.PositiveInfinity)
    {
        (resetWhenNear, maxShowDistance) = (resetNear, maxDistance);
        if (newTarget != target)
        {
            Target?.SceneObject.GetOrAdd<Outline>().Enabled = false;
            (target, currentOutline) = (newTarget, null);
            EnableOutline();
        }
        if (newTarget is null)
            SetArrowVisible(false);
    }

    /// <summary>Takes the target's outline, or takes it back.</summary>
    public void EnableOutline()
    {
        currentOutline = CurrentOutline ?? Target?.SceneObject.GetOrAdd<Outline>();
        if (currentOutline is { } outline)
            MarkAsGoal(outline);
    }

    /// <summary>Lets go of the outline, so that another can use it.</summary>
    public void DisableOutline()
    {
        CurrentOutline?.Enabled = false;
        currentOutline = null;
    }

    // Late, because the character that carries the arrow turns during the frame.
    protected override void LateUpdate()
    {
        if (Target is not { } goal)
        {
            SetArrowVisible(false);
            return;
        }
        var offset = goal.Position - Transform.Position;
        var distance = offset.Length();
        var shown = distance > hideDistance && distance <= maxShowDistance;
        SetArrowVisible(shown);
        if (shown)
            Aim(Transform, flatRotation ? offset.Flat : offset);
        else if (resetWhenNear && distance <= maxShowDistance)
            SetTarget(null);
    }

    void SetArrowVisible(bool visible)
    {
        if (arrowView?.SceneObject is { } view && view.IsActive != visible)
            view.SetActive(visible);
        CurrentOutline?.Enabled = visible;
    }
}
