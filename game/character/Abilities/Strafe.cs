/// <summary>Stepping in any direction while facing the way the camera looks.</summary>
public sealed class Strafe : AbstractAbility
{
    const float DampSeconds = 0.1f;

    /// <summary>Has no effect on the pace, which is the stick's deflection in metres per second.</summary>
    public float strafeWalkSpeed = 2;

    /// <summary>The animator state that blends the four directions.</summary>
    public string strafeAnimState = "Strafe";

    /// <summary>The animator parameter for the sideways input.</summary>
    public string horizontalAnimFloat = "Horizontal";

    /// <summary>The animator parameter for the forward input.</summary>
    public string verticalAnimFloat = "Vertical";

    public override bool ReadyToRun() => _mover.IsGrounded();

    public override void OnStartAbility() => SetAnimationState(strafeAnimState);

    public override void UpdateAbility()
    {
        var move = _action.Move;
        _mover.Move(move, MathF.Min(move.Length(), 1));
        Transform.Rotation = Rotation.Euler(0, PlayerView.Yaw, 0);
        _animator.SetFloat(horizontalAnimFloat, move.X, DampSeconds);
        _animator.SetFloat(verticalAnimFloat, move.Y, DampSeconds);
        if (!_mover.IsGrounded())
            StopAbility();
    }
}
