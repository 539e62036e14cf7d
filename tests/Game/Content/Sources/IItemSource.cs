namespace CinderHalt.Tests;

/// <summary>One way to come by an item, and the items that it takes.</summary>
public sealed record ItemWay(InventoryItemConfig Item, params IEnumerable<InventoryItemConfig> Needs);

/// <summary>
/// Tells <see cref="ItemCheck"/> which items a feature gives, by reading the running game's content. Every class that
/// implements it is found by itself.
/// </summary>
public interface IItemSource
{
    IEnumerable<ItemWay> Ways();
}
