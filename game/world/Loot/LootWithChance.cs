/// <summary>A row of a loot table.</summary>
public sealed class LootWithChance
{
    /// <summary>How likely the row is, against the others.</summary>
    public float weight = 100;

    /// <summary>What the row gives; none makes it a blank.</summary>
    public InventoryItemConfig? Config;

    /// <summary>How many units it gives.</summary>
    public int count = 1;
}
