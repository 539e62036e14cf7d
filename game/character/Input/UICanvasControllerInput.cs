/*
 * Hands each on-screen control's call to the player's MobileInputs, which stores it as state or
 * raises an event. Until mobileInputs is set, the null-conditional calls drop the input. Nothing
 * is queued for a later Init.
 */
namespace Pexa.Mobile.Inputs;

/// <summary>What the HUD's controls are wired to, since the HUD is built before it knows the player.</summary>
public sealed class UICanvasControllerInput : Component
{
    /// <summary>The hub that is fed.</summary>
    public MobileInputs? mobileInputs;

    /// <summary>
    /// Another call redirects the controls; the earlier hub keeps its last Move, Sprint and other
    /// states.
    /// </summary>
    public void Init(MobileInputs mobileInputs) => this.mobileInputs = mobileInputs;

    /// <summary>
    /// The hub holds the last vector, so letting go must arrive as zero.
    /// </summary>
    public void VirtualMoveInput(Vector2 virtualMoveDirection) => mobileInputs?.MoveInput(virtualMoveDirection);

    public void VirtualLookInput(Vector2 virtualLookDirection) => mobileInputs?.LookInput(virtualLookDirection);

    public void VirtualJumpInput() => mobileInputs?.JumpInput();

    /// <summary>
    /// True makes RunsAhead true unless the sprint key is held.
    /// </summary>
    public void VirtualSprintInput(bool virtualSprintState) => mobileInputs?.SprintInput(virtualSprintState);

    public void VirtualCrouchInput(bool virtualCrouchState) => mobileInputs?.CrouchInput(virtualCrouchState);

    public void VirtualDropInput() => mobileInputs?.DropInput();

    public void VirtuaRollInput() => mobileInputs?.RollInput();

    public void VirtuaCrawlInput(bool virtualCrawlState) => mobileInputs?.CrawlInput(virtualCrawlState);

    public void VirtuaInteractInput(bool virtualInteractState) => mobileInputs?.InteractInput(virtualInteractState);

    public void VirtualBuildModesInput() => mobileInputs?.BuildModesInput();

    public void VirtualRotatePreviewInput() => mobileInputs?.RotatePreviewInput();

    public void VirtualBuildCancelInput() => mobileInputs?.BuildCancelInput();

    public void VirtualBuildMenuInput() => mobileInputs?.BuildMenuInput();

    /// <summary>
    /// MeleeCombat.Arm ignores the null target, so this alone starts no melee strike.
    /// </summary>
    public void VirtualCombatInput(InteractiveBtn combatBtn)
    {
        if (!combatBtn.IsTempEvent)
            mobileInputs?.CombatInput(null);
    }

    /// <summary>
    /// Press and release need the same isTempEvent, or listeners get one without the other.
    /// </summary>
    public void VirtualShootingInput(bool isShooting, bool isTempEvent)
    {
        if (!isTempEvent)
            mobileInputs?.ShootingInput(isShooting);
    }
}
