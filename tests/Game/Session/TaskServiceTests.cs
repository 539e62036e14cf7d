/*
 * Follows tasks from being taken, through progress, to being handed in or reloaded. The host runs
 * the setup delegate at the start and again on a restart, so the user and tasks fields then point
 * at new services built from the saves. Progress reads whichever TaskService is current, in the
 * order in which the tasks were taken.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class TaskServiceTests : IDisposable
{
    readonly HeadlessHost host;
    UserInventoryService user = null!;
    TaskService tasks = null!;

    public TaskServiceTests() =>
        host = new HeadlessHost(() =>
        {
            CinderHaltGame.LoadAssets();
            ServiceLocator.RegisterSingleton(new GameConfigs());
            ServiceLocator.RegisterSingleton(user = new("u1", _ => { }));
            ServiceLocator.RegisterSingleton(new CraftingService("halt", user));
            tasks = new("halt", []);
        });

    IEnumerable<int> Progress => tasks.activeTasks.Select(task => task.progress.value);

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyARepeatableTaskIsTakenTwiceAndAStepAdvancesAllThatWantItsItem()
    {
        // Four takes leave three tasks: the second FirstAxe is refused, while Bandages is held
        // twice.
        Take("FirstAxe", "Bandages", "FirstAxe", "Bandages");

        tasks.ProgressCollectable(Item("Bandage"));
        tasks.canProgress = false;
        tasks.ProgressCollectable(Item("Bandage"));

        // Both Bandages tasks moved on the first item; the second came while canProgress was false
        // and counted for neither.
        Assert.Equal([0, 1, 1], Progress);
    }

    [Fact]
    public void AHandInCountsOnlyTheBackpackAndIsRefusedWhenThatFallsShort()
    {
        Take("Coal");
        user.backpack.AddItem(Item("Coal"), 7);
        user.backpack.RemoveItem(Item("Coal"), 2);

        // Neither call may change a hand-in task, whose progress stays at what the backpack holds:
        // 7 - 2 = 5.
        tasks.ProgressCraft(new() { Result = Item("Coal") });
        tasks.ProgressCollectable(Item("Coal"));

        Assert.Equal([5], Progress);
        Assert.False(tasks.TryTurnInNpcTask(Stationmaster.Id, tasks.activeTasks[0]));
        user.backpack.AddItem(Item("Coal"), 2);
        Assert.False(tasks.TryTurnInNpcTask(Trapper.Id, tasks.activeTasks[0]));
        Assert.True(tasks.TryTurnInNpcTask(Stationmaster.Id, tasks.activeTasks[0]));
        // Seven were held and one is left, so the hand-in took six, which is why five were
        // refused.
        Assert.Equal("1 Coal", user.backpack.Contents);
    }

    [Fact]
    public void ASavedTaskThatTheGameNoLongerHasIsDroppedOnLoading()
    {
        Take("Village");
        tasks.ProgressKill();
        // Put straight into the list, because AddTask needs a config and this id has none.
        tasks.activeTasks.Add(new() { configId = "Withdrawn" });
        host.Step();

        host.Restart(abruptly: true);

        Assert.Equal([1], Progress);
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);

    void Take(params string[] ids) => ids.ForEach(id => tasks.AddTask(Assets.Get<TaskConfig>(id)));
}
