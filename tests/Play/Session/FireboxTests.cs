/*
 * Checks how the engine's firebox takes fuel, burns it, grows by upgrades and keeps its state over
 * restarts. Tests feed it through Stoke or its window and compare the bag, the fuel slots and
 * Signs, the fire and sound that the player perceives. A piece leaves its slot when it is lit, so
 * Slots holds one less than was fed while the fire burns.
 */
namespace CinderHalt.Tests;

public sealed class FireboxTests : IDisposable
{
    /// <summary>
    /// Seconds for which one piece of wood burns, used to idle exactly from one piece to the next.
    /// </summary>
    const float WoodSeconds = 120;

    readonly Driver game = GameDriver.Start().WithoutEnemies();

    EngineInteractableView Engine => game.Service<EngineInteractableView>();

    InventoryInstance Slots => game.Firebox.trank;

    (bool Fire, bool Sound) Signs => (Engine.particle.IsOn, Engine.Require<SoundSource>().IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEngineBurnsWhatItIsFedPieceByPieceAndThenGoesCold()
    {
        List<string> heard = [];
        game.Host.Speakers.Started += clip => heard.Add(clip.Name);
        var timesRunDry = 0;
        // Assigning replaces whatever handler was set before, so from here on the end of the fuel
        // does no more than raise this count.
        Engine.Trank.onProgressEnd = () => timesRunDry++;
        Assert.Equal((false, false), Signs);

        game.Give("Wood", 2).Stoke("Wood").Wait(2);
        Assert.Equal(("", "1 Wood", (true, true)), (game.Backpack.Contents, Slots.Contents, Signs));

        game.Idle(WoodSeconds);
        Assert.Equal(("", (true, true)), (Slots.Contents, Signs));

        game.Idle(WoodSeconds);
        Assert.Equal(((false, false), 1), (Signs, timesRunDry));
        // One ignition and one whistle over two pieces: passing from the first to the second
        // neither relights the fire nor signals its end.
        Assert.Equal(["Ignite", "Whistle"], heard.Where(name => name is "Ignite" or "Whistle"));
        game.WalkTo(game.Position + Vector3.Back * 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatDoesNotFitStaysInTheBagAndNothingBurnsWhileTheGameIsClosed(bool abruptly)
    {
        game.Backpack.AddItem(Assets.Get<InventoryItemConfig>("Wood"), count: 25);
        // The slot takes 20 of the 25 Wood and one of them is lit, which leaves 19 there and 5 in
        // the bag.
        game.Stoke("Wood").Idle(30);
        var left = game.Firebox.currentProgress.value;

        // Five hours would burn 150 pieces, so an unchanged 19 shows that the absence does not
        // count. The small range allows for what burns around the restart itself.
        game.Host.Restart(TimeSpan.FromHours(5), abruptly);
        game.Step();

        Assert.Equal(("5 Wood", "19 Wood", (true, true)), (game.Backpack.Contents, Slots.Contents, Signs));
        Assert.InRange(game.Firebox.currentProgress.value, left - 0.1f, left + 2.1f);
    }

    [Fact]
    public void AFullFireboxTopsUpItsFirstSlotOrTradesIt()
    {
        var screen = game.Give("Stone").Give("Wood", 5).Give("Coal", 3).OpenFirebox();
        Assert.True(screen.useBtnHighlight.SceneObject.IsActiveInHierarchy);
        Assert.DoesNotContain(screen.fuelInventory.Cells, cell => cell.Config?.Id == "Stone");

        // Splitting 5 Wood moves 3 and keeps 2. One of the 3 is lit, so the slot shows 2, and the
        // 2 kept land in a new place behind the coal.
        game.Tap(screen.splitBtn).Tap(screen.fuelInventory.CellOf("Wood")).Tap(screen.useBtn);
        Assert.Equal(("1 Stone, -, 3 Coal, 2 Wood", "2 Wood"), (game.Backpack.Contents, Slots.Contents));
        Assert.False(screen.freeFuelBtn.Interactable);

        // The same fuel is added to the slot, 2 and 2 making 4, while a different one changes
        // places with it: the 4 Wood return to the bag as the 3 Coal go in.
        game.Stoke("Wood").Wait(6).Stoke("Coal");
        Assert.Equal(("1 Stone, -, 4 Wood", "3 Coal"), (game.Backpack.Contents, Slots.Contents));

        game.Tap(game.OpenFirebox().trankInventory.CellOf("Coal"));
        Assert.False(game.CanReach(screen.useBtn) || game.CanReach(screen.splitBtn));
    }

    [Fact]
    public void OnlyAnAdvertisementWatchedToItsEndGivesFuel()
    {
        var screen = game.OpenFirebox();
        game.Tap(screen.freeFuelBtn).Wait(1).CloseWindow().Wait(1);
        Assert.False(game.Firebox.FireEnabled());

        // One coal lies in the slot while another already burns.
        game.Tap(screen.freeFuelBtn).Wait(4);
        Assert.Equal(("1 Coal", (true, true)), (Slots.Contents, Signs));
    }

    [Fact]
    public void EachOfFiveUpgradesCostsItsPartsAndOpensASlotForGood()
    {
        var upgrade = game.Give("Wood", 7).Tap(game.OpenFirebox().upgradeBtn).Window<UpgradeScreen>();
        var places = upgrade.partsContainer.GetAllInChildren<CraftingPartView>();
        Assert.Equal((6, 2), (places.Count, places.Count(place => place.itemView.SceneObject.IsActive)));
        Assert.False(upgrade.acceptBtn.Interactable);
        game.CloseWindow().Backpack.Clear();

        // The index is the level before the upgrade, and the window shows one cell more than that
        // level. The bag receives exactly the cost, so its being empty afterwards proves that the
        // cost was taken in full.
        foreach (var (level, cost) in UpgradableModel.TrainUpgradeConfig().trankUpgrades.Index())
        {
            Assert.Equal(level + 1, game.OpenFirebox().trankInventory.Cells.Count);
            cost.parts.ForEach(part => game.Give(part.Item.Id, part.Count));
            Assert.Equal("", game.UpgradeFirebox().Backpack.Contents);
        }

        var screen = game.CrashAndRestart().OpenFirebox();
        Assert.Equal((5, 6), (game.Firebox.level.value, screen.trankInventory.Cells.Count));
        Assert.False(game.CanReach(screen.upgradeBtn));
    }

    [Theory]
    [InlineData("en", "Level: 2")]
    [InlineData("ru", "Уровень: 2")]
    public void TheEngineWindowLeadsToItsOwnUpgradeAndToTheFuel(string language, string level)
    {
        LocalizationManager.Instance!.SetLanguage(language);
        var screen = WindowManager.Instance.Show<EngineScreen>()!;
        screen.Show(Engine.Model);
        game.Give("IronIngot", 4).Give("Gear", 2).Give("Wood").CheckLayout();

        game.Tap(screen.levelUpBtn).CheckLayout().Tap("Accept").Wait(0.2f);
        Assert.True(game.Sees(level));
        // The engine's level and the firebox's level are separate values, and this upgrade must
        // leave the second alone.
        Assert.Equal(0, game.Firebox.level.value);

        game.Tap(screen.fuelBtn).CheckLayout().Tap("fuel.use").CheckLayout();
        Assert.False(screen.fuelBtnHighlight.SceneObject.IsActive);
    }
}
