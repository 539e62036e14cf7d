/// <summary>
/// Hanging from ledges. It grabs one in the air after a jump press, keeps the character on it, and passes the presses
/// to a small state machine, whose states hop, turn corners, climb up and let go.
/// </summary>
public sealed partial class ClimbAbility : AbstractAbility
{
    /// <summary>With the stick further forward than this, a jump press climbs up.</summary>
    public const float ForwardStick = 0.5f;

    const string StartState = "Climb.Start Climb";
    const float DampSeconds = 0.1f;
    const float HangSmoothSeconds = 0.12f;
    const float LetGoSpeed = 3;

    /// <summary>A ledge may be missing for this many seconds, as at the joint between two.</summary>
    const float LostLedgeGrace = 0.1f;

    /// <summary>For how many seconds <see cref="CatchLedge"/> stands in for a jump press.</summary>
    const float CatchSeconds = 0.25f;

    // The part of an awaited animation in which the foot is steered to its place.
    const float MatchFrom = 0.4f;
    const float MatchTo = 0.9f;

    public static readonly int HangWeightId = Animator.Id("HangWeight");
    static readonly int horizontalId = Animator.Id("Horizontal");
    static readonly int verticalId = Animator.Id("Vertical");

    /// <summary>Seconds of the move onto a ledge that has been grabbed.</summary>
    public float startClimbMatchTime = 0.15f;

    /// <summary>How a climb move gathers and loses speed.</summary>
    public Ease defaultMatchingCurve = Ease.InOutSine;

    /// <summary>The state machine, with each state's settings.</summary>
    public readonly ClimbStateContext _context = new();

    /// <summary>The colour of the searches' shapes in a <see cref="CastDebug"/>.</summary>
    public Color debugColor = Color.Green;

    ClimbIK _climbIK = null!;
    CastDebug? _debug;
    float _hangWeight;
    float _hangvel;
    float _timeWithoutLedge;
    Vector2 _localCoordMove;
    bool _updateTransform = true;
    bool _waitingAnimation;
    string _animationStateToWait = "";
    Vector3? _matchTargetPosition;
    float _targetNormalizedTime;
    bool _isJump;
    bool _isDrop;
    bool _isHop;
    float _catchUntil = float.NegativeInfinity;

    public ClimbAbility() => Finder = new(this);

    public ClimbStateBase? CurrentClimbState => _context.CurrentClimbState;

    /// <summary>On a ledge, with no move or animation to finish.</summary>
    public bool IsHanging =>
        IsAbilityRunning && !_isDoingTween && !_waitingAnimation && CurrentClimbState == _context.Idle;

    /// <summary>Playing the animation that ends the climb.</summary>
    public bool IsLeaving => IsAbilityRunning && _waitingAnimation;

    public override bool ReadyToRun() => !_mover.IsGrounded() && HasLedge();

    public override void OnStartAbility()
    {
        // The jump press that led here stays pending, and so carries on into a climb-up where there is room.
        _isDrop = _isHop = _waitingAnimation = false;
        (_updateTransform, _timeWithoutLedge, _catchUntil) = (true, 0, float.NegativeInfinity);
        ShareWithStates();
        _mover.StopMovement();
        _mover.DisableGravity();
        _climbIK.RunIK();
        _climbIK.UpdateIKReferences(SearchMask, footMask, _held.horizontalHit);
        SetHangWeight(HasWall() ? 0 : 1);
        _context.SetState(_context.Idle);
        TweenTo(GetCharacterPositionOnLedge(), GetCharacterRotationOnLedge(), startClimbMatchTime, CurrentCollider);
        SetAnimationState(StartState);
    }

    public override void UpdateAbility()
    {
        _climbIK.UpdateIKReferences(SearchMask, footMask, _held.horizontalHit);
        SetHangWeight(Maths.Spring(_hangWeight, HasWall() ? 0 : 1, ref _hangvel, HangSmoothSeconds, Time.Delta));
        if (_isDoingTween)
            AdvanceTween();

        if (_waitingAnimation)
            AwaitAnimation();
        else if (!_isDoingTween)
            Hang();
    }

    public override void OnStopAbility()
    {
        // Death can end the climb in the middle of a move, which must not go on afterwards.
        StopAllRoutines();
        _isDoingTween = false;
        _climbIK.StopIK();
        _mover.StopRootMotion();
        _mover.EnableGravity();
        if (_animationStateToWait.Contains("Drop"))
            _mover.SetVelocity(Vector3.Down * LetGoSpeed);
        _capsule.EnableCollision();
    }

    public override void ForgetPresses() => _isJump = _isDrop = _isHop = false;

    public void Idle() => CurrentClimbState?.Idle(_context);

    public void ClimbUp() => CurrentClimbState?.ClimbUp(_context);

    public void Jump() => CurrentClimbState?.Jump(_context);

    public void Drop() => CurrentClimbState?.Drop(_context);

    public void CornerOut(CornerSide side)
    {
        _context.CornerOut.cornerSide = side;
        CurrentClimbState?.CornerOut(_context);
    }

