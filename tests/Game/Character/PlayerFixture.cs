/*
 * Sets up the game for the player's tests: a headless host with the assets loaded, a floor and one
 * player at its middle. The order matters, since the template can be fetched only once the host
 * has loaded it. Tests act through Game and read Body, Scheduler and Feet; disposing ends the
 * game.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The player template alone on a wide floor, played through the keys.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected const float FloorHeight = 10;

    protected PlayerFixture(Action<SceneObject>? refit = null)
    {
        Game = new(new HeadlessHost(CinderHaltGame.LoadAssets));
        // Block lifts everything by FloorHeight, so the top of this one is at 10 in the world and
        // 0 for Feet.
        Floor = Block(new(0, -0.5f, 0), new(200, 1, 200));
        var copy = Assets.Get<Template>(PlayerTemplate.Name).Build().At(0, FloorHeight, 0);
        Body = copy.Require<PlayerBody>();
        // Runs before the copy joins the scene, so an ability added here is there from the start.
        refit?.Invoke(Body.mover.SceneObject);
        Scene.Add(copy);
        ServiceLocator.RegisterSingleton(Body);
        Game.Wait(0.3f);
    }

    protected Driver Game { get; }
    protected PlayerBody Body { get; }
    protected BoxCollider Floor { get; }
    protected AbilityScheduler Scheduler => Body.mover.Require<AbilityScheduler>();
    protected float CapsuleHeight => Body.mover.GetCapsuleHeight();

    /// <summary>Measured from the middle of the floor, as are the positions of blocks.</summary>
    protected Vector3 Feet
    {
        get => Body.mover.Transform.Position - Vector3.Up * FloorHeight;
        set => Body.mover.SetPosition(value + Vector3.Up * FloorHeight);
    }

    public void Dispose() => Game.Dispose();

    protected static BoxCollider Block(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Scene
            .Add(
                new SceneObject("Block", new BoxCollider { Size = size })
                    .At(center + Vector3.Up * FloorHeight)
                    .Turned(rotation ?? Quaternion.Identity)
            )
            .Require<BoxCollider>();

    /// <summary>The level velocity over the next second.</summary>
    protected Vector3 Pace()
    {
        // The game really runs on for a second, so the distance covered equals the mean velocity.
        var start = Feet;
        Game.Wait(1);
        return (Feet - start).Flat;
    }
}
