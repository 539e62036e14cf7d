/// <summary>One cost of a building part.</summary>
public sealed class BuildingResourceRequirement
{
    /// <summary>The item to pay with.</summary>
    public InventoryItemConfig? resourceConfig;

    /// <summary>How many of it.</summary>
    public int Amount;

    /// <summary>Whether the backpack holds enough. A cost without an item can never be met.</summary>
    public bool IsAffordable => resourceConfig is not null && Backpack?.HasItem(resourceConfig, Amount) == true;

    static InventoryInstance? Backpack => ServiceLocator.Resolve<UserInventoryService>()?.backpack;

    /// <summary>Takes the cost out of the backpack, or as much of it as is there.</summary>
    public void Pay()
    {
        if (resourceConfig is not null)
            Backpack?.RemoveItem(resourceConfig, Amount);
    }
}
