/*
 * Runs fights from the first hit to what follows from them: tool wear, a drop and progress on a
 * kill task. The game driver does the fighting, and each test reads the results afterwards.
 * TakeKillTask adds the task and must run before the first kill that is to be counted. The last
 * test uses a Dummy in place of a real enemy, to break into the felling of a tree.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Whole fights against the valley's own enemies.</summary>
public sealed class KillTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 5, 0)]
    [InlineData("StoneAxe", 2, 2)]
    [InlineData("Machete", 1, 1)]
    [InlineData("Pistol", 2, 0)]
    [InlineData("Rifle", 2, 0)]
    public void AKillWearsAToolLeavesADropAndCountsForATask(string? weapon, int hits, int wear)
    {
        var task = TakeKillTask();
        // Bare hands have no item, so both durability readings fall back to 0 and the expected
        // wear is 0.
        var item = weapon is null ? null : game.GiveEquipped(weapon).Equipment.SlotOf(weapon).Item;
        var (durability, taken) = (item?.Health.value ?? 0, 0);
        var dog = game.Spawn(EnemyTemplates.Dog, metresAhead: 8);
        dog.OnDamaged.Add(() => taken++);

        // A dog's drop appears about two seconds after its death, which the wait outlasts.
        game.Fight(dog).Wait(3);

        Assert.Equal((hits, wear, 1), (taken, durability - (item?.Health.value ?? 0), task.progress.value));
        game.Use(Assert.Single(game.Drops));
        // Using the drop may or may not open a box, and the meat must reach the backpack either
        // way.
        if (game.IsOpen<BoxScreen>())
            game.TakeAll();
        Assert.InRange(game.Backpack.CountOf("RawMeat"), 1, 2);
    }

    [Theory]
    [InlineData("StoneAxe", 1)]
    [InlineData("Pistol", 8)]
    public void ANightCanBeFoughtThrough(string weapon, int day)
    {
        game.GiveEquipped(weapon).Give("SmallMagazine", 10).SkipToNight(day);
        var task = TakeKillTask();

        // Idling when nobody is within 7 m keeps the clock moving, so that the loop can end at
        // dawn.
        while (game.DayNight.IsNight.Value && !game.Player.health.IsDead)
            _ =
                game.Enemies is [var nearest, ..] && game.DistanceTo(nearest.Transform.Position) < 7
                    ? game.Fight(nearest)
                    : game.Idle(0.3f);

        Assert.InRange(game.HitPoints, 40, 100);
        Assert.InRange(task.progress.value, 2, 100);
    }

    [Fact]
    public void FellingGoesOnAfterAFightThatCutASwingShort()
    {
        var tree = game.GiveEquipped("StoneAxe").NodeOf("Wood");
        game.Strike(tree).Wait(1).Press(Key.E);
        // Two fifths of the way to the tree puts the thin dummy in the path of the swing just
        // begun.
        var dummy = Dummy.At(game.Position + (tree.Transform.Position - game.Position) * 0.4f, radius: 0.05f);

        game.Step(3).Press(Key.E, pause: 1);
        dummy.SceneObject.Destroy();

        Assert.Single(dummy.Wounds);
        game.Step(3).Harvest(tree);
        Assert.NotEqual(0, game.Backpack.CountOf("Wood"));
    }

    TaskInstance TakeKillTask()
    {
        // A target of 100 is far above the kills made here, so progress can be read as a plain
        // count.
        var config = new TaskConfig
        {
            Name = "Cull",
            taskType = TaskType.Kill,
            targetCount = 100,
            possibleRewards = [new()],
        };
        Assets.Add("Tests", config);
        game.Service<TaskService>().AddTask(config);
        return game.Service<TaskService>().activeTasks[^1];
    }
}
