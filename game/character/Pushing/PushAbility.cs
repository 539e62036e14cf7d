/// <summary>Takes hold of a block on the interact input, moves it with the stick, and lets go on the next press.</summary>
public sealed class PushAbility : AbstractAbility
{
    const float DampSeconds = 0.1f;

    /// <summary>The press that let go must not take hold again.</summary>
    const float RestSeconds = 0.1f;
    const float ArrivalDistance = 0.05f;

    /// <summary>Slower than this, the legs work at their full rate: the character is straining, not walking.</summary>
    const float LeastSpeed = 0.1f;

    static readonly int _animIDMotionSpeed = Animator.Id("Motion Speed");

    /// <summary>Of the block, in metres per second.</summary>
    public float speed = 2;

    /// <summary>Seconds of the step up to the block, and also the share of the turn that each of its frames covers.</summary>
    public float positionSmoothnessTime = 0.12f;

    /// <summary>The animator state that blends the directions.</summary>
    public string pushAnimationBlendState = "Push Blend";

    /// <summary>The animator parameter for the direction across the character.</summary>
    public string horizontalFloatParam = "Horizontal";

    /// <summary>The animator parameter for the direction along the character.</summary>
    public string verticalFloatParam = "Vertical";

    readonly List<Collider> _triggeredObjs = [];
    readonly IKPass leftHand = new(Limb.LeftHand, Vector3.Zero, Quaternion.Identity, 1, 1);
    readonly IKPass rightHand = new(Limb.RightHand, Vector3.Zero, Quaternion.Identity, 1, 1);
    CapsuleController controller = null!;
    IKScheduler? _ikScheduler;
    IDraggableObject _draggable = null!;
    bool _isMatchingTarget;
    float _step;
    Vector3 _lastPosition;

    Transform Target => (_draggable as ICharacterTargetPos)?.GetTarget() ?? Transform;
    Vector3 StandingPoint => Target.Position with { Y = Transform.Position.Y };

    public override bool ReadyToRun() =>
        _mover.IsGrounded() && Time.Now - StopTime >= RestSeconds && _action.Interact && FindGrabPoint();

    public override void OnStartAbility()
    {
        _draggable.StartDrag();
        _mover.StopMovement();
        SetAnimationState(pushAnimationBlendState);
        _isMatchingTarget = true;
        _step = Vector3.Distance(Transform.Position, Target.Position) / positionSmoothnessTime;
    }

    public override void UpdateAbility()
    {
        if (_draggable is IHandIKTarget handles)
        {
            Hold(leftHand, handles.GetLeftHandTarget());
            Hold(rightHand, handles.GetRightHandTarget());
        }
        if (_isMatchingTarget)
        {
            StepUp();
            return;
        }
        if (_action.Interact || !_draggable.IsSupported)
            StopAbility();
        StandAtTarget();
        var direction = StickDirection();
        _draggable.Move(direction * speed);
        Animate(direction);
    }

    public override void OnStopAbility()
    {
        _draggable.StopDrag();
        _isMatchingTarget = false;
        _ikScheduler?.StopIK(Limb.LeftHand);
        _ikScheduler?.StopIK(Limb.RightHand);
    }

    protected override void Wake()
    {
        base.Wake();
        (controller, _ikScheduler) = (Require<CapsuleController>(), Get<IKScheduler>());
        controller.TriggerEntered += _triggeredObjs.Add;
        controller.TriggerExited += trigger => _triggeredObjs.Remove(trigger);
    }

    /// <summary>A capsule that is switched off leaves its triggers unheard, and enters afresh when it is back.</summary>
    protected override void Update()
    {
        if (!controller.Enabled)
            _triggeredObjs.Clear();
    }

    bool FindGrabPoint()
    {
        foreach (var trigger in _triggeredObjs)
            if (trigger.IsAlive() && trigger.Get<IDraggableObject>() is { } draggable)
            {
                _draggable = draggable;
                return true;
            }
        return false;
    }

    void Hold(IKPass hand, Transform? handle)
    {
        if (handle is null)
            return;
        (hand.position, hand.rotation) = (handle.Position, handle.Rotation);
        _ikScheduler?.ApplyIK(hand);
    }

    void StepUp()
    {
        _mover.SetPosition(Transform.Position + (StandingPoint - Transform.Position).ClampLength(_step * Time.Delta));
        Transform.Rotation = Transform.Rotation.SlerpTo(Target.Rotation, positionSmoothnessTime);
        // Whatever keeps the capsule from the point must not keep the character from ever letting go.
        var isOverdue = Time.Now - StartTime > 2 * positionSmoothnessTime;
        if (Vector3.Distance(Transform.Position, StandingPoint) >= ArrivalDistance && !isOverdue)
            return;
        StandAtTarget();
        (_isMatchingTarget, _lastPosition) = (false, Transform.Position);
    }

    void StandAtTarget()
    {
        _mover.SetPosition(StandingPoint);
        Transform.Rotation = Target.Rotation;
    }

    Vector3 StickDirection() => (Rotation.Euler(0, PlayerView.Yaw, 0) * _action.Move.AtHeight(0)).Normalized;

    void Animate(Vector3 direction)
    {
        var pace = Vector3.Distance(_lastPosition, Transform.Position) / Time.Delta;
        _animator.SetFloat(_animIDMotionSpeed, pace > LeastSpeed ? pace / speed : 1, DampSeconds);
        _animator.SetFloat(horizontalFloatParam, Vector3.Dot(direction, Transform.Right), DampSeconds);
        _animator.SetFloat(verticalFloatParam, Vector3.Dot(direction, Transform.Forward), DampSeconds);
        _lastPosition = Transform.Position;
    }
}
