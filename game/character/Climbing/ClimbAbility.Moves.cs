// Carrying the character from one hold to another.
public sealed partial class ClimbAbility
{
    /// <summary>Rotations whose dot product is above this are joined by a straight path; a sharper turn swings out.</summary>
    const float StraightTurn = 0.85f;

    bool _isDoingTween;
    float _currentTweenWeight;
    float _tweenDuration;
    Vector3 _tweenStartPosition;
    Quaternion _tweenStartRotation;
    Vector3 _tweenBezierPoint;
    LedgeAnchor _tweenTarget;
    Ease _targetCurve;

    public static Vector3 BezierLerp(Vector3 start, Vector3 end, Vector3 control, float t) =>
        Bezier.At(start, control, end, t);

    /// <summary>Moves the character to hang from a point that a search has found.</summary>
    public void TweenTo(ClimbablePoint point, float duration, Ease? curve = null) =>
        TweenTo(
            GetCharacterPositionOnLedge(point),
            GetCharacterRotationOnLedge(point.horizontalHit),
            duration,
            point.Collider,
            curve
        );

    /// <summary>Moves the character to a pose that goes along with a ledge. Presses wait until it is there.</summary>
    public void TweenTo(Vector3 position, Quaternion rotation, float duration, Collider? ledge, Ease? curve = null)
    {
        (_isDoingTween, _currentTweenWeight, _tweenDuration) = (true, 0, duration);
        (_tweenStartPosition, _tweenStartRotation) = (Transform.Position, Transform.Rotation);
        (_tweenTarget, _targetCurve) = (new(ledge, position, rotation), curve ?? defaultMatchingCurve);
        var halfTurned = _tweenStartRotation.SlerpTo(rotation, 0.5f);
        _tweenBezierPoint = (_tweenStartPosition + position) / 2 - halfTurned * Vector3.Forward;
        _mover.StopRootMotion();
    }

    void AdvanceTween()
    {
        _currentTweenWeight = Maths.MoveTowards(_currentTweenWeight, 1, Time.Delta / _tweenDuration);
        // In the frame that completes the move, not the one after: that would cost a whole frame at every hold.
        if (_currentTweenWeight >= 1)
        {
            Arrive();
            return;
        }

        var (progress, target) = (_targetCurve.At(_currentTweenWeight), _tweenTarget);

        // A rotation and its negative are the same turn.
        var isStraight = MathF.Abs(Quaternion.Dot(_tweenStartRotation, target.Rotation)) > StraightTurn;
        _mover.SetPosition(
            isStraight
                ? _tweenStartPosition.LerpTo(target.Position, progress)
                : BezierLerp(_tweenStartPosition, target.Position, _tweenBezierPoint, progress)
        );
        Transform.Rotation = _tweenStartRotation.SlerpTo(target.Rotation, progress);
    }

    /// <summary>Takes the new hold at once, so that a waiting press acts on it and on the stick as it is now.</summary>
    void Arrive()
    {
        _mover.SetPosition(_tweenTarget.Position);
        Transform.Rotation = _tweenTarget.Rotation;
        _isDoingTween = _stopLeftShimmy = _stopRightShimmy = false;

        _climbTargetHit = _climbTargetHit.Detached;
        FindHold(_tweenTarget.Ledge);
        _lastHitPoint = GetCharacterPositionOnLedge();
        ReadStick();
        ShareWithStates();
    }
}
