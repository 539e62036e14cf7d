/// <summary>What a task pays: a recipe while the player does not know it, and otherwise items.</summary>
public sealed class Rewards
{
    /// <summary>The items.</summary>
    public List<ItemCount> rewards = [];

    /// <summary>The recipe.</summary>
    public CraftConfig? craft;

    /// <summary>The recipe, if that is what would be paid now.</summary>
    public CraftConfig? UnknownCraft => ServiceLocator.Resolve<CraftingService>().HasCraft(craft) ? null : craft;
}
