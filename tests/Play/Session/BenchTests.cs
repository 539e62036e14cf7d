/*
 * Checks that benches make what the elapsed time and fuel allow, whether they are watched, left,
 * moved, pulled down or met after the clock has jumped. Tests load a bench, let time pass by
 * idling, restarting or changing the host's clock, and then compare material, result and fuel.
 * Staged puts a bench down without the player building it, and Looks reads what the bench shows
 * from outside. After a restart or a move the bench is looked up again, because the earlier
 * reference may no longer be the one in play.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class BenchTests : IDisposable
{
    readonly Driver game = GameDriver.Start().WithoutEnemies().Teleport(Valley.BuildingGround.At(0, -6));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFurnaceThatIsLoadedAndLeftHasIngotsOnTheReturn(bool abruptly)
    {
        // Of the 5 coals, 2 go into building the furnace and 3 into its fuel slot. Twenty ingots
        // at 35 s take 700 s, more than the 540 s of one coal, so two burn and one is left after
        // the 8 hours.
        var furnace = game.Give("Stone", 12).Give("Coal", 5).Give("IronOre", 20).BuildBench("furnace");
        game.LoadBench(furnace, "IronOre", fuelId: "Coal");
        Assert.Equal("", game.Backpack.Contents);
        Assert.Equal("Your Iron Ingot is ready!", Platform.Notifications.Scheduled[0].Title);

        game.Host.Restart(TimeSpan.FromHours(8), abruptly);
        furnace = game.PassLoading().Bench("furnace");
        Assert.Equal((false, true), Looks(furnace));

        game.CollectFrom(furnace);
        Assert.Equal(("20 IronIngot", "1 Coal"), (game.Backpack.Contents, furnace.fuel.Contents));
        Assert.Equal((false, false), Looks(furnace));
    }

    [Fact]
    public void ManyShortAbsencesMakeWhatTheTimeAllows()
    {
        var grill = game.Give("Stone", 6).Give("Wood", 5).Give("RawMeat", 20).BuildBench("grill");
        game.LoadBench(grill, "RawMeat", fuelId: "Wood");
        // The work is measured by the bench's own time stamp, taken here and again once the bench
        // has been reopened and brought up to date.
        var begun = grill.lastUpdateTime.value;

        foreach (var abruptly in (bool[])[true, false, true, false])
        {
            game.Host.Restart(TimeSpan.FromSeconds(53), abruptly);
            game.PassLoading();
        }
        game.OpenBench(grill = game.Bench("grill"));

        // Each round counts for 63 s, 10 more than the absence, since time also passes while the
        // game loads. Four rounds give 252 s, with 7 s to spare for the rest.
        Assert.InRange(grill.lastUpdateTime.value - begun, 4 * 63, 4 * 63 + 7);
        Assert.Equal(
            ("8 RawMeat", "12 CookedMeat", "1 Wood"),
            (grill.material.Contents, grill.result.Contents, grill.fuel.Contents)
        );
    }

    [Fact]
    public void ASawbenchWorksUnwatchedAndKeepsItsLoadWhenItIsMoved()
    {
        var saw = game.Give("Stone", 4).Give("Wood", 9).BuildBench("sawbench");
        Assert.Equal((false, false), Looks(saw));
        game.LoadBench(saw, "Wood");
        Assert.Equal((true, false), Looks(saw));
        game.Idle(12);
        Assert.Equal((true, true), Looks(saw));

        // Lifting the bench in the middle of its work must lose neither the wood nor the planks
        // already made, so the 3 planks at the end cover the time before and after the move.
        game.Lift(saw.Require<BuildingPart>()).PlaceAt(game.Position + Vector3.Right * 4);
        saw = game.StopBuilding().Idle(20).Bench("sawbench");
        Assert.Equal((false, true), Looks(saw));
        Assert.Equal("3 Plank", game.CollectFrom(saw).Backpack.Contents);
    }

    [Fact]
    public void ABenchThatIsPulledDownSpillsWhatItHasMadeByThenAndSendsNoNotice()
    {
        var furnace = Staged("furnace", east: 0);
        game.Give("IronOre", 20).Give("Coal", 3).LoadBench(furnace, "IronOre", "Coal");
        // The clock jumps while nobody has the bench open, so pulling it down must first work off
        // the 75 s: two ingots take 70 s, and the third, barely begun, gives its ore back. That
        // makes 2 ingots and 18 ore. One of the 3 coals is alight, which leaves 2 beside the
        // refund.
        game.Host.UtcNow += TimeSpan.FromSeconds(75);

        game.PullDown(furnace.Require<BuildingPart>()).CrashAndRestart().TakeAllDrops();
        Assert.DoesNotContain(LayeredSaves.GetAllKeys(), key => key.StartsWith(furnace.id, StringComparison.Ordinal));

        // One stone and one of the coals are the refund.
        Assert.Equal(
            [2, 18, 3, 1],
            ((string[])["IronIngot", "IronOre", "Coal", "Stone"]).Select(item => game.Backpack.CountOf(item))
        );
        Assert.Empty(Platform.Notifications.Scheduled);
    }

    [Fact]
    public void APreviewSavesNothingAndANewBenchWaitsUntilItHasLoaded()
    {
        game.Give("Stone", 4).Give("Wood", 6).ChoosePart("sawbench").Wait(2);
        Assert.False(game.Placer.m_CurrentPreview!.Require<BanchView>().IsInitialized);

        // Interact is called at once, with no time passing after the part is placed, and so no
        // window may open yet.
        game.PlaceAt(game.Position + Vector3.Forward * 4).Require<BanchView>().Interact();
        Assert.False(game.IsOpen<BakeScreen>());
    }

    [Fact]
    public void WhatDoesNotFitStaysInTheBagAndEachBenchHasItsOwnLoad()
    {
        var (saw, other) = (Staged("sawbench", east: -3), Staged("sawbench", east: 3));
        // The saw's slot takes 20 Wood: 12 are in it, so 8 of the next 15 fit and 7 stay in the
        // bag.
        var screen = game.Give("Wood", 12).LoadBench(saw, "Wood").Give("Wood", 15).Give("Stone").OpenBench(saw);
        var stone = screen.inventoryPanel.CellOf("Stone");
        Assert.True(stone.dark.SceneObject.IsActive);

        Assert.True(game.Tap(stone).Tap(screen.materialBtn).Sees("That slot is taken. Drag its load out first."));
        // Raises the backpack's change events by hand; the selected cell must keep its highlight
        // when the panel responds to them.
        game.Backpack.Slots.InvokeEvents();
        Assert.True(stone.Highlighted);
        game.Tap(screen.inventoryPanel.CellOf("Wood"));
        Assert.False(game.CanReach(screen.fuelBtn) || screen.fuelPanel.SceneObject.IsActive);
        game.Tap(screen.materialBtn);
        Assert.Equal(("20 Wood", ""), (saw.material.Contents, other.material.Contents));
        Assert.Equal("7 Wood, 1 Stone", game.CrashAndRestart().Backpack.Contents);
    }

    [Theory]
    [InlineData("en", "3m")]
    [InlineData("ru", "3 мин")]
    public void OnlyAnAdvertisementWatchedToItsEndSpeedsTheWorkUp(string language, string recipeTime)
    {
        LocalizationManager.Instance!.SetLanguage(language);
        var furnace = Staged("furnace", east: 0);
        var screen = game.Give("Scrap", 5).Give("Coal").LoadBench(furnace, "Scrap", "Coal").OpenBench(furnace);
        game.CheckLayout().Tap(screen.receiptsBtn).Wait(0.5f).CheckLayout();
        Assert.True(game.Sees(recipeTime));

        // The first CloseWindow shuts the recipe list, the second the advertisement. A recipe
        // takes three minutes, so an ingot after these few seconds could come only from the
        // speed-up.
        game.CloseWindow().Tap(screen.speedUpAd).Wait(1).CloseWindow().Wait(1);
        Assert.Equal("", furnace.result.Contents);

        game.Tap(screen.speedUpAd).Wait(4.1f);
        Assert.Equal("4 IronIngot", furnace.result.Contents);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3652, false)]
    [InlineData(3652, true)]
    public void AClockSetBackAndCorrectedMakesNothingAndLosesNothing(int daysBack, bool takeOut)
    {
        const float OneCoal = 540;
        var furnace = Staged("furnace", east: 0);
        game.Give("IronOre", 20).Give("Coal").LoadBench(furnace, "IronOre", "Coal");
        // Reads the saved burning time of the lit coal, which must stay between nothing and one
        // full coal whatever the clock does.
        float Fire() => LayeredSaves.Get<float>(furnace.id + "_FuelInTrunk_2");

        // These 100 s make two ingots and start a third. Taking the ore out drops that start, and
        // the roughly 440 s of fire left make 12 more, hence 14 in place of 15.
        game.Host.UtcNow += TimeSpan.FromSeconds(100);
        game.OpenBench(furnace);
        game.CloseWindow().Host.UtcNow -= TimeSpan.FromDays(daysBack);
        var screen = game.OpenBench(furnace);
        if (takeOut)
        {
            game.Drag(screen.materialPanel.Cells[0], screen.inventoryPanel.Cells[^1]).Idle(2);
            game.Tap(screen.inventoryPanel.CellOf("IronOre")).Tap(screen.materialBtn);
        }
        game.Idle(3).CloseWindow();
        Assert.InRange(Fire(), 0, OneCoal);

        game.Host.UtcNow += TimeSpan.FromDays(daysBack) + TimeSpan.FromSeconds(1000);
        game.OpenBench(furnace);
        game.CloseWindow();

        var (ore, ingots) = (CountOf("IronOre"), CountOf("IronIngot"));
        // Ore may lie in the furnace or in the bag, so both are counted; the sum of 20 shows that
        // nothing was lost or doubled.
        Assert.Equal(20, ore + ingots);
        // The one coal burns for 540 s, and an ingot takes 35; taking the ore out throws away the ingot under way.
        Assert.Equal(takeOut ? 14 : 15, ingots);
        Assert.Equal(0, Fire());

        int CountOf(string itemId) =>
            furnace.material.CountOf(itemId) + furnace.result.CountOf(itemId) + game.Backpack.CountOf(itemId);
    }

    static (bool AtWork, bool HasProduct) Looks(BanchView bench)
    {
        var look = bench.GetInChildren<BenchLook>()!;
        return (look.effects.IsOn, look.productView.SceneObject.IsActive);
    }

    /// <summary>
    /// The bench costs the player nothing and stands 6 units from where the game puts the player,
    /// turned by 180 degrees.
    /// </summary>
    BanchView Staged(string partId, float east) =>
        game.StagePart(partId, Valley.BuildingGround.At(east, 0), yaw: 180).Require<BanchView>();
}
