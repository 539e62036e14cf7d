/// <summary>Moving stooped, while the input is held or a ceiling is too low to stand under.</summary>
public sealed class Crouch : LoweredAbility
{
    const float FadeSeconds = 0.25f;

    /// <summary>In metres.</summary>
    public float capsuleHeightOnCrouch = 1;

    /// <summary>In metres per second.</summary>
    public float speed = 3;

    bool IsForced => IsUnderCeiling(_defaultCapsuleHeight, capsuleHeightOnCrouch);

    public override bool ReadyToRun() => IsForced || _mover.IsGrounded() && _action.Crouch;

    public override void OnStartAbility()
    {
        LowerCapsule(capsuleHeightOnCrouch);
        _mover.Move(new Vector3(0, 0.5f, 0));
        SetAnimationState("Crouch", FadeSeconds);
    }

    public override void UpdateAbility()
    {
        if (!_mover.IsGrounded())
        {
            _action.CrouchInput(false);
            StopAbility();
        }
        _mover.Move(_action.Move, speed);
        if (!_action.Crouch && !IsForced)
            StopAbility();
    }
}
