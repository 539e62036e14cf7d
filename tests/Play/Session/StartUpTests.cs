/*
 * Checks how the game comes up: the order in which services register, and how a start copes with
 * saves that no longer fit together. The save tests damage one piece of a running game's data,
 * restart, and look at what was repaired. They start their own hosts or drivers, since each needs
 * a different kind of start.
 */
namespace CinderHalt.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheServicesAreRegisteredOnceEachInTheOrderThatTheyRelyOn()
    {
        List<string> registered = [];
        using var host = new HeadlessHost(() =>
        {
            // The waits are set up before loading begins, and in exactly the reverse of the
            // expected order, so the result cannot merely echo the order of the calls here.
            Note<TaskService>();
            Note<UpgradeService>();
            Note<CraftingService>();
            Note<GameData>();
            Note<DropService>();
            Note<UserInventoryService>();
            Note<PlayerBody>();
            Note<DayNightService>();
            Note<AudioService>();
            Note<GameConfigs>();
            Note<AdService>();
            Graduate.Load();
        });

        Assert.Equal(
            "AdService GameConfigs AudioService DayNightService PlayerBody UserInventoryService DropService GameData "
                + "CraftingService UpgradeService TaskService",
            string.Join(' ', registered)
        );
        Assert.Equal([Runtime.Version], Platform.Analytics.Builds);

        void Note<T>()
            where T : class => ServiceLocator.Wait<T>(_ => registered.Add(typeof(T).Name));
    }

    [Fact]
    public void WhatALostBackpackHeldLiesOnTheGroundAtTheNextStart()
    {
        using var game = GameDriver.Start();
        // The gears go into the last slot of the bag while the small backpack is worn. Deleting
        // the equipment's save then takes the backpack away but leaves the gears saved.
        game.GiveEquipped("SmallBackpack")
            .Backpack.AddItemByIndex(Assets.Get<InventoryItemConfig>("Gear").ToModel(3), game.Backpack.Slots.Count - 1);
        LayeredSaves.DeleteSave(game.Equipment.SaveKey);

        // The second restart shows that the drop is itself saved and is not made twice.
        game.Step().CrashAndRestart().Restart();

        Assert.Equal("3 Gear", Assert.Single(game.Service<DropService>().Drops).InitInventory().Contents);
        Assert.Equal(0, game.Backpack.CountOf("Gear"));
    }

    [Fact]
    public void AStartingRecipeThatAPlayerLacksIsAddedWithoutForgettingTheOthers()
    {
        using var game = GameDriver.Start();
        var (gear, pistol) = (Assets.Get<CraftConfig>("Gear"), Assets.Get<CraftConfig>("Pistol"));
        // The pistol stands for what the player has already learnt, which adding the missing
        // recipe must not wipe.
        game.Service<CraftingService>().UnlockCraft(pistol);
        // As a save from before the game began with the recipe.
        new AutoSaverList<string>(Scene.Find<ProjectRunner>()!.seed + "Crafts").Remove(gear.id);

        game.Restart();

        var crafting = game.Service<CraftingService>();
        Assert.True(crafting.HasCraft(gear) && crafting.HasCraft(pistol));
    }

    [Fact]
    public void ASavedLanguageThatIsGoneGivesWayToTheDefaultOne()
    {
        using var game = GameDriver.Launch();
        // The value is written straight to the save, because SetLanguage would refuse an unknown
        // language.
        game.Data.langCode.value = "xx";

        game.Host.Restart();

        // A save is no defect of the game: a warning, and no error.
        Assert.Empty(game.Host.StepAndTakeErrors());
        Assert.Contains(game.Host.Lines, line => line.Contains("\"xx\" is not there"));
        // The saved code itself is replaced with "en", not just passed over.
        Assert.Equal(("en", "Wood"), (game.Data.langCode.value, LocalizationManager.Translate("item.wood")));
    }
}
