/// <summary>Food, drink or medicine.</summary>
public class HealthItemConfig : EquipmentItemConfig, IUsableItem
{
    /// <summary>The hit points that one unit restores.</summary>
    public int restorHealthPoints = 10;

    /// <summary>The hunger points that one unit restores.</summary>
    public int restoreHungerPoints;

    /// <summary>The thirst points that one unit restores.</summary>
    public int restoreThirstPoints;

    /// <summary>No rule reads this: a unit is always used up.</summary>
    public bool deleteAfterUse = true;

    /// <summary>What is left over after use, such as a bottle.</summary>
    public InventoryItemConfig? createAfterUse;

    public virtual void Use()
    {
        if (createAfterUse is not null)
            ServiceLocator.Resolve<UserInventoryService>().TryAddToBackPack([createAfterUse.ToModel()]);
    }
}
