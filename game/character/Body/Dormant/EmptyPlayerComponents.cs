/// <summary>Sits on the player and does nothing.</summary>
public sealed class PlayerSaves : Component;

/// <summary>Sits on the player and does nothing.</summary>
public sealed class NightCoreService : Component;

/// <summary>Sits on the player and does nothing.</summary>
public sealed class NightCoreTimer : Component;
