namespace CinderHalt.Tests;

/// <summary>What a new player has, can craft, and is left with after using something.</summary>
public sealed class StartingSource : IItemSource
{
    public IEnumerable<ItemWay> Ways()
    {
        var configs = ServiceLocator.Resolve<GameConfigs>();
        foreach (var entry in configs.startingUserData.StartingInventory)
            yield return new(entry.Item);
        foreach (var recipe in configs.startingUserData.startingCrafts)
            yield return new(recipe.Result, recipe.Parts.Select(part => part.Item));
        foreach (var item in configs.items.OfType<HealthItemConfig>())
            if (item.createAfterUse is { } leftover)
                yield return new(leftover, item);
    }
}
