/*
 * Checks each item's own settings, and separately whether a player could ever get it. The second
 * test collects ways from all the IItemSource classes and works out what can be had from nothing,
 * step by step.
 */
namespace CinderHalt.Tests;

/// <summary>Every item is complete, and a player can come by it.</summary>
public class ItemCheck : ContentCheck
{
    [Fact]
    public void EveryItemCanBeShownAndPutToItsUse() =>
        Report(
            from item in Assets.All<InventoryItemConfig>()
            let fault = FaultOf(item)
            where fault is not null
            select $"{item.Id} {fault}"
        );

    [Fact]
    public void EveryItemCanBeObtained()
    {
        // Sources are found by reflection, so a new one needs no registering, only a constructor
        // without parameters.
        var ways = typeof(IItemSource)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IItemSource)))
            .SelectMany(type => ((IItemSource)Activator.CreateInstance(type)!).Ways())
            .ToList();

        HashSet<InventoryItemConfig> obtained = [];
        // Each round adds one item whose needs are all met, until no way adds anything. Brick
        // needs nothing and gets in at once, which opens the ways that need Brick; items that need
        // only each other stay out and are reported.
        while (ways.Find(way => !obtained.Contains(way.Item) && way.Needs.All(obtained.Contains)) is { } next)
            obtained.Add(next.Item);

        Report(Assets.All<InventoryItemConfig>().Except(obtained).Select(item => $"{item.Id} cannot be obtained"));
    }

    /// <summary>
    /// The first matching arm wins, so an item with several faults shows one at a time.
    /// </summary>
    static string? FaultOf(InventoryItemConfig item) =>
        item switch
        {
            { icon: null } => "has no icon",
            { dropTemplate: null } => "has no look of its own when dropped",
            BackpackItemConfig when !item.slotTypes.Contains(SlotType.Backpack) => "cannot be worn",
            FuelItemConfig when !item.slotTypes.Contains(SlotType.Fuel) => "cannot be put into a fuel slot",
            ToolItemConfig or WeaponItemConfig => FaultOfHeld((EquipmentItemConfig)item),
            _ => null,
        };

    static string? FaultOfHeld(EquipmentItemConfig item) =>
        item switch
        {
            { viewTemplate: null } => "shows nothing in the hand",
            { isStackable: true } or { Health: <= 0 } => "cannot wear out properly",
            _ when !item.slotTypes.Contains(SlotType.Weapon) => "cannot be taken in hand",
            _ => null,
        };
}
