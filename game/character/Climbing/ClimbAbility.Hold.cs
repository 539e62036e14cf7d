// Keeping hold of a ledge, and feeling along it and under it.
public sealed partial class ClimbAbility
{
    /// <summary>With the stick less far sideways than this, the hold stays where it is on the ledge.</summary>
    const float ShimmyStick = 0.4f;

    const float CornerStick = 0.2f;
    const float SettleSeconds = 0.1f;
    const float SameFace = 0.7f;

    /// <summary>A ledge that moves this many metres in a frame has been put elsewhere, and does not drag the character.</summary>
    const float LongestRide = 0.25f;

    // The shares of the side range at which a shimmy stops, and from which it may go on again.
    const float _shimmyMinRatio = 0.5f;
    const float ShimmyClearRatio = 0.95f;

    // The row of rays that feels for the held top.
    const int TopRays = 20;
    const float TopRaySpacing = 0.05f;
    const float TopRayRise = 1;
    const float TopDepth = 3;

    /// <summary>How many places on each side are tried for the ledge.</summary>
    public int sideCastIterations = 10;

    /// <summary>How far to each side they reach.</summary>
    public float sideCastRange = 0.5f;

    /// <summary>The radius of the capsule that tries them.</summary>
    public float sideCastRadius = 0.1f;

    /// <summary>The height of that capsule.</summary>
    public float sideCastHeight = 0.5f;

    /// <summary>The layers of a wall that the feet can be braced on.</summary>
    public LayerMask footMask;

    /// <summary>The radius of the capsule that looks for that wall.</summary>
    public float footCastRadius = 0.3f;

    /// <summary>The height of that capsule.</summary>
    public float footCapsuleHeight = 1;

    /// <summary>How far ahead it looks.</summary>
    public float footCastDistance = 1;

    ClimbablePoint _held;

    /// <summary>Where the hands hold, facing out of the wall.</summary>
    LedgeAnchor _climbTargetHit;

    Vector3 _lastHitPoint;
    float _leftDistanceToShimmy;
    float _rightDistanceToShimmy;
    bool _stopLeftShimmy;
    bool _stopRightShimmy;

    public Collider? CurrentCollider => _held.Collider;

    public void ResetClimbVars() => _held = default;

    public Vector3 GetCharacterPositionOnLedge() => HangingPosition(_climbTargetHit.Position, _climbTargetHit.Forward);

    public Quaternion GetCharacterRotationOnLedge() => HangingRotation(_climbTargetHit.Forward);

    public void SetCharacterPosition()
    {
        if (_isDoingTween || !_updateTransform)
            return;

        _mover.SetPosition(GetCharacterPositionOnLedge());
        Transform.Rotation = GetCharacterRotationOnLedge();
    }

    /// <summary>Finds the held ledge again, or any ledge straight ahead when none is held.</summary>
    public bool HasCurrentLedge() => FindHold(CurrentCollider);

    /// <summary>Moves the hold to the stored hits, unless the character is hanging still on that ledge.</summary>
    public void UpdateClimbHit()
    {
        var isSettled = IsAbilityRunning && Time.Now - StartTime >= SettleSeconds;
        if (!isSettled || MathF.Abs(_localCoordMove.X) > ShimmyStick || _climbTargetHit.Ledge != CurrentCollider)
            _climbTargetHit = new(CurrentCollider, _held.Top, Rotation.Look(_held.Normal));
    }

    public void CheckLedgeSide()
    {
        CastShimmy(out _leftDistanceToShimmy, -1);
        CastShimmy(out _rightDistanceToShimmy, 1);
    }

    /// <summary>Measures how far the ledge goes on, and tries the corner where it ends on the side the stick points to.</summary>
    /// <param name="direction">-1 for the left and 1 for the right.</param>
    public void CastShimmy(out float distance, int direction)
    {
        distance = sideCastRange;
        for (var i = 0; i < sideCastIterations; i++)
        {
            var offset = sideCastRange - sideCastRange / sideCastIterations * i;
            if (!IsLedgeAt(grabReference.Position + Transform.Right * direction * offset))
                distance = offset;
        }

        if (distance <= sideCastRange * _shimmyMinRatio && _localCoordMove.X * direction >= CornerStick)
            CornerOut(direction > 0 ? CornerSide.Right : CornerSide.Left);
    }

    /// <summary>Whether there is a wall for the feet.</summary>
    public bool HasWall()
    {
        var (feet, ahead) =
            CurrentCollider is not null && !_isDoingTween
                ? (GetCharacterPositionOnLedge(), -_held.Normal)
                : (Transform.Position, Transform.Forward);
        var (low, high) = (
            feet + Vector3.Up * footCastRadius,
            feet + Vector3.Up * (footCapsuleHeight - footCastRadius)
        );
        return Physics.CastCapsule(low, high, footCastRadius, ahead, footCastDistance, out _, footMask);
    }

    bool FindHold(Collider? ledge)
    {
        foreach (var wall in Finder.Walls(SweepAhead(grabReference.Position, capsuleRadius)))
        {
            var found =
                ledge is null ? NewTop(wall)
                : wall.Collider == ledge ? HeldTop(wall)
                : null;
            if (found is not { } hold)
                continue;
            if (IsIgnored(hold.Collider))
                return false;

            Hold(hold);
            return true;
        }

        ResetClimbVars();
        return false;
    }

    ClimbablePoint? HeldTop(Hit wall)
    {
        var ray = new TopProbe(grabReference.Position.Y + TopRayRise, Radius: 0, TopDepth, LeastTopRise);
        for (var i = 0; i < TopRays; i++)
            if (
                Finder.TopOf(wall, grabReference.Position + Transform.Forward * TopRaySpacing * i, ray) is { } top
                && PositionFreeToClimb(top)
            )
                return top.AtEdge();

        return null;
    }

    ClimbablePoint? NewTop(Hit wall) =>
        Finder.TopOf(wall, wall.Point, TopSearch(TopDepth)) is { } top && PositionFreeToClimb(top) && IsHighEnough(top)
            ? top.AtEdge().Snapped()
            : null;

    void Hold(ClimbablePoint point)
    {
        _held = point;
        UpdateClimbHit();
    }

    bool IsLedgeAt(Vector3 place)
    {
        foreach (var wall in Finder.Walls(SweepAhead(place, sideCastRadius)))
            if (wall.Collider == CurrentCollider && Vector3.Dot(wall.Normal, _held.Normal) >= SameFace)
                return true;

        return false;
    }

    WallSweep SweepAhead(Vector3 from, float radius) =>
        new(from, sideCastHeight / 2 - sideCastRadius, radius, Transform.Forward, capsuleCastDistance);

    void RideLedge()
    {
        var moved = GetCharacterPositionOnLedge() - _lastHitPoint;
        if (_updateTransform && moved.Length() < LongestRide)
            _mover.SetPosition(Transform.Position + moved);
    }

    bool CanShimmy()
    {
        _stopLeftShimmy = IsAtEnd(_leftDistanceToShimmy, _stopLeftShimmy);
        _stopRightShimmy = IsAtEnd(_rightDistanceToShimmy, _stopRightShimmy);
        return !(_localCoordMove.X > 0 && _stopRightShimmy || _localCoordMove.X < 0 && _stopLeftShimmy);
    }

    bool IsAtEnd(float distance, bool wasAtEnd) =>
        distance < sideCastRange * (wasAtEnd ? ShimmyClearRatio : _shimmyMinRatio);
}
