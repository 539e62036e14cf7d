using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The ledger of random play: it balances over the rules, and names what no rule made or took.</summary>
public sealed class LedgerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(seed: 5);
    readonly Ledger ledger;

    public LedgerTests()
    {
        Kit.Give(game);
        ledger = new(game);
    }

    public void Dispose() => game.Dispose();

    string? Balance(string move, Action act)
    {
        ledger.Before(move);
        act();
        return ledger.After();
    }

    [Fact]
    public void AnythingMadeOrLostOutsideTheRulesIsNamedWithWhereItIs()
    {
        var made = Balance("sneak", () => game.Give("Gear", 3));
        Assert.Contains("+3 Gear that no rule accounts for (now backpack 3", made);

        var lost = Balance("lose", () => game.Backpack.RemoveItem(Assets.Get<InventoryItemConfig>("Stone"), 5));
        Assert.Contains("-5 Stone", lost);
        Assert.Contains("Just before: sneak | lose", lost);

        var worn = Balance("mend", () => game.Equipment.SlotOf("Pistol").Item!.Health.value += 1);
        Assert.Contains($"+1 Pistol{Holdings.WearSuffix}", worn);

        // Shots spend rounds; a firearm full again without a reload or being taken in hand is not a rule.
        var shooter = Scene.Find<WeaponShooter>()!;
        Assert.Null(Balance("shoot", () => game.Press(Key.E, pause: 1)));
        Assert.True(
            shooter.GetAmmo() < ((WeaponItemConfig)Assets.Get<InventoryItemConfig>("Pistol")).data.magazineSize
        );
        // The firearm keeps its rounds when it is taken in hand again, so only a hand outside the rules can fill it.
        var rounds =
            (AutoSaver<int>)
                typeof(WeaponShooter)
                    .GetField(
                        "loadedRounds",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                    )!
                    .GetValue(shooter)!;
        var refilled = Balance(
            "refill",
            () => rounds.value = ((WeaponItemConfig)Assets.Get<InventoryItemConfig>("Pistol")).data.magazineSize
        );
        Assert.Contains("rounds that no rule accounts for", refilled);
    }

    [Fact]
    public void HarvestingBuildingPullingDownAndRestartingBalance()
    {
        ledger.Grant(() => game.GiveEquipped("StoneAxe"));
        Assert.Null(Balance("harvest", () => game.Harvest(game.NodeOf("Wood"))));

        BuildingPart? part = null;
        Assert.Null(Balance("build", () => part = game.BuildAhead("foundation")));
        Assert.Null(Balance("upgrade", () => game.Upgrade(part!, ModelSettings.Stone)));
        Assert.Null(Balance("pull down", () => game.PullDown(part!)));

        ledger.Before("quit", restarts: true);
        game.Restart(TimeSpan.FromHours(1));
        ledger.Attach();
        Assert.Null(ledger.After());
    }
}
