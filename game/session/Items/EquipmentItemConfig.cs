/// <summary>An item that can lie in an equipment slot.</summary>
public class EquipmentItemConfig : InventoryItemConfig, IDestroyableItem
{
    /// <summary>The durability of a new instance.</summary>
    public int health;

    /// <summary>What the hand shows while the item is in the weapon slot.</summary>
    public Template<EquipView>? viewTemplate;

    /// <summary>Bonuses to stats; no rule reads them yet.</summary>
    [field: ObjectStats, UpgradeIgnore]
    public StatsContainer statBonuses { get; init; } = new();

    public virtual int Health => health;
}
