/// <summary>An on-screen control that rests for a while after each use.</summary>
public sealed class UIVirtualCooldownButton : ButtonCooldown;
