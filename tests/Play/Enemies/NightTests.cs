/*
 * Checks the turn of day and night and the waves that come with it: how many rise, when and where,
 * what survivors and the player's death do to them, and how places are guarded by day. Most tests
 * skip to a night, use a coarse frame time to get through it quickly, and read Wave, the enemies
 * in the list that have an originalParent. Tests that need the player to outlast a night wrap
 * their condition in Unhurt, which heals before each check. The remaining tests look at the
 * timers, the drops and an open sack.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class NightTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    /// <summary>
    /// Each read builds a new list, so a copy kept in a variable stays as it was while the wave
    /// changes.
    /// </summary>
    List<EnemyBase> Wave => [.. game.Enemies.Where(enemy => enemy.originalParent is not null)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(23, 9)]
    [InlineData(40, 10)]
    public void AWaveGrowsWithTheDaysAndArrivesEvenlyWithinAMinute(int day, int size)
    {
        // On the slope below the quarry, where a level ring runs both into the hill and out into the air.
        game.Teleport(-40, 45).Wait(1.5f).SkipToNight(day).Host.FrameTime = Time.MaxDelta;
        // Arrivals are measured from here. With a wave of 3 they are due at 20, 40 and 60 seconds.
        var nightfall = Time.Now;
        for (var count = 1; count <= size; count++)
        {
            // The smallest wave, 2, has gaps of 30 seconds, just within the limit of 31. Single
            // also demands that no two are up at once.
            var enemy = game.WaitUntil(() => Wave.Count > 0, seconds: 31).Enemies.Single(Wave.Contains);
            var grave = enemy.Transform.Position;
            Assert.Equal(60f * count / size, Time.Now - nightfall, tolerance: 1.5);
            Assert.InRange(game.DistanceTo(grave), 10, 22);
            Assert.True(Navigation.TryNearest(grave, 0.1f, out _), $"{grave} is off the ground");
            // Killed at once, so that the next wait is ended only by a newcomer.
            enemy.Damage(enemy.maxHealth);
        }

        // With the full size already counted, nobody else may rise.
        game.Idle(45);
        Assert.Empty(Wave);
    }

    /// <summary>The player never dodges, and is patched up before each fight only so that the whole night is counted.</summary>
    [Theory]
    [InlineData(1, 1, 70)]
    [InlineData(24, 90, 250)]
    public void AStoneAxeIsEnoughForTheFirstNightButHardlyForALateOne(int day, int fewestWounds, int mostWounds)
    {
        game.SkipToNight(day).GiveEquipped("StoneAxe").Host.FrameTime = 1 / 30f;
        var wounds = 0;
        for (var fight = 0; fight < DayNightController.WaveSize(day); fight++)
        {
            game.Player.health.SetHealth(100);
            // Fighting starts only when the first of the wave is within 2 m, so the axe meets
            // enemies that have come to the player.
            game.WaitUntil(() => Wave is [var next, ..] && game.DistanceTo(next.Transform.Position) < 2, seconds: 60);
            // Health was set to 100 before the fight, so what is missing afterwards is this
            // fight's wounds.
            wounds += 100 - game.Fight(Wave[0]).HitPoints;
        }
        Assert.InRange(wounds, fewestWounds, mostWounds);
    }

    [Fact]
    public void ThoseWhoOutliveANightCountTowardsTheNextWave()
    {
        game.SkipToNight(day: 1).Host.FrameTime = Time.MaxDelta;
        // The waits of 10 seconds for nightfall below rely on this short day.
        game.Service<GameConfigs>().dayNightConfig.dayDuration = 3;
        // Each round goes from a night through the following day to the next nightfall, so the
        // loop ends as the fourth night begins.
        for (var night = 0; night < 3; night++)
            game.WaitUntil(Unhurt(() => game.DayNight.IsDay.Value), seconds: 200)
                .WaitUntil(Unhurt(() => game.DayNight.IsNight.Value), seconds: 10);
        var lastNightfall = Time.Now;
        // A wave takes a minute to rise, and ten seconds more make sure that it is complete.
        game.WaitUntil(Unhurt(() => Time.Now > lastNightfall + 70), seconds: 80);

        // Survivors fill places in the new wave. Were they added on top, the count would be above
        // the wave's size.
        Assert.Equal(DayNightController.WaveSize(game.DayNight.DaysCount.Value), Wave.Count);
    }

    [Theory]
    [InlineData("Village")]
    [InlineData("Millpond")]
    public void EveryNightBringsItsWholeWaveToThePlayerWhereverTheyWentByDay(string name)
    {
        const int Day = 3;
        game.SkipToNight(Day).Host.FrameTime = Time.MaxDelta;
        game.Service<GameConfigs>().dayNightConfig.dayDuration = 3;
        game.WaitUntil(Unhurt(() => game.DayNight.IsDay.Value), seconds: 200);
        // The whole first wave must still be alive, or the move away would leave nobody behind to
        // test.
        Assert.Equal(DayNightController.WaveSize(Day), Wave.Count);

        var away = Place.All.Single(place => place.Name == name).At(0, 0);
        game.Teleport(away.X, away.Z).WaitUntil(Unhurt(() => game.DayNight.IsNight.Value), seconds: 10);
        var nightfall = Time.Now;
        game.WaitUntil(Unhurt(() => Time.Now > nightfall + 70), seconds: 80);

        var size = DayNightController.WaveSize(game.DayNight.DaysCount.Value);
        // Both counts are needed: the first shows that the full wave is near the player, the
        // second that no survivors remain elsewhere.
        Assert.Equal(size, Wave.Count(enemy => game.DistanceTo(enemy.Transform.Position) < 30));
        Assert.Equal(size, Wave.Count);
    }

    /// <summary>The condition, checked after the player is healed in each frame, so that the waves never end in death.</summary>
    Func<bool> Unhurt(Func<bool> condition) =>
        () =>
        {
            game.Player.health.SetHealth(100);
            return condition();
        };

    [Fact]
    public void TheTimersTakeTurnsAndWarnOfTheLastTenSeconds()
    {
        // The text is kept so that its colour can be compared on either side of the ten-second
        // mark.
        var countdown = Scene.Find<DayTimerView>()!.timeText;
        game.IdleUntilNightIn(11).CheckLayout();
        Assert.True(game.Sees("Day 1") && game.Sees("night in") && game.Sees("00:11") && !game.Sees("Night"));
        Assert.Equal(Color.White, countdown.Color);
        game.WaitUntil(() => game.Sees("00:10"));
        Assert.Equal(Color.Red, countdown.Color);

        game.IdleUntilNightIn(0).CheckLayout();
        Assert.True(game.Sees("Night") && game.Sees("dawn in") && game.Sees("02:29") && !game.Sees("Day 1"));

        game.DayNight.SkipNight();
        // The language changes while the timer is on screen, and one step must be enough to redraw
        // it.
        LocalizationManager.Instance!.SetLanguage("ru");
        Assert.True(game.Step().CheckLayout().Sees("День 2") && game.Sees("до ночи") && !game.Sees("Ночь"));
    }

    [Fact]
    public void DyingAtNightEndsTheWaveButNotThoseWhoCame()
    {
        game.SkipToNight(day: 3).Host.FrameTime = 1 / 20f;
        // On day 3 enemies rise at 20, 40 and 60 seconds, so a death before 59 comes while the
        // wave is unfinished.
        game.WaitUntil(() => game.Player.health.IsDead, seconds: 59);
        var killers = Wave;
        // Dying moves the count from day 3 to day 4 and brings daylight.
        Assert.Equal((4, true), (game.DayNight.DaysCount.Value, game.DayNight.IsDay.Value));

        var revive = game.Window<DeathScreen>().reviveBtn;
        // The button has to be both enabled and reachable before a tap can count.
        game.WaitUntil(() => revive.Interactable && game.CanReach(revive)).Tap(revive).Wait(0.5f);
        Assert.InRange(game.HitPoints, 70, 100);
        game.WalkTo(Place.Millpond.At(-20, 30), within: 3, hurry: true).Idle(30);
        // Comparing sets shows both that nobody new has risen and that none of the killers has
        // gone.
        Assert.Equal(killers.ToHashSet(), Wave.ToHashSet());
    }

    [Fact]
    public void ThoseWhoKilledThePlayerOnThePlatformDoNotFollowThemToTheSpawnByDay()
    {
        game.SkipToNight().Host.FrameTime = 1 / 20f;
        var deck = Place.Halt.At(4, 12.5f);
        game.Teleport(deck.X, deck.Z).WaitUntil(() => game.Player.health.IsDead, seconds: 59);
        var killers = Wave;
        // An empty wave would let the checks at the end pass without testing anything.
        Assert.NotEmpty(killers);

        var revive = game.Window<DeathScreen>().reviveBtn;
        game.WaitUntil(() => revive.Interactable && game.CanReach(revive)).Tap(revive).Idle(40);
        // Full health after 40 idle seconds shows that nobody is attacking the player at the
        // spawn.
        Assert.Equal(100, game.HitPoints);
        Assert.Equal(killers.ToHashSet(), Wave.ToHashSet());
        Assert.All(killers, killer => Assert.False(killer.IsAggroed));
    }

    [Fact]
    public void ASackThatThePlayerDiedBesideIsClosed()
    {
        game.Give("Wood", 12).DropFromBag("Wood").Use(Assert.Single(game.Drops));
        Assert.True(game.Step().IsOpen<BoxScreen>());

        // The target is set by hand so that the walker attacks while the sack is open.
        game.Spawn(EnemyTemplates.Walker, metresAhead: 3).SetTarget(game.Player.mover.Transform);
        game.WaitUntil(() => game.Player.health.IsDead, seconds: 30);
        Assert.False(game.Step().IsOpen<BoxScreen>());
    }

    [Fact]
    public void ADogLeavesMeatTwoSecondsAfterItDies()
    {
        var dog = game.Spawn(EnemyTemplates.Dog, metresAhead: 3);
        dog.Damage(dog.maxHealth);
        // Nothing at 1.9 seconds and one drop a second later places the delay between 1.9 and 2.9.
        Assert.Empty(game.Wait(1.9f).Drops);

        game.Wait(1).Use(Assert.Single(game.Drops));
        if (game.IsOpen<BoxScreen>())
            game.TakeAll();
        Assert.InRange(game.Backpack.CountOf("RawMeat"), 1, 2);
    }

    [Theory]
    [InlineData("Pinewood")]
    [InlineData("Village")]
    [InlineData("Depot")]
    public void APlaceIsGuardedWhileThePlayerIsThere(string name)
    {
        // The valley starts empty by day, so whoever is met later came because of the player's
        // approach.
        Assert.Empty(game.Enemies);
        game.Host.FrameTime = 1 / 20f;
        game.WalkTo(Place.All.Single(place => place.Name == name).At(0, 0), within: 6, hurry: true);
        // Losing health shows that the guards attack and do not merely stand there.
        game.WaitUntil(() => game.HitPoints < 100, seconds: 30);
        Assert.Contains(game.Enemies, enemy => enemy.audioSource!.IsPlaying);
    }
}
