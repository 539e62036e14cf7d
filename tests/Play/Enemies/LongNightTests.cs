/*
 * Plays an hour of game time at the largest time step, moving the player to another place for each
 * night. By day the driver idles until nightfall, and by night Skirmish runs over and over,
 * healing the player, watching each enemy for freezing and wounding those nearby at random. After
 * each night no enemy of the wave may be left alive, and at the end the number of dead must fit
 * the hour.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Night after night, each in another place, against a player who cannot die and wounds at odd moments.</summary>
public sealed class LongNightTests : IDisposable
{
    /// <summary>Seconds. One attack can follow another between two looks, but not many times running.</summary>
    const float LongestBusy = 10;

    readonly GameDriver game = GameDriver.Start();
    /// <summary>
    /// The last time each enemy was seen neither attacking nor jumping. Entries are not removed, so
    /// the keys also serve as the roll of all enemies met.
    /// </summary>
    readonly Dictionary<EnemyBase, float> lastFree = [];
    /// <summary>
    /// The fixed seed gives the same sequence of draws in each run.
    /// </summary>
    readonly Random random = new(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void InAnHourOfNightsNoEnemyFreezesAndEveryWaveFindsThePlayer()
    {
        game.SkipToNight(day: 18).Host.FrameTime = Time.MaxDelta;
        // Short days fit more nights into the hour.
        game.Service<GameConfigs>().dayNightConfig.dayDuration = 3;
        for (var hour = Time.Now + 3600; Time.Now < hour; )
        {
            var place = Place.All[game.DayNight.DaysCount.Value % Place.All.Count];
            Navigation.TryNearest(place.At(-4, -4), radius: 10, out var ground);
            game.Teleport(ground).IdleUntilNightIn(0);
            while (game.DayNight.IsNight.Value)
                Skirmish();

            if (game.Enemies.Find(enemy => enemy.originalParent is not null) is { } straggler)
                Assert.Fail(
                    $"The zombie at {straggler.Transform.Position} never got to {game.Position} in {place.Name}"
                );
        }
        Assert.InRange(lastFree.Keys.Count(enemy => enemy.isDead), 230, 260);
    }

    void Skirmish()
    {
        game.Step(5).Player.health.SetHealth(100);
        foreach (var enemy in game.Enemies)
        {
            // The clock starts at first sight, so an enemy first seen in mid-attack is not taken
            // for frozen.
            lastFree.TryAdd(enemy, Time.Now);
            if (!enemy.isAttack && !enemy.isJumpingObstacle)
                lastFree[enemy] = Time.Now;
            Assert.True(Time.Now - lastFree[enemy] < LongestBusy, $"{enemy} is frozen at {enemy.Transform.Position}");
            if (game.DistanceTo(enemy.Transform.Position) < 2 && random.Next(2) == 0)
                enemy.Damage(20);
        }
    }
}
