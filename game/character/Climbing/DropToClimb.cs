/// <summary>Lowers a character who walks towards a climbable edge over it, and leaves them hanging there.</summary>
public sealed class DropToClimb : AbstractAbility
{
    const float SearchLength = 1;

    /// <summary>A grab point that agrees less than this with the face that was hit belongs to another face.</summary>
    const float SameFace = 0.3f;

    // The part of the animation in which the character is steered to the hanging place; it ends the ability.
    const float MatchFrom = 0.4f;
    const float MatchTo = 0.95f;

    /// <summary>While this is set, the ability never starts.</summary>
    public bool holdWalkButtonToDrop = true;

    /// <summary>The layers of climbable edges.</summary>
    public LayerMask ClimbLayerMask;

    /// <summary>The radius of the search for an edge.</summary>
    public float SphereCastRadius = 0.1f;

    /// <summary>How far back from the edge the animation starts.</summary>
    public float DistanceOnLedgeToDrop = 0.5f;

    /// <summary>Seconds of the slide to that point.</summary>
    public float positionSmoothTime = 0.1f;

    /// <summary>The animator state, whose root motion turns the character round to face the wall.</summary>
    public string DropAnimationState = "Climb.Drop to Ledge Bellow";

    ClimbAbility _climb = null!;
    ClimbablePoint _edge;
    Vector3 _startPosition;
    Vector3 _targetPosition;
    Quaternion _startRotation;
    Quaternion _targetRotation;
    float _weightPosition;

    public override bool ReadyToRun() =>
        _mover.IsGrounded() && !holdWalkButtonToDrop && _action.Move != Vector2.Zero && HasEdgeAhead();

    public override void OnStartAbility()
    {
        (_startPosition, _startRotation) = (Transform.Position, Transform.Rotation);
        _targetPosition = (_edge.Top - _edge.Normal * DistanceOnLedgeToDrop) with { Y = _startPosition.Y };
        _targetRotation = _mover.GetRotationFromDirection(_edge.Normal);
        _weightPosition = 0;
        SetAnimationState(DropAnimationState);
        _mover.StopRootMotion();
        _capsule.DisableCollision();
    }

    public override void UpdateAbility()
    {
        if (_weightPosition < 1)
        {
            Slide();
            return;
        }

        _mover.ApplyRootMotion(Vector3.One, applyRotation: true);
        if (_animator.HasReached(DropAnimationState, MatchTo))
        {
            _climb.CatchLedge();
            StopAbility();
        }
        else if (!_animator.IsInTransition() && !_animator.IsMatching)
            _animator.MatchRoot(_climb.GetCharacterPositionOnLedge(_edge), MatchFrom, MatchTo);
    }

    public override void OnStopAbility()
    {
        // Gravity has been gathering speed all the while, which would tear the character from the ledge.
        _mover.StopMovement();
        _mover.StopRootMotion();
        _capsule.EnableCollision();
    }

    protected override void Wake()
    {
        base.Wake();
        _climb = Require<ClimbAbility>();
    }

    /// <summary>Looks back from a step ahead, just under the ground, for the face of the drop.</summary>
    bool HasEdgeAhead()
    {
        var step = _mover.GetRelativeInput(_action.Move);
        var ahead = Transform.Position + step + Vector3.Down * SphereCastRadius;
        if (!Physics.CastSphere(ahead, SphereCastRadius, -step, SearchLength, out var face, ClimbLayerMask))
            return false;

        _edge = new(face, face);
        if (_edge.Snapped() is var snapped && Vector3.Dot(snapped.Normal, face.Normal) > SameFace)
            _edge = snapped;
        return _climb.PositionFreeToClimb(_edge);
    }

    void Slide()
    {
        _weightPosition = Maths.MoveTowards(_weightPosition, 1, Time.Delta / positionSmoothTime);
        Transform.SetPose(
            _startPosition.LerpTo(_targetPosition, _weightPosition),
            _startRotation.SlerpTo(_targetRotation, _weightPosition)
        );
    }
}
