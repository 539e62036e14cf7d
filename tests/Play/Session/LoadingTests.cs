/*
 * Restarts the game and watches the player while the loading window is still up, to show that
 * nothing is lost behind it. Both tests check inside the predicate given to WaitUntil, so they see
 * the time during loading as well as its end. One repeats the load from several resting places,
 * with StandInAHut building the hut for two of them; the other puts an enemy next to the player.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The world runs behind the loading window, which must cost the player nothing.</summary>
public sealed class LoadingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>Spots where a player quits: at the spawn, in and on a hut, on a slope, and within sight of guards.</summary>
    public static TheoryData<string, float, float, float> Spots =>
        new()
        {
            { "spawn", 0, 0, 0 },
            { "hut", 0, 0, 0 },
            { "hut roof", 0, 1, 0 },
            { "slope", -40, 0, 45 },
            { "depot", 70, 0, 0 },
        };

    /// <summary>
    /// The middle number matters only for the two hut rows, where anything above zero means the
    /// roof; it is not a height.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spots))]
    public void ALoadChangesNoVital(string name, float east, float up, float north)
    {
        game.Host.FrameTime = 1 / 30f;
        if (name.StartsWith("hut"))
            StandInAHut(up);
        else if (name != "spawn")
            game.Teleport(east, north);
        game.Wait(2);
        game.Player.health.SetHealth(18);
        (game.Data.thirst.value, game.Data.hunger.value) = (50, 50);

        // Three loads in a row let a small loss add up, since the vitals are not set again in
        // between.
        for (var load = 0; load < 3; load++)
        {
            game.Host.Restart();
            var loading = 0;
            game.WaitUntil(
                () =>
                {
                    loading++;
                    Assert.Equal(18, game.Data.health.value);
                    Assert.False(game.IsOpen<DamageScreen>(), $"{name}: the damage window opened while loading");
                    // The window's absence is not enough on its own, as it might not have opened
                    // yet; the clock must also be past the loading time.
                    return Time.RealNow > StaticValues.loadingTime + 1
                        && WindowManager.Instance.GetInChildren<LoadingScreen>() is null;
                },
                seconds: 20
            );
            // Guards against an empty pass: the checks above must really have run many times
            // during the load.
            Assert.True(loading > 100, name);
            // Hunger and thirst are rounded because they may drain a little: 49.6 still counts as
            // 50, but 49.4 does not.
            Assert.Equal((18, 50, 50), (game.HitPoints, Round(game.Data.thirst.value), Round(game.Data.hunger.value)));
            Assert.False(game.IsOpen<DamageScreen>(), $"{name}: the damage window opened as loading ended");
        }
    }

    /// <summary>An enemy that is at the spawn as the world comes up behind the loading window finds nobody to hurt.</summary>
    [Fact]
    public void NothingHurtsThePlayerBehindTheLoadingWindow()
    {
        game.Host.FrameTime = 1 / 30f;
        game.Player.health.SetHealth(60);
        game.Host.Restart();
        game.Step();
        // The target is given outright, so the test does not depend on the walker noticing the
        // player.
        game.Spawn(EnemyTemplates.Walker, metresAhead: 1.5f).SetTarget(game.Player.mover.Transform);
        var lowest = game.HitPoints;
        game.WaitUntil(
            () =>
            {
                // The lowest level is kept as well as the last, since healing could hide a hit.
                lowest = Math.Min(lowest, game.HitPoints);
                return WindowManager.Instance.GetInChildren<LoadingScreen>() is null;
            },
            seconds: 20
        );
        Assert.Equal((60, 60), (lowest, game.HitPoints));
    }

    /// <summary>
    /// For the roof only x and z are given and the height is left to Teleport; for the inside, the
    /// player is set 5 cm above the plinth of the first foundation.
    /// </summary>
    void StandInAHut(float onTheRoof)
    {
        game.StageBase(19);
        var floor = game.Parts.First(part => part.Identifier == "foundation").Transform.Position;
        if (onTheRoof > 0)
            game.Teleport(floor.X, floor.Z);
        else
            game.Teleport(floor + Vector3.Up * (BuildGrid.Plinth + 0.05f));
    }

    static int Round(float level) => (int)MathF.Round(level);
}
