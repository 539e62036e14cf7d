// Finding a ledge to grab, and where the character hangs from it.
public sealed partial class ClimbAbility
{
    const float BlockedSeconds = 1;

    /// <summary>A top whose normal rises less than this gives no hold.</summary>
    const float LeastTopRise = 0.5f;

    // How far a wall, and a grab point, may face away from the character and still be taken.
    const float WallFacingAway = -0.1f;
    const float GrabPointFacingAway = -0.2f;

    /// <summary>The layers of ledges that can be grabbed at any height.</summary>
    public LayerMask climbMask;

    /// <summary>The layers of what leaves no room to hang.</summary>
    public LayerMask obstacleMask;

    /// <summary>Colliders with these tags are never held.</summary>
    public List<string> ignoreTags = [];

    /// <summary>Whether <see cref="autoDetectionMask"/> is searched too.</summary>
    public bool useAutoDetection = true;

    /// <summary>The layers of further things whose tops can be grabbed, above the waist only.</summary>
    public LayerMask autoDetectionMask;

    /// <summary>In metres above the feet.</summary>
    public float waistHeight = 1;

    /// <summary>The point near the hands from which the searches start.</summary>
    public required Transform grabReference;

    /// <summary>Nothing is grabbed unless something climbable is this near the grab reference.</summary>
    public float globalRadiusDetection = 0.5f;

    /// <summary>Where the feet hang: out from the wall (x) and up from the top (y).</summary>
    public Vector2 offsetOnLedge;

    /// <summary>How far ahead a wall is looked for.</summary>
    public float capsuleCastDistance = 0.75f;

    /// <summary>The height of the capsule that looks for a wall to grab.</summary>
    public float capsuleHeight = 1;

    /// <summary>The radius of that capsule.</summary>
    public float capsuleRadius = 0.15f;

    /// <summary>In how many directions it looks.</summary>
    public int capsuleCastIterations = 10;

    /// <summary>How far above the grab reference the search for a top begins.</summary>
    public float sphereCastMaxHeight = 1;

    /// <summary>How far down that search goes.</summary>
    public float sphereCastDistance = 2;

    /// <summary>The radius of that search.</summary>
    public float sphereCastRadius = 0.1f;

    Collider? _ledgeBlocked;
    float _timeBlockStarted;

    public LedgeFinder Finder { get; }
    public LayerMask SearchMask => useAutoDetection ? climbMask | autoDetectionMask : climbMask;
    public LayerMask ClimbMask => SearchMask;
    public float CapsuleCastHeight => capsuleHeight;
    public float CapsuleCastRadius => capsuleRadius;
    public float SphereCastHeight => sphereCastMaxHeight;
    public float SphereCastRadius => sphereCastRadius;
    public IReadOnlyList<string> IgnoreTags => ignoreTags;

    public bool IsCuratedClimbLayer(Collider? collider) =>
        collider.IsAlive() && climbMask.Contains(collider.SceneObject.Layer);

    public bool IsIgnored(Collider collider) => ignoreTags.Contains(collider.SceneObject.Tag);

    /// <summary>Keeps the held ledge from being grabbed again for a moment.</summary>
    public void BlockCurrentLedge() => (_ledgeBlocked, _timeBlockStarted) = (CurrentCollider, Time.Now);

    public Vector3 GetCharacterPositionOnLedge(ClimbablePoint point) => HangingPosition(point.Top, point.Normal);

    public Quaternion GetCharacterRotationOnLedge(Hit horizontalHit) => HangingRotation(horizontalHit.Normal);

    /// <summary>Whether the character's capsule fits where it would hang.</summary>
    public bool PositionFreeToClimb(ClimbablePoint point)
    {
        var (feet, radius) = (GetCharacterPositionOnLedge(point), _capsule.GetCapsuleRadius());
        var crown = feet + Vector3.Up * _capsule.GetCapsuleHeight();
        var capsule = Volume.Capsule(feet + Vector3.Up * radius, crown + Vector3.Down * radius, radius);
        return !Physics.Overlaps(capsule, obstacleMask, Triggers.Ignore);
    }

    /// <summary>With a jump press pending, takes hold of the ledge in reach that the character faces most squarely.</summary>
    public bool HasLedge()
    {
        var isWanted = _isJump || Time.Now < _catchUntil;
        if (!isWanted || !Physics.Overlaps(Volume.Sphere(grabReference.Position, globalRadiusDetection), SearchMask))
            return false;

        using var _ = ListPool.Rent(out List<ClimbablePoint> found);
        for (var i = 0; i < capsuleCastIterations; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / capsuleCastIterations);
            CollectGrabs(new(cos, 0, sin), found);
        }

        if (ClimbablePoint.Largest(found) is not { } best)
            return false;

        Hold(best);
        _lastHitPoint = GetCharacterPositionOnLedge();
        return true;
    }

    static Quaternion HangingRotation(Vector3 normal) => Rotation.Look(-normal.Flat);

    Vector3 HangingPosition(Vector3 top, Vector3 normal) =>
        top + Vector3.Up * offsetOnLedge.Y + normal.Flat.Normalized * offsetOnLedge.X;

    void CollectGrabs(Vector3 direction, List<ClimbablePoint> found)
    {
        var (start, forward) = (grabReference.Position - direction * capsuleCastDistance, Transform.Forward);
        var sweep = new WallSweep(
            start,
            capsuleHeight / 2 - capsuleRadius,
            capsuleRadius,
            direction,
            2 * capsuleCastDistance
        );
        foreach (var ledge in Finder.Ledges(sweep, TopSearch(sphereCastDistance)))
        {
            var isBlocked = ledge.Collider == _ledgeBlocked && Time.Now - _timeBlockStarted < BlockedSeconds;
            if (
                isBlocked
                || IsIgnored(ledge.Collider)
                || ledge.Facing(forward) < WallFacingAway
                || !IsHighEnough(ledge)
            )
                continue;

            var grab =
                ledge.Snapped() is var snapped && snapped.Facing(forward) > GrabPointFacingAway ? snapped : ledge;
            if (PositionFreeToClimb(grab))
                found.Add(grab with { factor = grab.Facing(forward) });
        }
    }

    TopProbe TopSearch(float depth) =>
        new(grabReference.Position.Y + sphereCastMaxHeight, sphereCastRadius, depth, LeastTopRise);

    bool IsHighEnough(ClimbablePoint ledge) =>
        IsCuratedClimbLayer(ledge.Collider) || ledge.Top.Y - Transform.Position.Y >= waistHeight;
}
