/// <summary>A firearm as the player's hand shows it.</summary>
public sealed class WeaponEquipView : EquipView
{
    /// <summary>Played by every shot.</summary>
    public required ParticleEmitter muzzleFlash;

    /// <summary>Ejects a casing for every shot.</summary>
    public required CasingScript casing;
}
