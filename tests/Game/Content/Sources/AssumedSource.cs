namespace CinderHalt.Tests;

/// <summary>
/// Items that nothing in the game gives yet, taken for granted so that the recipes built on them can be checked. A
/// feature that gives one adds its own source and strikes the item here.
/// </summary>
public sealed class AssumedSource : IItemSource
{
    static readonly string[] madeAtBenches = ["Brick", "CookedMeat"];

    public IEnumerable<ItemWay> Ways() => madeAtBenches.Select(id => new ItemWay(Assets.Get<InventoryItemConfig>(id)));
}
