/*
 * Checks dragging between the cells of a clipped, scrolling grid that is bound to a reactive list.
 * A drop does not move views: the handler that ShowCell subscribes swaps two items in the list,
 * and the presenter then writes the new texts into the same cells. The dragged visual must
 * therefore return to its own cell after each drag.
 */
namespace CinderHalt.Tests;

public sealed class DragAndDropTests : UiTest
{
    readonly ReactiveList<string> items = new();
    readonly IReadOnlyList<DragAndDropView> cells;
    readonly UiRect list;

    public DragAndDropTests()
    {
        game.Host.ScreenSize = new(1920, 1080);
        items.AddRange(["axe", "wood", "coal"]);
        var grid = Ui.Grid(3);
        list = Show(Ui.Scroll(grid).High(200));
        cells = ReactiveQueries.Present(items, new Template<DragAndDropView>("Cell", NewCell), grid, ShowCell).Views;
    }

    static SceneObject NewCell()
    {
        var view = new DragAndDropView { itemView = Ui.Stack(Words("")).Covering(4), dragable = true };
        return Ui.Cell(view.itemView, Ui.Selection()).Carrying(view).SceneObject;
    }

    void ShowCell(DragAndDropView cell, string item)
    {
        cell.itemView.GetInChildren<Label>()!.Text = item;
        // A cell is shown again whenever its item changes. Without dropping the earlier
        // subscription, one drop would run several handlers, each with a different item.
        cell.connections.DisconnectAll();
        cell.connections += cell.onDrop.Subscribe(hits =>
        {
            // A drop on nothing, or on something that is no cell, fails this pattern and leaves
            // the list alone.
            if (hits.FirstOrDefault()?.Get<DragAndDropView>()?.GetInChildren<Label>()!.Text is { } other)
                items.SetValue([
                    .. items.Select(each =>
                        each == item ? other
                        : each == other ? item
                        : each
                    ),
                ]);
        });
    }

    [Fact]
    public void TheVisualStaysUnderThePointerOutsideItsListAndADropSwapsItems()
    {
        var (visual, outside) = (cells[0].itemView, new Vector2(200, 150));
        var home = visual.ScreenBounds;
        // The button stays held, and the visual must be drawn at full width outside the list that
        // would otherwise clip it.
        game.DragAndHold(home.Center, outside);
        Assert.Equal(0, Vector2.Distance(outside, visual.ScreenBounds.Center), 0.1f);
        Assert.Equal(home.Width, visual.ScreenBounds.Width, 0.1f);
        Assert.True(game.Sees("axe"));

        // The release out here swaps nothing. The second drag trades axe for coal.
        game.Release(Key.LeftButton).Drag(cells[0], cells[2]);
        Assert.Equal(["coal", "wood", "axe"], game.Texts);
        Assert.Equal(0, Vector2.Distance(home.Min, visual.ScreenBounds.Min), 0.1f);
        // The visual must come back as the first child, underneath the selection frame of its
        // cell.
        Assert.Equal(0, visual.Transform.SiblingIndex);
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void AnInterruptedDragDropsNothingAndLeavesNothingOnTheCanvas(string interruption)
    {
        game.DragAndHold(game.Reach(cells[0]), game.Reach(cells[1]));
        cells[0].dragable = interruption != "locked";
        list.SetActive(interruption != "hidden");
        if (interruption == "destroyed")
            list.SceneObject.DestroyNow();
        game.Release(Key.LeftButton).Step();

        Assert.Equal(["axe", "wood", "coal"], items);
        // A hidden or destroyed list leaves no text, so a visual stranded on the canvas would show
        // up here.
        Assert.Equal(interruption == "locked" ? items.Value : [], game.Texts);
    }
}
