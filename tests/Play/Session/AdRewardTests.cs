/*
 * Checks that a reward comes from an advertisement watched to its end and not from one closed
 * early. A test prepares the need, screen or crate, then hands OnlyWatchingPays the action that
 * asks for the advertisement and a test for the reward.
 */
namespace CinderHalt.Tests;

/// <summary>Every reward that the game offers for an advertisement.</summary>
public sealed class AdRewardTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Food() => RefillOf(game.Data.hunger, game.Window<HUDScreen>().hungryADBtn);

    [Fact]
    public void Drink() => RefillOf(game.Data.thirst, game.Window<HUDScreen>().thirstADBtn);

    [Fact]
    public void AFreeCraft()
    {
        var screen = game.OpenCrafting();
        game.Tap(screen.presenter!.data.First(pair => pair.item.id == "Medkit").view);

        OnlyWatchingPays(() => game.Tap(screen.craftingPanel.adBtn), () => game.Backpack.Contents == "1 Medkit");
    }

    [Fact]
    public void FreeFuel()
    {
        var screen = game.OpenFirebox();

        OnlyWatchingPays(() => game.Tap(screen.freeFuelBtn), () => game.Firebox.FireEnabled());
    }

    [Fact]
    public void FasterWorkAtABench()
    {
        var bench = game.StagePart("sawbench", game.Position + Vector3.Forward * 4).Require<BanchView>();
        var screen = game.Give("Wood", 20).LoadBench(bench, "Wood").OpenBench(bench);

        // The bench goes on working during the waits, so a few planks prove nothing and the check
        // asks for more than 5.
        OnlyWatchingPays(() => game.Tap(screen.speedUpAd), () => bench.result.CountOf("Plank") > 5);
    }

    [Fact]
    public void TheCrateAtTheDepot()
    {
        var crate = Scene.FindAll<AdLootBox>(includeInactive: true).First();
        game.Teleport(crate.Transform.PointToWorld(Vector3.Forward * 2)).Idle(1);

        OnlyWatchingPays(() => game.Use(crate), game.IsOpen<BoxScreen>);
    }

    void RefillOf(Reactive<float> need, Button button)
    {
        need.value = 30;
        OnlyWatchingPays(() => game.Tap(button), () => need.value > 90);
    }

    /// <summary>
    /// The reward must be absent at the start. The first round closes the advertisement after 2
    /// seconds and waits 3 more, longer in sum than the 4 seconds that pay in the second round.
    /// </summary>
    void OnlyWatchingPays(Action ask, Func<bool> isPaid)
    {
        ask();
        game.Window<AdCardScreen>();
        game.Idle(2).CloseWindow().Idle(3);
        Assert.False(isPaid());

        ask();
        game.Idle(4);
        Assert.True(isPaid());
    }
}
