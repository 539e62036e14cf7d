/// <summary>The names of the parameters that the combat modes and the player's animator graph agree on.</summary>
public static class CombatAnimation
{
    /// <summary>A bool: on for as long as a melee strike runs.</summary>
    public const string IsCombat = "IsCombat";

    /// <summary>A bool: a firearm is in hand.</summary>
    public const string IsEquippedWeapon = "IsEquippedWeapon";

    /// <summary>A bool: the player aims.</summary>
    public const string Aim = "Aim";

    /// <summary>A bool: the trigger is held.</summary>
    public const string Shoot = "Shoot";

    /// <summary>A float: firing cycles a second.</summary>
    public const string RecoilSpeed = "RecoilSpeed";

    /// <summary>A trigger: a reload begins.</summary>
    public const string Reload = "Reload";

    /// <summary>A bool: on until the reload is over or given up.</summary>
    public const string IsReloading = "IsReloading";
}
