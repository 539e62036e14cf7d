/// <summary>What a new player begins with.</summary>
public sealed class StartingUserData : Asset
{
    /// <summary>Put into the backpack in the first session.</summary>
    public List<ItemCount> startingInventory = [];

    /// <summary>Added in every session, so they must be one-time tasks. The HUD shows the last that is active.</summary>
    public List<TaskConfig> startingTasks = [];

    /// <summary>The recipes that are unlocked from the beginning.</summary>
    public List<CraftConfig> startingCrafts = [];

    /// <summary>How many units of a stackable item share a backpack slot.</summary>
    public int stackSize = InventoryInstance.StandardStackSize;

    /// <summary>The backpack's slots before an equipped bag adds its own.</summary>
    public int backpackStartSize = 6;

    public IReadOnlyList<ItemCount> StartingInventory => startingInventory;
}
