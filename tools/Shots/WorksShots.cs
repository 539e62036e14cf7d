/*
 * Stages the engine and the benches at work, then pictures either the models or their windows. The
 * window shots give the player items, open a firebox or bench and check the layout. The model
 * shots go through Workshop, which sets out the benches and can load them, and then through the
 * LookAt methods. LookAtWorkshop adds a world frame itself, whereas LookAtEngine only moves the
 * camera, so its callers add the frame.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The engine's fire, the benches, and their windows.</summary>
static class WorksShots
{
    /// <summary>
    /// The order sets the place of each bench in the row, and the material is what LoadBenches puts
    /// into it.
    /// </summary>
    static readonly (string Part, string Material)[] jobs =
    [
        ("sawbench", "Wood"),
        ("grill", "RawMeat"),
        ("furnace", "IronOre"),
    ];

    [Shot("engine")]
    static void Engine(Stage stage)
    {
        stage
            .StartGame()
            .Give("Coal", 5)
            .Stoke("Coal")
            .WalkTo(Place.Halt.At(1, 2.5f))
            .Face(Valley.Firebox.Position)
            .Idle(12);
        LookAtEngine(stage);
        stage.AddWorld();
    }

    /// <summary>The first fire as the player sees it: cold, the whistle and the steam, and burning.</summary>
    [Shot("engine-lighting")]
    static void Lighting(Stage stage)
    {
        var game = stage.StartGame().Give("Coal", 5);
        // The first frame is taken before any coal goes in, so it shows the engine cold.
        game.Approach(game.Service<EngineInteractableView>());
        stage.AddFrame();
        game.Stoke("Coal");
        // These are gaps, not times: the frames fall 0.3, 1.3, 2.3, 3.5 and 7.5 seconds after the
        // stoking, which makes six frames with the cold one.
        foreach (var seconds in (float[])[0.3f, 1, 1, 1.2f, 4])
        {
            game.Wait(seconds);
            stage.AddFrame();
        }
    }

    [Shot("fuel")]
    static void Fuel(Stage stage)
    {
        var game = stage.StartGame().Give("Wood", 28).Give("Stone", 6).Give("Coal", 4).Give("Berries", 3);
        game.UpgradeFirebox().Stoke("Coal").Idle(100).OpenFirebox();
        game.Wait(0.3f).CheckLayout();
    }

    [Shot("fuel-cold")]
    static void Cold(Stage stage)
    {
        var game = stage.StartGame();
        game.OpenFirebox();
        game.Wait(0.3f).CheckLayout();
    }

    [Shot("fuel-upgrade")]
    static void Upgrade(Stage stage)
    {
        var game = stage.StartGame().Give("Brick", 20).Give("IronIngot", 3).Give("Scrap", 6);
        // The level is set before the window opens, so that the window is built for level 3. The
        // argument of Tap opens it and yields the button to press.
        game.Firebox.level.value = 3;
        game.Tap(game.OpenFirebox().upgradeBtn).Wait(0.3f).CheckLayout();
    }

    [Shot("bench")]
    static void Bench(Stage stage)
    {
        var game = Workshop(stage)
            .Give("IronOre", 7)
            .Give("Wood", 12)
            .Give("Berries", 4)
            .Give("Scrap", 3)
            .Give("StoneAxe");
        // The argument runs first: it opens the bench, and the wood's cell is then looked up in
        // that bench's own inventory panel.
        game.Tap(game.OpenBench(game.Bench("furnace")).inventoryPanel.CellOf("Wood")).Wait(1).CheckLayout();
    }

    [Shot("bench-saw")]
    static void Saw(Stage stage)
    {
        var game = Workshop(stage).Give("Wood", 12).Give("Coal", 4);
        game.OpenBench(game.Bench("sawbench"));
        game.Wait(1).CheckLayout();
    }

    [Shot("bench-recipes")]
    static void Recipes(Stage stage)
    {
        var game = Workshop(stage);
        game.Tap(game.OpenBench(game.Bench("furnace")).receiptsBtn).Wait(0.5f).CheckLayout();
    }

    [Shot("bench-models")]
    static void Models(Stage stage)
    {
        Workshop(stage);
        LookAtWorkshop(stage);
    }

    [Shot("bench-models-idle")]
    static void IdleModels(Stage stage)
    {
        Workshop(stage, atWork: false);
        LookAtWorkshop(stage);
    }

    [Shot("bench-night")]
    static void Night(Stage stage)
    {
        // The benches stay empty until nightfall and are loaded only then. Loaded earlier, they
        // would use up material and fuel during the long idle before the picture.
        var game = Workshop(stage, atWork: false).IdleUntilNightIn(0);
        LoadBenches(game);
        game.Firebox.AddFuel(Assets.Get<InventoryItemConfig>("Coal"), 1);
        game.Idle(25);
        LookAtWorkshop(stage);
        LookAtEngine(stage);
        stage.AddWorld();
    }

    /// <summary>The three benches in a row, facing south, and the player before them.</summary>
    static Driver Workshop(Stage stage, bool atWork = true)
    {
        var game = stage.StartGame().WithoutEnemies().Teleport(Valley.BuildingGround.At(0, -7));
        // Index 1 is the middle, so the benches stand at -2.8, 0 and 2.8. More jobs would run on
        // to one side unless the 1 is changed too.
        foreach (var (index, (part, _)) in jobs.Index())
            game.StagePart(part, Valley.BuildingGround.At(2.8f * (index - 1), 0), yaw: 180);
        // The new benches get twice their InitDelay before LoadBenches reaches into their slots.
        game.Idle(2 * BanchView.InitDelay);
        if (atWork)
            LoadBenches(game);
        return game.Idle(85);
    }

    /// <summary>
    /// Each bench must already have been placed by Workshop, as it is looked up by its part name.
    /// It gets 18 of its material and 6 wood as fuel before Offline is called.
    /// </summary>
    static void LoadBenches(Driver game)
    {
        foreach (var (part, material) in jobs)
        {
            var bench = game.Bench(part);
            bench.material.AddItem(Assets.Get<InventoryItemConfig>(material), 18);
            bench.fuel.AddItem(Assets.Get<InventoryItemConfig>("Wood"), 6);
            bench.Offline(invokePush: false);
        }
    }

    static void LookAtWorkshop(Stage stage)
    {
        var middle = Valley.BuildingGround.At(0.2f, 0);
        stage.Look(middle + new Vector3(1, 2.3f, -5.6f), middle + Vector3.Up, fieldOfView: 48);
        stage.AddWorld();
    }

    static void LookAtEngine(Stage stage) =>
        stage.Look(Place.Halt.At(8.5f, -2.5f) + Vector3.Up * 2, Place.Halt.At(0.5f, 8) + Vector3.Up * 3.4f, 55);
}