    /// <summary>Grabs the ledge that the character has been lowered to, and stays hanging there.</summary>
    public void CatchLedge() => (_isJump, _catchUntil) = (false, Time.Now + CatchSeconds);

    /// <summary>Makes the pending jump press a hop, even with the stick forward.</summary>
    public void ReadJumpAsHop() => _isHop = true;

    /// <summary>Ends the climb when a state has played so far. The capsule passes through everything until then.</summary>
    /// <param name="footTarget">Where the right foot is to stand by then, if anywhere.</param>
    public void FinishAfterAnimation(string state, float normalizedTime, Vector3? footTarget = null)
    {
        (_animationStateToWait, _targetNormalizedTime, _matchTargetPosition) = (state, normalizedTime, footTarget);
        _waitingAnimation = true;
        _capsule.DisableCollision();
    }

    /// <summary>Stops holding the character to the ledge.</summary>
    public void DisableTransformUpdate() => _updateTransform = false;

    public void EnableTransformUpdate()
    {
        _updateTransform = true;
        SetHangWeight(0);
    }

    /// <summary>Hands the character to the mover with a velocity.</summary>
    public void SetVelocity(Vector3 velocity, bool gravity)
    {
        _capsule.EnableCollision();
        _mover.StopRootMotion();
        _mover.SetVelocity(velocity);
        if (gravity)
            _mover.EnableGravity();
    }

    public void DrawCapsule(Vector3 p1, Vector3 p2, float radius, Color color, float duration = 0) =>
        _debug?.DrawCapsule(p1, p2, radius, color, duration);

    public void DrawSphere(Vector3 center, float radius, Color color, float duration = 0) =>
        _debug?.DrawSphere(center, radius, color, duration);

    public void DrawLabel(string text, Vector3 position, Color color, float duration = 0) =>
        _debug?.DrawLabel(text, position, color, duration);

    protected override void Wake()
    {
        base.Wake();
        (_climbIK, _debug) = (Require<ClimbIK>(), Get<CastDebug>());
    }

    protected override void Start()
    {
        base.Start();
        (_context.climb, _context.ik, _context.animator) = (this, _climbIK, _animator);
        (_context.transform, _context.grabReference) = (Transform, grabReference);
        connections += _action.OnJumpEvent.Subscribe(() => _isJump = true);
        connections += _action.OnDropEvent.Subscribe(() => _isDrop = true);
    }

    void SetHangWeight(float weight) => _animator.SetFloat(HangWeightId, _hangWeight = weight);

    void AwaitAnimation()
    {
        if (_matchTargetPosition is { } foot && _animator.HasReached(_animationStateToWait, 0) && !_animator.IsMatching)
        {
            _animator.MatchFoot(HumanBone.RightFoot, foot, MatchFrom, MatchTo);
            _matchTargetPosition = null;
        }

        if (_animator.HasReached(_animationStateToWait, _targetNormalizedTime))
            StopAbility();
    }

    void Hang()
    {
        RideLedge();
        ProcessPresses();
        if (_isDoingTween)
            _animator.SetFloat(horizontalId, 0);
        else if (HasCurrentLedge())
            HoldOn();
        else
            LoseGrip();
        ShareWithStates();
    }

    void ProcessPresses()
    {
        if (_isJump)
        {
            if (!_isHop && (_localCoordMove == Vector2.Zero || _localCoordMove.Y > ForwardStick))
                ClimbUp();
            else
                Jump();

            // The press is spent; air control, which heard it too, would jump as soon as the climb was over.
            _isJump = _isHop = false;
            Get<AirControlAbility>()?.ForgetPresses();
        }

        if (_isDrop)
        {
            _isDrop = false;
            Drop();
        }
    }

    void HoldOn()
    {
        SetCharacterPosition();
        CheckLedgeSide();
        ReadStick();
        if (_updateTransform)
            _mover.ApplyRootMotion(Vector3.One);
        Idle();

        // The sideways animation's root motion is what moves the character along.
        if (CurrentClimbState == _context.Idle && CanShimmy())
            _animator.SetFloat(horizontalId, _localCoordMove.X, DampSeconds);
        else
            _animator.SetFloat(horizontalId, 0);
        _animator.SetFloat(verticalId, _localCoordMove.Y, DampSeconds);

        CurrentClimbState?.CornerIn(_context);
        (_lastHitPoint, _timeWithoutLedge) = (GetCharacterPositionOnLedge(), 0);
    }

    void LoseGrip()
    {
        if (_updateTransform)
            _timeWithoutLedge += Time.Delta;
        _climbTargetHit = _climbTargetHit.Detached;
        if (_timeWithoutLedge <= LostLedgeGrace)
            return;

        BlockCurrentLedge();
        StopAbility();
    }

    /// <summary>Puts the stick, which is pushed as the camera sees, into the character's frame.</summary>
    void ReadStick() =>
        _localCoordMove = Transform.DirectionToLocal(_mover.GetRelativeInput(_action.Move).Normalized).XZ;

    void ShareWithStates()
    {
        (_context.currentCollider, _context.input) = (CurrentCollider, _localCoordMove);
        (_context.horizontalHit, _context.topHit) = (_held.horizontalHit, _held.verticalHit);
    }
}
