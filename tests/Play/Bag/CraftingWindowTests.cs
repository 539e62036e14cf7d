/*
 * Checks the crafting window: what a craft costs, when it is refused, where its result goes and
 * how the tabs filter the list. The tests pick a recipe through the presenter's data, which pairs
 * each listed recipe with its cell. They then compare the backpack, the mail or a task's progress
 * with what the window shows.
 */
namespace CinderHalt.Tests;

public sealed class CraftingWindowTests : YardTest
{
    [Fact]
    public void CraftingPaysThePartsAndKeepsTheRecipeSelected()
    {
        game.Give("Wood", 4).Give("Stone", 3).Craft("StonePickaxe");
        var screen = game.OpenCrafting();

        // The recipe takes three Wood and three Stone, so one Wood is left of four.
        Assert.Equal("1 Wood, 1 StonePickaxe", game.Backpack.Contents);
        Assert.Equal("StonePickaxe", screen.presenter!.data.Single(pair => pair.view.Highlighted).item.id);
        // The panel must already count what is left after paying: one Wood and no Stone, of three
        // each.
        Assert.True(game.Sees("1/3") && game.Sees("0/3") && game.Sees("Added to your bag"));
        Assert.False(screen.craftingPanel.craftBtn.Interactable);
        Assert.All(screen.presenter.Views, cell => Assert.True(cell.dark.SceneObject.IsActive));
    }

    [Fact]
    public void ACraftButtonLeftStandingOverAnEmptiedBagMakesAndAdvancesNothing()
    {
        var task = new TaskConfig
        {
            Name = "WantedAxes",
            targetCount = 99,
            possibleRewards = [new()],
            targetItem = Assets.Get<InventoryItemConfig>("StoneAxe"),
        };
        Assets.Add("Tests", task);
        game.Service<TaskService>().AddTask(task);
        var progress = game.Service<TaskService>().activeTasks.Last().progress;
        var screen = game.Give("Wood", 2).Give("Stone", 2).OpenCrafting();
        game.Tap(screen.presenter!.data.First(pair => pair.item.id == "StoneAxe").view);

        // As a death does, behind the window's back.
        game.Backpack.Clear();
        // The window has not noticed the loss, so the press itself must check the parts again.
        game.Tap(screen.craftingPanel.craftBtn);

        Assert.Equal((0, 0), (progress.value, game.Backpack.CountOf("StoneAxe")));
        Assert.False(screen.craftingPanel.craftBtn.Interactable);
    }

    [Fact]
    public void AFullBackpackStopsTheCraftAndSendsAFreeOneToTheMail()
    {
        // Cloth, Fibre and ten axes take up all twelve slots, leaving no room for a Bandage.
        var screen = game.Give("Cloth", 2).Give("Fibre", 2).Give("StoneAxe", 10).OpenCrafting();
        game.Tap(screen.presenter!.data.First(pair => pair.item.id == "Bandage").view).CheckLayout();
        Assert.True(game.Sees("Inventory is Full!"));

        game.Press(Key.Enter).Tap(screen.craftingPanel.adBtn).Idle(4);

        // The free craft leaves the Cloth unpaid, and its two Bandages go to the mail because the
        // bag is still full.
        Assert.Equal((2, "2 Bandage"), (game.Backpack.CountOf("Cloth"), game.Mail.Contents));
    }

    [Fact]
    public void TheTabsNarrowTheListWhichStartsWithTheCheapest()
    {
        var screen = game.OpenCrafting();
        var all = Listed();

        game.Tap("Firearms");
        Assert.Equal(["SmallMagazine", "Pistol", "BigMagazine", "Rifle"], Listed());
        // Changing the tab selects the first recipe of the new list.
        Assert.Equal("SmallMagazine", screen.currentSelectedEquip.value!.id);
        game.Tap("Care");
        Assert.Equal(["Bandage", "Medkit"], Listed());

        game.CloseWindow().OpenCrafting();
        // Reopening must go back to the full list. Listed still reads the screen from the first
        // opening, so this relies on the window being reused.
        Assert.Equal(all, Listed());

        List<string> Listed() => [.. screen.presenter!.data.Select(pair => pair.item.id)];
    }
}
