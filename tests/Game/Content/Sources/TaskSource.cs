namespace CinderHalt.Tests;

/// <summary>The recipes that tasks teach. Their items, like the shop's, are gifts rather than a supply.</summary>
public sealed class TaskSource : IItemSource
{
    public IEnumerable<ItemWay> Ways() =>
        from task in Assets.All<TaskConfig>()
        let recipe = task.possibleRewards[0].craft
        where recipe is not null
        select new ItemWay(
            recipe.Result,
            recipe.Parts.Select(part => part.Item).Append(task.targetItem).OfType<InventoryItemConfig>()
        );
}
