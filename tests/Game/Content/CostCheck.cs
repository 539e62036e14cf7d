/*
 * Gathers the costs of recipes, train repairs and upgrades, and building parts into one sequence,
 * each with a place to name in the fault. The single test groups each cost's items by id and
 * reports a group of more than one. A new kind of cost is checked only once Costs yields it.
 */
namespace CinderHalt.Tests;

/// <summary>Every cost names each of its items once, so that what it asks is what it shows and takes.</summary>
public class CostCheck : ContentCheck
{
    /// <summary>
    /// An unset item counts under the id "nothing", so one such entry passes here while two in the
    /// same cost are reported.
    /// </summary>
    [Fact]
    public void NoCostNamesAnItemTwice() =>
        Report(
            from cost in Costs()
            from item in cost.Items.GroupBy(item => item?.Id ?? "nothing")
            where item.Count() > 1
            select $"{cost.Place} names {item.Key} {item.Count()} times"
        );

    static IEnumerable<(string Place, IEnumerable<InventoryItemConfig?> Items)> Costs()
    {
        foreach (var recipe in Assets.All<CraftConfig>())
            yield return ($"Recipe {recipe.id}", recipe.Parts.Select(part => part.Item));
        foreach (var train in Assets.All<TrainUpgradeConfig>())
        {
            yield return ($"{train.Name} trankRepair", Items(train.trankRepair));
            // Each level is a cost of its own, so the same item may appear again at another level.
            foreach (var (level, upgrade) in train.trankUpgrades.Index())
                yield return ($"{train.Name} trankUpgrades[{level}]", Items(upgrade));
            foreach (var (level, upgrade) in train.engineUpgrades.Index())
                yield return ($"{train.Name} engineUpgrades[{level}]", Items(upgrade));
        }
        foreach (var part in Assets.All<Template<BuildingPart>>())
        foreach (var (index, entry) in part.Prototype.m_ModelSettings.m_ModelEntries.Index())
            yield return (
                $"Part {part.Prototype.Identifier} material {index}",
                entry.RequiredResources.Select(cost => cost.resourceConfig)
            );
    }

    static IEnumerable<InventoryItemConfig?> Items(UpgradeConfig upgrade) => upgrade.Parts.Select(part => part.Item);
}
