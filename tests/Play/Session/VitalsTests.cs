/*
 * Checks how health, hunger and thirst change over time, and what of the player outlives a crash,
 * a death or a restart. Levels are set directly in the game's data, time is passed with Idle or
 * Wait, and the outcome is compared with the expected rates. The last tests follow the arrow that
 * leads to water or food when a vital runs low.
 */
namespace CinderHalt.Tests;

public sealed class VitalsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWellFedPlayerSlowlyHealsAndGrowsHungry()
    {
        game.Player.health.Damage(50);
        var (hunger, thirst) = (game.Data.hunger.value, game.Data.thirst.value);

        game.Idle(60);

        // Ten points in 60 seconds is one every six. Hunger falls by 0.05 a second and thirst by
        // 0.07, which makes 3 and 4.2 over the minute.
        Assert.Equal(60, game.HitPoints);
        Assert.Equal(hunger - 3, game.Data.hunger.value, tolerance: 0.06);
        Assert.Equal(thirst - 4.2, game.Data.thirst.value, tolerance: 0.08);
    }

    [Fact]
    public void StarvationStopsAtTenPointsEvenWhileGameTimeStands()
    {
        // Leaves 15 points, so starvation has five to take before its floor of ten.
        game.Player.health.Damage(85);
        (game.Data.hunger.value, game.Data.thirst.value) = (0.03f, 50);
        Time.Scale = 0;

        game.Idle(30);

        Assert.Equal(10, game.HitPoints);
        // A single loss of 0.05 takes hunger from 0.03 to -0.02, and there it stays: the level may
        // end just below zero.
        Assert.Equal(-0.02, game.Data.hunger.value, tolerance: 0.001);
    }

    [Fact]
    public void PositionVitalsAndBelongingsSurviveACrash()
    {
        game.Give("Wood", 25).GiveEquipped("StoneAxe").WalkTo(game.Position + new Vector3(2, 0, 4)).Wait(1.5f);
        game.Player.health.Damage(30);
        game.Data.thirst.value = 40;
        var stood = game.Position;
        game.Step();

        game.CrashAndRestart();

        Assert.InRange(Vector3.Distance(stood, game.Position), 0, 0.1f);
        // 100 less 30 is 70, and the start after the crash counts as the second session.
        Assert.Equal((70, 2), (game.HitPoints, game.Data.sessionsCount.value));
        Assert.InRange(game.Data.thirst.value, 39.7f, 40);
        // A stack of wood holds 20, so the 25 take two slots, and they must come back split the
        // same way.
        Assert.Equal("20 Wood, 5 Wood", game.Backpack.Contents);
        Assert.Equal("StoneAxe", game.Player.currentInHand.value?.Id);
    }

    [Fact]
    public void TheDeadDoNotHealAndAreRevivedAtTheSpawnWhenTheyQuit()
    {
        var spawn = game.Position;
        game.WalkTo(spawn + Vector3.Forward * 4);
        game.Data.hunger.value = 20;

        game.Player.health.Damage(500);
        game.Idle(25);
        Assert.Equal(0, game.HitPoints);
        // Hunger was 20 before the death and is nearly full while the player still lies dead, so
        // death itself refills it.
        Assert.InRange(game.Data.hunger.value, 98, 100);

        game.Restart();
        Assert.Equal(100, game.HitPoints);
        Assert.InRange(game.DistanceTo(spawn), 0, 0.1f);
    }

    [Fact]
    public void DrinkingFillsUpToTheBrimAndMailsTheBottleThatHasNoRoom()
    {
        // The two waters share one slot and the axes fill the others. Drinking one leaves its slot
        // taken, so the empty bottle must go to the mail.
        game.Give("Water", 2).Give("StoneAxe", game.Backpack.Slots.Count - 1);
        game.Data.thirst.value = 99;

        Assert.True(game.Backpack.Use(game.Backpack.SlotOf("Water").slotPosition));

        Assert.Equal(
            (100, 1, 1),
            (game.Data.thirst.value, game.Backpack.CountOf("Water"), game.Mail.CountOf("Bottle"))
        );
    }

    [Theory]
    [InlineData("Water", "there is water")]
    [InlineData("Food", "nearest food")]
    public void TheFirstTimeAVitalRunsLowTheArrowPointsOutWhereToMeetItOnceOnly(string need, string hint)
    {
        // A function rather than a value, because the level has to be fetched anew from the game's
        // data after the restart.
        AutoSaver<float> Level() => need == "Water" ? game.Data.thirst : game.Data.hunger;
        var level = Level();
        var arrow = game.Player.arrowPointer;
        level.value = 40;
        Assert.Null(game.Wait(2).Player.arrowPointer.Target);

        level.value = 30;
        var source = Assert.IsAssignableFrom<CollectableObject>(
            game.Wait(1.5f).Player.arrowPointer.Target?.Get<CollectableObject>()
        );
        var item = Assert.IsType<HealthItemConfig>(source.item);
        Assert.True(need == "Water" ? item.restoreThirstPoints > 0 : item.restoreHungerPoints > 0);
        Assert.True(game.Texts.Exists(text => text.Contains(hint, StringComparison.OrdinalIgnoreCase)));

        // The tuple below assigns from left to right, so the level is filled to 100 and then falls
        // to 20. This second fall must bring no arrow, and nor may one after a restart, so the
        // hint is remembered in the save.
        arrow.SetTarget(null);
        (level.value, level.value) = (100, 20);
        Assert.Null(game.Wait(2).Player.arrowPointer.Target);
        game.Restart();
        Level().value = 20;
        Assert.Null(game.Wait(2).Player.arrowPointer.Target);
    }

    /// <summary>
    /// A newcomer's first task leads the arrow to the Depot all day; thirst runs low meanwhile, and the way to water must
    /// still be shown, after which the arrow goes back to the task.
    /// </summary>
    [Fact]
    public void ALowVitalIsPointedOutWhileATaskLeadsTheArrowElsewhere()
    {
        // This task holds the arrow before thirst runs low, so the hint has to take it over rather
        // than find it free.
        game.Service<TaskService>().AddTask(Assets.Get<TaskConfig>("Scrap"));
        Assert.Equal("Depot landmark", game.Wait(1).Player.arrowPointer.Target?.SceneObject.Name);

        game.Data.thirst.value = 30;
        var water = game.Wait(1.5f).Player.arrowPointer.Target?.Get<CollectableObject>();
        Assert.True(water?.item is HealthItemConfig { restoreThirstPoints: > 0 }, "the arrow leads to water");
        Assert.True(game.Texts.Exists(text => text.Contains("there is water", StringComparison.OrdinalIgnoreCase)));

        // Standing a metre from the water counts as having found it, and the arrow is given back
        // to the task.
        game.Teleport(water.Transform.Position + Vector3.Right).Wait(2);
        Assert.Equal("Depot landmark", game.Player.arrowPointer.Target?.SceneObject.Name);
    }
}
