/// <summary>A dodge of fixed length with a lowered capsule. One asked for in the air happens on landing.</summary>
public sealed class Roll : AbstractAbility
{
    const float ROLL_ANIMATION_DURATION = 0.8f;

    /// <summary>Seconds that the timer may keep from rounding, so that frames that divide the roll do not run one over it.</summary>
    const float RoundingSlack = 1e-4f;

    /// <summary>The share of the remaining turn that each frame covers.</summary>
    const float TurnShare = 0.1f;

    /// <summary>In metres per second.</summary>
    public float rollSpeed = 7;

    /// <summary>In metres.</summary>
    public float capsuleHeightOnRoll = 1;

    Quaternion _targetRotation;
    float _rollTimer;
    bool _isRoll;

    public override bool ReadyToRun() => _isRoll && _mover.IsGrounded();

    public override void OnStartAbility()
    {
        _rollTimer = ROLL_ANIMATION_DURATION;
        _animator.CrossFade("Roll", 0.1f);
        _capsule.SetCapsuleSize(capsuleHeightOnRoll, _capsule.GetCapsuleRadius());
        var heading = _action.Move == Vector2.Zero ? Transform.Forward.Yaw : PlayerView.HeadingOf(_action.Move);
        _targetRotation = Rotation.Euler(0, heading, 0);
    }

    public override void UpdateAbility()
    {
        _mover.Move(_targetRotation * Vector3.Forward * rollSpeed);
        Transform.Rotation = Transform.Rotation.SlerpTo(_targetRotation, TurnShare);
        _rollTimer -= Time.Delta;
        if (_rollTimer <= RoundingSlack)
            StopAbility();
    }

    public override void OnStopAbility()
    {
        _isRoll = false;
        _capsule.ResetCapsuleSize();
    }

    public override void ForgetPresses() => _isRoll = false;

    protected override void Start()
    {
        base.Start();
        connections += _action.OnRollEvent.Subscribe(() => _isRoll = true);
    }
}
