/// <summary>Pulls a character who is in the air up onto an edge that is no higher than the chest.</summary>
public sealed class ShortClimb : AbstractAbility
{
    /// <summary>The shares of the animation between which the root is steered onto the top.</summary>
    public const float MatchStart = 0.15f;
    public const float MatchEnd = 0.42f;

    /// <summary>How far above the top the root is put.</summary>
    const float Clearance = 0.05f;

    /// <summary>Keeps the test for room clear of the very top that it stands on.</summary>
    const float Skin = 0.01f;

    /// <summary>How far above or below the edge the floor behind it may lie.</summary>
    const float Step = 0.35f;
    const float MarkRadius = 0.1f;
    const float MarkSeconds = 3;

    /// <summary>The layers of what can be climbed onto.</summary>
    public LayerMask shortClimbMask;

    /// <summary>How far ahead an edge is noticed.</summary>
    public float overlapRadius = 0.75f;

    /// <summary>The radius of the searches for a face and its top.</summary>
    public float capsuleCastRadius = 0.2f;

    /// <summary>The height up to which a face is looked for.</summary>
    public float capsuleCastHeight = 1;

    /// <summary>The lowest edge, above the feet.</summary>
    public float minClimbHeight = 0.5f;

    /// <summary>The highest edge, above the feet.</summary>
    public float maxClimbHeight = 1.5f;

    /// <summary>The animator state of the climb.</summary>
    public string shortClimbAnimState = "Short Climb";

    CastDebug? _debug;

    /// <summary>The edge, with the level normal of the face under it.</summary>
    Hit _targetHit;
    bool _hasMatchTarget;

    Vector3 Foothold => _targetHit.Point - _targetHit.Normal * _capsule.GetCapsuleRadius() + Vector3.Up * Clearance;

    public override bool ReadyToRun() => !_mover.IsGrounded() && FindEdge() && HasRoomOnTop() && HasFooting();

    public override void OnStartAbility()
    {
        _capsule.DisableCollision();
        _mover.DisableGravity();
        _mover.ApplyRootMotion(Vector3.One);
        _mover.StopMovement();
        _animator.CrossFade(shortClimbAnimState, 0.1f);
        _hasMatchTarget = false;
    }

    public override void UpdateAbility()
    {
        if (!_animator.HasReached(shortClimbAnimState, 0))
            return;
        if (!_animator.IsMatching && !_hasMatchTarget)
            MatchTarget();
        if (HasFinishedAnimation(shortClimbAnimState))
            StopAbility();
    }

    public override void OnStopAbility()
    {
        _capsule.EnableCollision();
        _mover.EnableGravity();
        _mover.StopRootMotion();
        _mover.StopMovement();
    }

    protected override void Wake()
    {
        base.Wake();
        _debug = Get<CastDebug>();
    }

    bool FindEdge()
    {
        var probe = new ObstacleProbe(Transform, capsuleCastRadius, shortClimbMask, Triggers.Include);
        if (
            !Physics.Overlaps(
                Volume.Sphere(Transform.Position + Vector3.Up * overlapRadius, overlapRadius),
                shortClimbMask
            )
            || !probe.FindFace(minClimbHeight, capsuleCastHeight, overlapRadius, out var face)
            || !probe.FindTop(face, maxClimbHeight, depth: maxClimbHeight - minClimbHeight, out var top)
        )
            return false;
        _targetHit = top with { Normal = face.Normal.Flat.Normalized };
        _debug?.DrawSphere(top.Point, MarkRadius, new(1, 0, 0), MarkSeconds);
        return true;
    }

    bool HasRoomOnTop()
    {
        var (radius, halfHeight) = (_capsule.GetCapsuleRadius(), _capsule.GetCapsuleHeight() / 2);
        var middle = _targetHit.Point + Vector3.Up * halfHeight;
        if (
            Physics.Overlaps(
                Volume.Box(middle, new(radius, halfHeight - Skin, radius)),
                shortClimbMask,
                Triggers.Ignore
            )
        )
            return false;
        if (
            !Physics.CastSphere(
                middle,
                capsuleCastRadius,
                Transform.Forward,
                capsuleCastRadius,
                out var wall,
                shortClimbMask
            )
        )
            return true;
        _debug?.DrawSphere(wall.Point, MarkRadius, new(1, 0, 1), MarkSeconds);
        return false;
    }

    /// <summary>A railing has an edge too, but the climb would end over the drop that it guards.</summary>
    bool HasFooting() =>
        Physics.CastRay(Foothold + Vector3.Up * Step, Vector3.Down, 2 * Step, out _, Layers.Solid, Triggers.Ignore);

    void MatchTarget()
    {
        var (target, radius) = (Foothold, _capsule.GetCapsuleRadius());
        _animator.MatchRoot(target, MatchStart, MatchEnd);
        _hasMatchTarget = true;

        var yellow = new Color(1, 1, 0);
        var crown = target + Vector3.Up * (_capsule.GetCapsuleHeight() - radius);
        _debug?.DrawCapsule(target + Vector3.Up * radius, crown, radius, yellow, MarkSeconds);
        _debug?.DrawLabel("Short Climb: target position", target, yellow, MarkSeconds);
    }
}
