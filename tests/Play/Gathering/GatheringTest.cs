namespace CinderHalt.Tests;

/// <summary>A yard in which the valley's own nodes, pick-ups and boxes are put before the player.</summary>
public abstract class GatheringTest : YardTest
{
    /// <summary>Puts a thing a step ahead of the spawn, facing it, under the id that it would have after a restart too.</summary>
    protected T Put<T>(SceneObject thing, string? id = "thing")
        where T : WorldObject
    {
        var placed = Scene.Add(thing.At(Spawn + Vector3.Forward * 1.3f).Turned(180)).Require<T>();
        if (id is not null)
            placed.Init(id);
        game.Wait(0.2f);
        return placed;
    }

    /// <summary>Fills every empty slot of the backpack.</summary>
    protected void FillBackpack() =>
        game.Give("Brick", InventoryInstance.StandardStackSize * game.Backpack.Slots.Count(slot => slot.Item is null));

    /// <summary>Starts a task to collect an item, and gives its progress.</summary>
    protected Reactive<int> Wanted(string itemId)
    {
        var task = new TaskConfig
        {
            Name = "Wanted",
            targetCount = 99,
            possibleRewards = [new()],
            targetItem = Assets.Get<InventoryItemConfig>(itemId),
        };
        Assets.Add("Tests", task);
        game.Service<TaskService>().AddTask(task);
        return game.Service<TaskService>().activeTasks.Last().progress;
    }
}
