/*
 * Turns each interactable object in the scene, active or not, into the ways by which its items can
 * be had. Loose items and loot boxes need nothing, while nodes need a tool that can harvest them.
 */
namespace CinderHalt.Tests;

/// <summary>What the valley's pick-ups, nodes and loot boxes give.</summary>
public sealed class GatheringSource : IItemSource
{
    public IEnumerable<ItemWay> Ways() => Scene.FindAll<InteractableObject>(includeInactive: true).SelectMany(WaysOf);

    /// <summary>
    /// The diggable arm must stay above the general node arm, or a spot with a resource item would
    /// lose its random loot.
    /// </summary>
    static IEnumerable<ItemWay> WaysOf(InteractableObject thing) =>
        thing switch
        {
            CollectableObject pickUp => [new(pickUp.item)],
            RandomLootBox box => ItemsOf(box.lootConfig).Select(item => new ItemWay(item)),
            DiggableResourceNode spot => ItemsOf(spot.randomLoot).SelectMany(item => WithAnyToolFor(spot, item)),
            ResourceNode { ResourceItem: { } item } node => WithAnyToolFor(node, item),
            _ => [],
        };

    static IEnumerable<InventoryItemConfig> ItemsOf(RandomLootBoxConfig? table) =>
        table?.loot.Select(row => row.Config).OfType<InventoryItemConfig>() ?? [];

    /// <summary>
    /// One way for each fitting tool, since a way's needs must all be met and any one tool is
    /// enough.
    /// </summary>
    static IEnumerable<ItemWay> WithAnyToolFor(ResourceNode node, InventoryItemConfig item) =>
        Assets
            .All<ToolItemConfig>()
            .Where(tool => node.CanHarvest(tool.data.toolType))
            .Select(tool => new ItemWay(item, tool));
}
