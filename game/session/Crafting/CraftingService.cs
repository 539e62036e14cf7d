/// <summary>Crafts from the backpack, and remembers which recipes the player has unlocked.</summary>
public sealed partial class CraftingService
{
    readonly UserInventoryService invenroty;
    readonly AutoSaverList<string> activeCrafts;

    /// <param name="key">The world seed.</param>
    public CraftingService(string key, UserInventoryService userInvenroty)
    {
        invenroty = userInvenroty;
        activeCrafts = new(key + "Crafts");
    }

    /// <summary>
    /// Whether the backpack holds every part; an item that is listed twice is needed twice over. A recipe need not be
    /// unlocked to be crafted.
    /// </summary>
    public bool CanCraft(CraftConfig craftConfig) =>
        craftConfig
            .Parts.GroupBy(part => part.Item, part => part.Count)
            .All(needed => invenroty.backpack.HasItem(needed.Key, needed.Sum()));

    /// <summary>Whether the backpack has a slot for the result while it still holds the parts.</summary>
    public bool HasSlot(CraftConfig craftConfig) =>
        invenroty.backpack.GetFirstSlotWithConfig(craftConfig.Result, craftConfig.count) is not null;

    /// <returns>Whether the parts were there, and so the result was made.</returns>
    public bool Craft(CraftConfig craftConfig)
    {
        if (!CanCraft(craftConfig))
            return false;
        foreach (var part in craftConfig.Parts)
            invenroty.backpack.RemoveItem(part.Item, part.Count);
        CraftItem(craftConfig);
        return true;
    }

    /// <summary>Gives the result without taking the parts. What the backpack has no room for goes to the mail inbox.</summary>
    public void CraftItem(CraftConfig craftConfig) =>
        invenroty.TryAddToBackPack([InventoryInstance.CreateItem(craftConfig.Result, craftConfig.count)]);

    /// <inheritdoc cref="CraftItem"/>
    public void FreeCraft(CraftConfig craftConfig) => CraftItem(craftConfig);

    public bool HasCraft(CraftConfig? craftConfig) => craftConfig is not null && activeCrafts.Contains(craftConfig.id);

    /// <summary>Unlocks a recipe.</summary>
    /// <returns>Whether it was new to the player.</returns>
    public bool AddUniqueCraft(CraftConfig craftConfig) => activeCrafts.AddIfNotContains(craftConfig.id);

    /// <inheritdoc cref="AddUniqueCraft"/>
    public bool UnlockCraft(CraftConfig craftConfig) => AddUniqueCraft(craftConfig);
}
