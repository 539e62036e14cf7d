/// <summary>Carries a character who runs into something low over it, or onto it if it is deep.</summary>
public sealed class Vault : AbstractAbility
{
    const float FadeSeconds = 0.05f;
    const float FinishedShare = 0.9f;

    /// <summary>How far above the obstacle's edge the path's control point lies.</summary>
    const float Arch = 0.25f;

    /// <summary>The ground beyond is looked for from so far above the edge, to so far below it.</summary>
    const float SearchAbove = 1;
    const float SearchBelow = 2;

    /// <summary>The height over the landing from which there must be room for the body.</summary>
    const float KneeHeight = 0.5f;
    const float LeastSquaredLean = 0.001f;

    /// <summary>The layers of the obstacles that are vaulted at any height up to the highest.</summary>
    public LayerMask vaultMask;

    /// <summary>The radius of the searches for an obstacle and its top.</summary>
    public float capsuleCastRadius = 0.2f;

    /// <summary>How far ahead an obstacle is noticed.</summary>
    public float capsuleCastDistance = 1.2f;

    /// <summary>The highest top that is vaulted.</summary>
    public float maxVaultHeight = 1.5f;

    /// <summary>From the obstacle's near face to the landing.</summary>
    public float distanceAfterVault = 0.5f;

    /// <summary>The animator state of the vault.</summary>
    public string vaultAnimationState = "Vault";

    /// <summary>The animator parameter that keeps the clip in step with the path: paths per second.</summary>
    public string rateAnimFloat = "Vault Rate";

    /// <summary>The animator parameter that tells over from onto: the landing's height above the start.</summary>
    public string riseAnimFloat = "Vault Rise";

    /// <summary>Seconds for a vault of one metre. The distance divides it, so a longer vault is over sooner.</summary>
    public float vaultDuration = 0.4f;

    /// <summary>Maps the share of the time to the share of the path.</summary>
    public Ease movementCurve = Ease.Linear;

    /// <summary>Whether the things of <see cref="autoDetectionMask"/> are vaulted too.</summary>
    public bool useAutoDetection = true;

    /// <summary>The layers of the things that are vaulted only between knee and waist.</summary>
    public LayerMask autoDetectionMask;

    /// <summary>The highest top of such a thing.</summary>
    public float waistHeight = 1;

    /// <summary>The lowest top of such a thing.</summary>
    public float minAutoVaultHeight = 0.3f;

    /// <summary>Raised when the vault ends on the ground.</summary>
    public readonly EventList OnLanded = new();

    float _currentTweenWeight;
    float _tweenStep;
    Vector3 _tweenStartPosition;
    Quaternion _tweenStartRotation;
    Vector3 _tweenBezierPoint;
    Vector3 _targetPosition;
    Quaternion _targetRotation;

    public static Vector3 BezierLerp(Vector3 start, Vector3 end, Vector3 bezier, float t) =>
        Bezier.At(start, bezier, end, t);

    public override bool ReadyToRun() =>
        (_action.Move != Vector2.Zero || _action.Sprint)
        && (
            FindTarget(vaultMask, maxVaultHeight, lowestTop: 0)
            || useAutoDetection
                && FindTarget(autoDetectionMask, MathF.Min(waistHeight, maxVaultHeight), minAutoVaultHeight)
        );

    public override void OnStartAbility()
    {
        _animator.CrossFade(vaultAnimationState, FadeSeconds);
        _capsule.DisableCollision();
        _mover.StopRootMotion();
        (_tweenStartPosition, _tweenStartRotation) = (Transform.Position, Transform.Rotation);
        _currentTweenWeight = 0;
        _tweenStep = Vector3.Distance(_tweenStartPosition, _targetPosition) / vaultDuration;
        // A clip that ran out before the path would switch the capsule on inside the obstacle.
        _animator.SetFloat(rateAnimFloat, _tweenStep);
        _animator.SetFloat(riseAnimFloat, _targetPosition.Y - _tweenStartPosition.Y);
    }

    public override void UpdateAbility()
    {
        if (_currentTweenWeight < 1)
            FollowPath();
        else
            _mover.ApplyRootMotion(Vector3.One, applyRotation: true);
        if (_animator.HasReached(vaultAnimationState, FinishedShare))
            StopAbility();
    }

    public override void OnStopAbility()
    {
        _mover.StopRootMotion();
        _capsule.EnableCollision();
        if (_mover.IsGrounded())
            OnLanded.Invoke();
    }

    void FollowPath()
    {
        _currentTweenWeight = MathF.Min(_currentTweenWeight + _tweenStep * Time.Delta, 1);
        var share = movementCurve.At(_currentTweenWeight);
        _mover.SetPosition(BezierLerp(_tweenStartPosition, _targetPosition, _tweenBezierPoint, share));
        Transform.Rotation = _tweenStartRotation.SlerpTo(_targetRotation, share);
    }

    bool FindTarget(LayerMask mask, float highestTop, float lowestTop)
    {
        var probe = new ObstacleProbe(Transform, capsuleCastRadius, mask, Triggers.Ignore);
        if (
            !probe.FindFace(bottom: 0, highestTop, capsuleCastDistance, out var face)
            || !probe.FindTop(face, highestTop, depth: capsuleCastRadius + highestTop, out var top)
            || top.Point.Y - Transform.Position.Y < lowestTop
        )
            return false;

        var outwards = face.Normal.Flat.LengthSquared() < LeastSquaredLean ? -Transform.Forward : face.Normal.Flat;
        var across = -outwards.Normalized;
        var landing = GroundNear(top.Point + across * distanceAfterVault);
        if (!HasRoomAt(landing))
            return false;
        (_targetPosition, _targetRotation) = (landing, Rotation.Look(across));
        _tweenBezierPoint = top.Point + Vector3.Up * Arch;
        return true;
    }

    static Vector3 GroundNear(Vector3 point) =>
        Physics.CastRay(
            point + Vector3.Up * SearchAbove,
            Vector3.Down,
            SearchAbove + SearchBelow,
            out var ground,
            triggers: Triggers.Ignore
        )
            ? ground.Point
            : point;

    bool HasRoomAt(Vector3 landing)
    {
        var radius = _capsule.GetCapsuleRadius();
        return !Physics.Overlaps(
            Volume.Sphere(landing + Vector3.Up * (radius + KneeHeight), radius),
            triggers: Triggers.Ignore
        );
    }
}
