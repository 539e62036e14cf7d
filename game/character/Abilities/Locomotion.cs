/// <summary>Walking and running: what the character does on the ground when nothing else applies.</summary>
public sealed class Locomotion : AbstractAbility
{
    const float FadeSeconds = 0.25f;
    const float StickAtRest = 0.05f;

    static readonly int _animIDSpeed = Animator.Id("Speed");

    /// <summary>In metres per second.</summary>
    public float walkSpeed = 2;

    /// <summary>In metres per second.</summary>
    public float sprintSpeed = 5.3f;

    /// <summary>How the speed is chosen.</summary>
    public MovementStyle movementByKey = MovementStyle.Walk;

    /// <summary>The animator state that blends standing, walking and running.</summary>
    public string groundedAnimBlendState = "Grounded";

    /// <summary>The share of the sprint speed that a full stick reaches without the sprint input.</summary>
    public float syncCoef = 1;

    float _speedCoef;

    float TargetSpeed =>
        movementByKey switch
        {
            MovementStyle.Walk => walkSpeed,
            MovementStyle.Sprint => sprintSpeed,
            MovementStyle.HoldToSprint when _action.Sprint => sprintSpeed,
            MovementStyle.HoldToSprint => walkSpeed * MathF.Min(_action.Move.Length(), 1) * _speedCoef,
            _ => 0,
        };

    public override bool ReadyToRun() => _mover.IsGrounded();

    public override void OnStartAbility()
    {
        _speedCoef = sprintSpeed / walkSpeed * syncCoef;
        SetAnimationState(groundedAnimBlendState, FadeSeconds);
        if (_action.Move.Length() < StickAtRest)
            _animator.SetFloat(_animIDSpeed, 0);
    }

    public override void UpdateAbility() => _mover.Move(_action.Move, TargetSpeed, _action.RunsAhead);
}
