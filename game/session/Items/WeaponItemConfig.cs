/// <summary>A firearm.</summary>
public class WeaponItemConfig : EquipmentItemConfig
{
    /// <summary>How the firearm shoots.</summary>
    public WeaponData data = null!;
}
