/// <summary>Keeps the player's input from changing over to another kind of device by itself.</summary>
public sealed class MobileDisableAutoSwitchControls : Component
{
    /// <summary>The player's input component.</summary>
    public InputRelay? playerInput;

    public void Init(InputRelay playerInput) => this.playerInput = playerInput;

    public void DisableAutoSwitchControls() => playerInput?.KeepsControlScheme = true;

    protected override void Start() => DisableAutoSwitchControls();
}
