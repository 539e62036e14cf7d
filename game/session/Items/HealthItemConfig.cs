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
        var player = ServiceLocator.Resolve<PlayerBody>();
        player.health.RestoreHealth(restorHealthPoints);
        if (restoreHungerPoints > 0 || restoreThirstPoints > 0)
            ServiceLocator
                .Resolve<AudioService>()
                .Play(restoreHungerPoints > 0 ? "Eat" : "Drink", player.mover.Transform.Position);

        var data = ServiceLocator.Resolve<GameData>();
        data.hunger.value += restoreHungerPoints;
        data.thirst.value += restoreThirstPoints;
        if (createAfterUse is not null)
            ServiceLocator.Resolve<UserInventoryService>().TryAddToBackPack([createAfterUse.ToModel()]);
    }
}
