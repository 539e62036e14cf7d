using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The engine's fire, the benches, and their windows.</summary>
static class WorksShots
{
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
        stage.AddFrame((int)stage.Host.ScreenSize.X, (int)stage.Host.ScreenSize.Y);
    }

    /// <summary>The first fire as the player sees it: cold, the whistle and the steam, and burning.</summary>
    [Shot("engine-lighting")]
    static void Lighting(Stage stage)
    {
        var game = stage.StartGame().Give("Coal", 5);
        game.Approach(game.Service<EngineInteractableView>());
        stage.AddFrame();
        game.Stoke("Coal");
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
        game.Firebox.level.value = 3;
        game.Tap(game.OpenFirebox().upgradeBtn).Wait(0.3f).CheckLayout();
    }

    static void LookAtEngine(Stage stage) =>
        stage.Look(Place.Halt.At(8.5f, -2.5f) + Vector3.Up * 2, Place.Halt.At(0.5f, 8) + Vector3.Up * 3.4f, 55);
}
