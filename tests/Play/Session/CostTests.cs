/*
 * Checks that a cost with two entries for Wood, 3 and 2, is treated as 5 both when it is tested
 * and when it is paid. The tests change the shared configuration in place, so each puts the old
 * cost back in a finally block, or later tests could meet the altered one.
 */
namespace CinderHalt.Tests;

/// <summary>A cost that names one item twice is paid in full, as a recipe is.</summary>
public sealed class CostTests : IDisposable
{
    readonly Driver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    static InventoryItemConfig Wood => Assets.Get<InventoryItemConfig>("Wood");

    [Fact]
    public void AFireboxUpgradeThatNamesWoodTwiceTakesBothAmounts()
    {
        var upgrades = UpgradableModel.TrainUpgradeConfig().trankUpgrades;
        var kept = upgrades[0].parts;
        upgrades[0].parts = [new(3, Wood), new(2, Wood)];
        try
        {
            // Three Wood would cover either entry alone but not both, so the upgrade must fail and
            // take nothing. Three more make 6, and paying 5 leaves 1.
            game.Give("Wood", 3);
            Assert.Throws<InvalidOperationException>(() => game.UpgradeFirebox());
            game.CloseWindow().CloseWindow();
            Assert.Equal((0, 3), (game.Firebox.level.value, game.Backpack.CountOf("Wood")));

            game.Give("Wood", 3).UpgradeFirebox();
            Assert.Equal((1, 1), (game.Firebox.level.value, game.Backpack.CountOf("Wood")));
        }
        finally
        {
            upgrades[0].parts = kept;
        }
    }

    [Fact]
    public void AFoundationThatNamesWoodTwiceTakesBothAmounts()
    {
        var foundation = BuildingManager.Instance!.GetBuildingPartByIdentifier("foundation")!;
        var entry = foundation.m_ModelSettings.m_ModelEntries[foundation.m_ModelSettings.m_ModelIndex];
        var kept = entry.RequiredResources;
        entry.RequiredResources =
        [
            new() { resourceConfig = Wood, Amount = 3 },
            new() { resourceConfig = Wood, Amount = 2 },
        ];
        try
        {
            // Four Wood again satisfy each entry singly but not the sum; with 6 the part is
            // affordable and 1 remains.
            game.Give("Wood", 4);
            Assert.False(foundation.IsAffordable);

            game.Give("Wood", 2);
            Assert.True(foundation.IsAffordable);
            foundation.TryGetBasicsCondition!.ConsumeResources();
            Assert.Equal(1, game.Backpack.CountOf("Wood"));
        }
        finally
        {
            entry.RequiredResources = kept;
        }
    }
}
