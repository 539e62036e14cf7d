/*
 * Pushes a crate over the edge of a platform built at the spawn point and checks that it lands on
 * the ground and stands fast again, while the player stays on top. The push ends either because
 * the player lets go or by itself, and both must give the same result.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Pushing the heavy crate on a bare floor, up on a platform.</summary>
public sealed class PushTests : YardTest
{
    [Theory]
    [InlineData(0.3f, false, 60)]
    [InlineData(0.3f, true, 60)]
    [InlineData(2, false, 60)]
    [InlineData(2, true, 60)]
    [InlineData(0.3f, true, 10)]
    [InlineData(2, false, 10)]
    public void ACratePushedOverAnEdgeFallsToTheGroundBelowWhetherOrNotItIsLetGo(float height, bool letGo, int rate)
    {
        game.Host.FrameTime = 1f / rate;
        var top = Spawn + Vector3.Up * height;
        // The box is centred at half its height, so it stands on the ground, and its edges are 3
        // units from the spawn point.
        Scene.Add(
            new SceneObject("Platform", new BoxCollider { Center = new(0, height / 2, 0), Size = new(6, height, 6) })
                .OnLayer(Layers.Default)
                .At(Spawn)
        );
        var crate = Scene.Add(PushCrate.Build().At(top + Vector3.Forward * 1.5f)).Require<DraggableObject>();
        game.Teleport(top + Vector3.Back * 0.2f).Face(crate).Press(Key.G).Wait(0.5f);
        Assert.IsType<PushAbility>(game.Player.mover.Require<AbilityScheduler>().CurrentAbility);

        var scheduler = game.Player.mover.Require<AbilityScheduler>();
        bool IsPushing() => scheduler.CurrentAbility is PushAbility;
        // Waits until the crate's position is 0.4 past the edge, or until the push has ended by
        // itself.
        game.Hold(Key.W).WaitUntil(() => crate.Transform.Position.Z > Spawn.Z + 3.4f || !IsPushing(), 5, "the edge");
        // G also grabs, so it is pressed only while the crate is still held.
        if (letGo && IsPushing())
            game.Release(Key.W).Press(Key.G);
        game.WaitUntil(() => !IsPushing(), 1, "the crate to be out of hand").Release(Key.W).Wait(3);

        Assert.Equal(Spawn.Y, crate.Transform.Position.Y, tolerance: 0.05f);
        Assert.True(crate.Transform.Position.Z > Spawn.Z + 3 + 0.65f, $"The crate is at {crate.Transform.Position}");
        Assert.True(crate.Require<RigidBody>().Kinematic, "The crate stands fast again");
        Assert.Equal(top.Y, game.Position.Y, tolerance: 0.1f);
    }
}
