namespace Pexa.Mobile.Inputs;

/// <summary>
/// What the player wants, for the abilities, the combat modes and the camera to read. The on-screen controls feed it
/// through the "Input" methods and the <see cref="InputRelay"/> through the "On" methods.
/// </summary>
public sealed class MobileInputs : Component
{
    /// <summary>The building menu is being opened.</summary>
    public readonly EventList OnLockCamera = new();

    /// <summary>A melee attack is wanted, at the tapped enemy if there is one.</summary>
    public readonly EventList<Transform?> OnCombatEvent = new();

    /// <summary>The fire button went down (true) or up (false).</summary>
    public readonly EventList<bool> OnShootingEvent = new();

    public readonly EventList OnDropEvent = new();
    public readonly EventList OnJumpEvent = new();
    public readonly EventList OnRollEvent = new();

    IMover? _mover;
    bool isSprintKeyHeld;

    /// <summary>Sideways and forward, of length 1 at most.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>How far to turn the view in this frame: right and down.</summary>
    public Vector2 Look { get; private set; }

    public bool Crawl { get; private set; }
    public bool Sprint { get; private set; }
    public bool Crouch { get; private set; }
    public bool Interact { get; private set; }

    /// <summary>The on-screen sprint carries the character forward by itself; the key only hurries it wherever it goes.</summary>
    public bool RunsAhead => Sprint && !isSprintKeyHeld;

    public void MoveInput(Vector2 newMoveDirection) => Move = newMoveDirection;

    public void LookInput(Vector2 newLookDirection) => Look = newLookDirection;

    public void JumpInput() => OnJumpEvent.Invoke();

    public void SprintInput(bool newSprintState) => Sprint = newSprintState;

    /// <summary>A crouch asked for in the air is dropped, not kept for the landing.</summary>
    public void CrouchInput(bool virtualCrouchState) => Crouch = virtualCrouchState && _mover?.IsGrounded() != false;

    public void DropInput() => OnDropEvent.Invoke();

    public void RollInput() => OnRollEvent.Invoke();

    public void CrawlInput(bool virtualCrawlState) => Crawl = virtualCrawlState;

    public void InteractInput(bool virtualInteractState) => Interact = virtualInteractState;

    public void CombatInput(Transform? target) => OnCombatEvent.Invoke(target);

    public void ShootingInput(bool isShooting) => OnShootingEvent.Invoke(isShooting);

    public void BuildModesInput() => BuildingPlacer.Instance?.Confirm();

    public void RotatePreviewInput() => BuildingPlacer.Instance?.RotatePreview();

    public void BuildCancelInput() => BuildingPlacer.Instance?.CancelAll();

    public void BuildMenuInput()
    {
        OnLockCamera.Invoke();
        WindowManager.Instance.GetOrShow<BuildingScreen>();
    }

    public void OnMove(InputValue value) => MoveInput(value.Vector);

    public void OnLook(InputValue value) => LookInput(value.Vector);

    public void OnJump(InputValue value) => WhenPressed(value, JumpInput);

    public void OnSprint(InputValue value) => SprintInput(isSprintKeyHeld = value.IsPressed);

    public void OnCrouch(InputValue value) => CrouchInput(value.IsPressed);

    public void OnDrop(InputValue value) => WhenPressed(value, DropInput);

    public void OnCrawl(InputValue value) => CrawlInput(value.IsPressed);

    public void OnRoll(InputValue value) => WhenPressed(value, RollInput);

    public void OnInteract(InputValue value) => InteractInput(value.IsPressed);

    public void OnAttack(InputValue value) => WhenPressed(value, () => CombatInput(null));

    public void OnBuild(InputValue value) => WhenPressed(value, BuildModesInput);

    public void OnRotate(InputValue value) => WhenPressed(value, RotatePreviewInput);

    public void OnCancel(InputValue value) => WhenPressed(value, BuildCancelInput);

    public void OnBuildMenu(InputValue value) => WhenPressed(value, BuildMenuInput);

    protected override void Wake()
    {
        _mover = Get<IMover>();
        Get<AbilityScheduler>()?.Init(this);
    }

    static void WhenPressed(InputValue value, Action action)
    {
        if (value.IsPressed)
            action();
    }
}
