/// <summary>Jumping, steering through the air at the speed of take-off, and landing, which hurts after a long fall.</summary>
public sealed class AirControlAbility : AbstractAbility
{
    const float StickAtRest = 0.1f;
    const float QuickFade = 0.02f;
    const float DropOffFade = 0.25f;

    /// <summary>This near the ground, the legs get ready for it.</summary>
    const float LandingHeight = 0.5f;

    /// <summary>A softer touchdown than this, in metres per second, makes no landing.</summary>
    const float LandingSpeed = 3;

    const float KillingDamage = 200;

    /// <summary>
    /// Rising faster than this, in metres per second, ground under the feet is the ground that a jump leaves: the mover
    /// senses it before it moves, so at a low frame rate it still reports it in the frame after the take-off.
    /// </summary>
    const float RisingSpeed = 2;

    /// <summary>The animator state of taking off.</summary>
    public string animJumpState = "Air.Jump";

    /// <summary>The animator state of falling.</summary>
    public string animFallState = "Air.Falling";

    /// <summary>The animator state entered just before touching down.</summary>
    public string animLandState = "Air.Land";

    /// <summary>The animator state of recovering from a long fall.</summary>
    public string animHardLandState = "Air.Hard Land";

    /// <summary>In metres.</summary>
    public float jumpHeight = 1.2f;

    /// <summary>Seconds that a turn in the air takes, roughly.</summary>
    public float airControl = 0.5f;

    /// <summary>From a fall of this many metres on, a landing is hard and begins to hurt.</summary>
    public float heightForHardLand = 3;

    /// <summary>The fall that deals 200 damage.</summary>
    public float heightForKillOnLand = 7;

    /// <summary>Raised on every hard landing, and on an ordinary one from a fast fall.</summary>
    public readonly EventList OnLanded = new();

    /// <summary>Raised when the character pushes off the ground.</summary>
    public readonly EventList OnJumped = new();

    IDamage? _damage;
    float _startSpeed;
    float _angleVel;
    float _highestPosition;
    bool _hardLanding;
    bool _isJump;
    bool _inAir;

    public override bool ReadyToRun() => !_mover.IsGrounded() || _isJump;

    public override void OnStartAbility()
    {
        if (_isJump && _mover.IsGrounded())
            Jump();
        else
            SetAnimationState(animFallState, DropOffFade);
        _startSpeed = _mover.GetSpeed();
        _hardLanding = false;
        // Off an edge the capsule has rolled over it before the feet lose it; the fall counts from where they stood.
        _highestPosition = MathF.Max(Transform.Position.Y, _mover.GetStandingHeight() ?? float.NegativeInfinity);
    }

    public override void UpdateAbility()
    {
        if (_hardLanding)
        {
            _mover.ApplyRootMotion(Vector3.One);
            if (HasFinishedAnimation(animHardLandState))
                StopAbility();
            return;
        }

        // To the millimetre, so that the rounding of two heights does not cost a point.
        var fallHeight = MathF.Round(_highestPosition - Transform.Position.Y, 3);
        if (!_mover.IsGrounded() || _mover.GetVelocity().Y > RisingSpeed)
            AnimateFall();
        else if (fallHeight < heightForHardLand)
            StopAbility();
        else
        {
            LandHard(fallHeight);
            return;
        }
        _highestPosition = MathF.Max(_highestPosition, Transform.Position.Y);
        Steer();
    }

    public override void OnStopAbility()
    {
        if (_mover.IsGrounded() && !_hardLanding && _mover.GetVelocity().Y < -LandingSpeed)
            OnLanded.Invoke();
        _hardLanding = _inAir = _isJump = false;
        _highestPosition = 0;
        _mover.StopRootMotion();
    }

    public override void ForgetPresses() => _isJump = false;

    protected override void Start()
    {
        base.Start();
        _damage = Get<IDamage>();
        connections += _action.OnJumpEvent.Subscribe(() => _isJump = true);
    }

    void Jump()
    {
        (_isJump, _inAir) = (false, true);
        _mover.SetVelocity(_mover.GetVelocity() with { Y = MathF.Sqrt(jumpHeight * -2 * _mover.GetGravity()) });
        _animator.CrossFade(animJumpState, 0.1f);
        OnJumped.Invoke();
    }

    void AnimateFall()
    {
        // Asked first, so that the last half metre does not start the fall and the landing over in every frame.
        var isAboutToLand =
            _mover.GetVelocity().Y <= 0
            && Physics.CastRay(Transform.Position, Vector3.Down, LandingHeight, out _, Layers.Solid, Triggers.Ignore);
        if (_inAir && isAboutToLand)
        {
            _inAir = false;
            SetAnimationState(animLandState, QuickFade);
        }
        else if (!_inAir && !_isJump && !isAboutToLand)
        {
            _inAir = true;
            SetAnimationState(animFallState);
            _startSpeed = _mover.GetSpeed();
        }
    }

    void LandHard(float fallHeight)
    {
        (_hardLanding, _inAir) = (true, false);
        SetAnimationState(animHardLandState, QuickFade);
        OnLanded.Invoke();
        _damage?.Damage(
            (int)((fallHeight - heightForHardLand) / (heightForKillOnLand - heightForHardLand) * KillingDamage)
        );
    }

    void Steer()
    {
        var isSteering = _action.Move.Length() > StickAtRest;
        _mover.Move(isSteering ? _action.Move.Normalized : _action.Move, _startSpeed, _action.RunsAhead);
        if (!isSteering)
            return;
        var yaw = Maths.SpringAngle(
            Transform.Forward.Yaw,
            PlayerView.HeadingOf(_action.Move),
            ref _angleVel,
            airControl,
            Time.Delta
        );
        Transform.Rotation = Rotation.Euler(0, yaw, 0);
    }
}
