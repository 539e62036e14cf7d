/*
 * Plays tasks through a driven game: a test takes on a task, does the work, claims the reward and
 * checks the HUD, backpack or mail. Take finds a task in a resident's dialog, Kill supplies kills
 * and Knows asks whether a recipe has been learnt. Restarts between the steps show that progress
 * comes back from the saves. A hand-in is paid in a talk with the resident, while the craft and
 * build tasks pay at ClaimTask itself.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A task of each kind, from the dialog that offers it to its reward.</summary>
public sealed class TaskTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's game. The exact kill
    /// counts below rely on no other enemies dying in it.
    /// </summary>
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    HUDScreen Hud => game.Window<HUDScreen>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHandInFollowsTheBackpackAndPaysItsRecipeFirstAndItemsThereafter()
    {
        game.Give("Scrap", 4);
        Take(Stationmaster.Id, "Scrap");
        Assert.Equal("4/6", Hud.taskView.progressText.Text);
        // Eight Scrap are now in the bag, but the display stops at the 6 that are required.
        game.Give("Scrap", 4).Restart();
        Assert.Equal(("6/6", true), (Hud.taskView.progressText.Text, Hud.taskNotification.IsActive));

        // Claiming a hand-in pays nothing yet: it points the arrow at the resident, and the talk
        // that follows takes 6 of the 8 Scrap and teaches the recipe.
        game.ClaimTask("Scrap");
        Assert.Same(game.Resident(Stationmaster.Id).Transform, game.Player.arrowPointer.Target);
        Assert.False(Knows("Rifle") || game.IsOpen<TaskScreen>());
        Assert.StartsWith("Received in good order", game.TalkTo(Stationmaster.Id).messageText.Text);
        Assert.True(game.Sees("New recipe: Rifle"));
        Assert.Equal(
            ("2 Scrap", true, null),
            (game.Backpack.Contents, Knows("Rifle"), game.Player.arrowPointer.Target)
        );

        game.CloseWindow();
        // With the recipe known, the same task pays in items: the 2 Scrap left over and 4 more
        // make 6, and the talk alone hands them in.
        Take(Stationmaster.Id, "Scrap");
        Assert.False(game.TaskCard("Scrap").craftView.IsRunning);
        game.CloseWindow().Give("Scrap", 4).HearOut(Stationmaster.Id);
        Assert.Equal("2 Gear, 2 IronIngot", game.Backpack.Contents);
    }

    [Fact]
    public void AKillTaskIsRefusedUntilItIsDoneAndEveryKillCountsForAllSuchTasks()
    {
        Take(Stationmaster.Id, "Guards");
        // Five kills fall short of what Guards asks, so the talk leaves the task in place; the
        // sixth completes it.
        Kill(5);
        Assert.Contains("Guards", game.HearOut(Stationmaster.Id).Restart().Tasks);
        Kill(1);
        game.HearOut(Stationmaster.Id);

        Assert.Equal((2, 6), (game.Backpack.CountOf("SmallMagazine"), game.Backpack.CountOf("Coal")));
        // Village has counted the same six kills, and its display, unlike that of the Scrap
        // hand-in, runs past the required 5.
        Assert.Equal("6/5", game.TaskCard("Village").progressText.Text);
    }

    [Fact]
    public void ACraftTaskIsClaimedInTheWindowAndMailsWhatDoesNotFit()
    {
        Take(Trapper.Id, "Bandages");
        game.Give("Cloth", 4).Give("Fibre", 4).Craft("Bandage").Restart();
        Assert.False(game.TaskCard("Bandages").claimBtn.IsRunning);
        game.CloseWindow().Craft("Bandage").Give("StoneAxe", game.Backpack.Slots.Count - 2);
        Assert.False(Hud.taskView.claimBtn.IsRunning);

        game.ClaimTask("Bandages");

        Assert.Equal("2 CookedMeat, 2 Water", game.Mail.Contents);
        Assert.False(Hud.taskNotification.IsActive);
    }

    [Fact]
    public void ABuildTaskCountsOnlyItsOwnPart()
    {
        Take(Trapper.Id, "Walls");
        var site = Valley.BuildingGround.At(0, 0);
        game.Give("Wood", 9).Teleport(site + Vector3.Back * 4).Wait(1);

        // The walls stand on top of the foundation, hence the rise by Plinth, and 0.2 inside the
        // edge of the cell. The back side, where the player was put, stays open.
        var floor = game.Build("foundation", site).Transform.Position + Vector3.Up * BuildGrid.Plinth;
        foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Left, Vector3.Right])
            game.Build("wall", floor + side * (BuildGrid.HalfCell - 0.2f));
        game.StopBuilding().Restart();

        Assert.Equal((1, 3), (game.ActiveTask("Foundation").progress.value, game.ActiveTask("Walls").progress.value));
        Assert.Equal("6 Brick", game.ClaimTask("Walls").Backpack.Contents);
    }

    [Fact]
    public void TheHudLeadsThroughTheStartingTasksWhichNeverComeBack()
    {
        game.Gather("Wood", 2).Gather("Stone", 2).Craft("StoneAxe");
        Assert.Equal("Craft a stone axe", Hud.taskView.nameText.Text);
        game.ClaimTask("FirstAxe");
        Assert.Equal("Gather wood before dark", Hud.taskView.nameText.Text);

        // The loop has no limit of its own and ends only when the harvests complete the task.
        while (!game.ActiveTask("Firewood").Completed())
            game.Harvest(game.NodeOf("Wood")).Wait(2);
        game.ClaimTask("Firewood").Restart();

        Assert.Equal(["Village", "Coal", "Mushrooms", "Foundation"], game.Tasks);
        Assert.Equal(2, game.Backpack.CountOf("Bandage"));
        LocalizationManager.Instance!.SetLanguage("ru");
        Assert.Equal("Заложите фундамент укрытия", Hud.taskView.nameText.Text);
    }

    /// <summary>Comes back in an hour in which the character offers that task, and accepts it.</summary>
    /// <summary>A task given far from where it is done, and one that can be done anywhere.</summary>
    [Theory]
    [InlineData("Scrap", "Depot", "Scrap")]
    [InlineData("Dogs", "Pinewood", "RawMeat")]
    public void TheArrowLeadsToWhereATaskIsDoneUntilThePlayerIsThere(string taskId, string place, string item)
    {
        game.Service<TaskService>().AddTask(Assets.Get<TaskConfig>(taskId));
        var goal = Place.All.Single(each => each.Name == place);
        game.Wait(1);
        Assert.Equal($"{place} landmark", game.Player.arrowPointer.Target?.SceneObject.Name);
        Assert.True(game.Player.arrowPointer.arrowView!.SceneObject.IsActiveInHierarchy);

        // Arriving clears the target and leaving sets it again, so the arrow depends on where the
        // player is now, not on a first visit.
        game.Teleport(goal.At(0, 0)).Wait(1);
        Assert.Null(game.Player.arrowPointer.Target);
        game.Teleport(Place.Halt.At(0, 0)).Wait(1);
        Assert.Equal($"{place} landmark", game.Player.arrowPointer.Target?.SceneObject.Name);

        game.Give(item, 6).Wait(1);
        Assert.Null(game.Player.arrowPointer.Target);
        game.ClaimTask(taskId);
        game.Wait(1);
        var character = Assets.Get<TaskConfig>(taskId).npcId;
        Assert.Same(game.Resident(character).Transform, game.Player.arrowPointer.Target);
    }

    /// <summary>
    /// Moves the clock on by at least one hour, then hour by hour until the dialog drawn for that
    /// time ends in a message that offers the task. An id the resident does not offer would keep
    /// the loop running. Hearing the dialog out accepts the task, which joins the end of the list.
    /// </summary>
    void Take(string residentId, string taskId)
    {
        var resident = game.Resident(residentId);
        do game.Host.UtcNow += TimeSpan.FromHours(1);
        while (resident.dialogs.GetRandom(SceneTools.GetIntervalKey(1))!.messages[^1].task!.Name != taskId);
        game.Teleport(resident.Transform.PointToWorld(Vector3.Forward * 3)).HearOut(residentId);
        Assert.Equal(taskId, game.Tasks[^1]);
    }

    void Kill(int count)
    {
        for (var i = 0; i < count; i++)
            game.Spawn(EnemyTemplates.Idler, Valley.BuildingGround.At(2 * i, 0)).Damage(1000);
    }

    bool Knows(string recipeId) => game.Service<CraftingService>().HasCraft(Assets.Get<CraftConfig>(recipeId));
}
