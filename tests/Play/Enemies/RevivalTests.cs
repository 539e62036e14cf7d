using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A player who has died must be able to come back to life and get away, wherever the enemies stood.</summary>
public sealed class RevivalTests : IDisposable
{
    /// <summary>Where nobody who comes back to life finds an enemy waiting.</summary>
    const float Clearance = 20;

    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>Every night of a newcomer who stays at the spawn, and a killer who came by day; each time the player
    /// walks off as a newcomer would, at a walk, in a direction that may lead past the enemies.</summary>
    [Theory]
    [InlineData(1, 40, 0)]
    [InlineData(3, 0, 40)]
    [InlineData(6, -30, 10)]
    [InlineData(0, 30, -25)]
    public void APlayerKilledAtTheSpawnComesBackToLifeAndWalksAwayUnharmed(int night, float east, float north)
    {
        game.Host.FrameTime = 1 / 20f;
        if (night > 0)
            game.SkipToNight(night);
        else
            game.Spawn(EnemyTemplates.Walker, metresAhead: 3).SetTarget(game.Player.mover.Transform);
        game.WaitUntil(() => game.Player.health.IsDead, seconds: 59);
        var revivalPoint = game.Position;
        var wounds = 0;
        game.Player.health.CurrentHP.Subscribe(hp => wounds += hp < 100 ? 1 : 0);

        var revive = game.Window<DeathScreen>().reviveBtn;
        game.WaitUntil(() => revive.Interactable && game.CanReach(revive)).Tap(revive);
        game.WalkTo(Place.Halt.At(east, north), within: 2).Idle(30);

        Assert.Equal(0, wounds);
        Assert.True(game.DayNight.IsDay.Value);
        Assert.DoesNotContain(game.Enemies, enemy => Apart(enemy, revivalPoint) < Clearance);
    }

    [Fact]
    public void ThoseWhoOutliveTheNightLeaveTheHalt()
    {
        game.SkipToNight(day: 6).Host.FrameTime = 1 / 20f;
        game.WaitUntil(
            () =>
            {
                game.Player.health.SetHealth(100);
                return game.DayNight.IsDay.Value;
            },
            seconds: 200
        );
        var survivors = game.Enemies.Where(enemy => enemy.originalParent is not null).ToList();
        Assert.NotEmpty(survivors);

        game.Idle(60);
        Assert.All(survivors, enemy => Assert.True(Apart(enemy, Place.Halt.At(0, 0)) > Place.Halt.Radius));
    }

    [Fact]
    public void ARevivedPlayerWhoStrikesTheirKillerIsFoughtAgain()
    {
        game.Host.FrameTime = 1 / 20f;
        var killer = game.Spawn(EnemyTemplates.Walker, metresAhead: 3);
        killer.SetTarget(game.Player.mover.Transform);
        game.WaitUntil(() => game.Player.health.IsDead, seconds: 30);

        var revive = game.Window<DeathScreen>().reviveBtn;
        game.WaitUntil(() => revive.Interactable && game.CanReach(revive)).Tap(revive).Wait(1);
        killer.Damage(1);
        game.WaitUntil(() => game.HitPoints < 100, seconds: 10);
    }

    /// <summary>Being hit must not hold the player in place: a newcomer's answer to a zombie is to run.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void APlayerWhoIsBeingHitCanSprintAway(int framesPerSecond)
    {
        game.Host.FrameTime = 1f / framesPerSecond;
        var zombie = game.Spawn(EnemyTemplates.Walker, metresAhead: 1.2f);
        zombie.SetTarget(game.Player.mover.Transform);
        game.WaitUntil(() => game.HitPoints < 100, seconds: 10);
        var start = game.Position;

        game.Face(game.Position - (zombie.Transform.Position - game.Position) * 5).HoldFor(3, Key.W, Key.Shift);

        Assert.InRange((game.Position - start).Flat.Length(), 10, 20);
        Assert.True(game.HitPoints > 50, $"{game.HitPoints} hit points left");
    }

    static float Apart(EnemyBase enemy, Vector3 point) => (enemy.Transform.Position - point).Flat.Length();
}
