using CinderHalt.Content;

namespace CinderHalt;

/// <summary>A whole session on a bare floor, for measuring one rule with nothing else about.</summary>
public static class RateYard
{
    /// <summary>Where the player stands at first, facing +z, on the middle of the floor.</summary>
    public static readonly Vector3 Spawn = new(0, 10, 0);

    /// <summary>Starts the yard at a frame rate and waits until the player is in control.</summary>
    public static Driver Open(int framesPerSecond)
    {
        var game = new Driver(new HeadlessHost(Load));
        try
        {
            game.PassLoading().Host.FrameTime = 1f / framesPerSecond;
            return game.Wait(0.5f);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Starts the valley, with none of its own enemies about, at a frame rate.</summary>
    public static GameDriver OpenValley(int framesPerSecond)
    {
        var game = GameDriver.Start().WithoutEnemies();
        game.Host.FrameTime = 1f / framesPerSecond;
        game.Wait(0.5f);
        return game;
    }

    /// <summary>A solid block, placed by the middle of its foot relative to the spawn point.</summary>
    public static SceneObject Block(Vector3 foot, Vector3 size, int layer = Layers.Ground) =>
        Scene.Add(
            new SceneObject("Block", new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size })
                .OnLayer(layer)
                .At(Spawn + foot)
        );

    static void Load()
    {
        CinderHaltGame.LoadAssets();
        var floor = new SceneObject("Floor", new BoxCollider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        Scene.Load("Yard", [floor.At(Spawn).OnLayer(Layers.Ground), .. SessionObjects.Build(Spawn)]);
    }
}
