/// <summary>One cost of a building part.</summary>
public sealed class BuildingResourceRequirement
{
    /// <summary>The item to pay with.</summary>
    public InventoryItemConfig? resourceConfig;

    /// <summary>How many of it.</summary>
    public int Amount;

    /// <summary>Whether the backpack holds enough. A cost without an item can never be met.</summary>
    public bool IsAffordable => resourceConfig is not null && Backpack?.HasItem(resourceConfig, Amount) == true;

    /// <summary>Whether the backpack holds enough for all the costs of the list that name this one's item.</summary>
    public bool IsAffordableAmong(IReadOnlyList<BuildingResourceRequirement> costs)
    {
        if (resourceConfig is null)
            return false;
        var total = 0;
        for (var index = 0; index < costs.Count; index++)
            if (costs[index].resourceConfig == resourceConfig)
                total += costs[index].Amount;
        return Backpack?.HasItem(resourceConfig, total) == true;
    }

    static InventoryInstance? Backpack => ServiceLocator.Resolve<UserInventoryService>()?.backpack;

    /// <summary>Takes the cost out of the backpack, or as much of it as is there.</summary>
    public void Pay()
    {
        if (resourceConfig is not null)
            Backpack?.RemoveItem(resourceConfig, Amount);
    }
}
