/*
 * Builds a foundation on the nearest bush and checks that its renderer is off, both at once and
 * after a crash.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>What grows where a part is built.</summary>
public class GroundTests
{
    [Fact]
    public void AFoundationClearsTheBushUnderItAndItStaysClearedAfterACrash()
    {
        using var game = GameDriver.Start();
        var bush = NearestBushTo(Valley.BuildingGround.At(0, 0));
        var spot = bush.Transform.Position;
        game.WithoutEnemies().Give("Wood", 10).Teleport(spot + new Vector3(0, 0, -5)).Wait(0.5f);
        // Shows that the bush was visible before, so that the building is what hides it.
        Assert.True(bush.Get<Renderer>()!.Enabled);

        game.Build("foundation", spot);
        Assert.False(bush.Get<Renderer>()!.Enabled, $"The bush at {spot} grows through the foundation");

        game.CrashAndRestart().Wait(0.5f);
        // The bush is looked up again by its place, as the restart brings a new session.
        Assert.False(NearestBushTo(spot).Get<Renderer>()!.Enabled, "The bush is back after the crash");
    }

    static Overgrowth NearestBushTo(Vector3 point) =>
        Scene.FindAll<Overgrowth>().MinBy(plant => Vector3.Distance(plant.Transform.Position, point))!;
}
