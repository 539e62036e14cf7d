/*
 * Checks how presenters keep views in step with lists, from plain reactive binding up to a paged,
 * swiping grid. A presenter takes a template, a container and a callback that writes an item into
 * its view. Views are reused between updates, so the tests look at the visible texts, the number
 * of children and the recorded callback calls to tell reuse from rebuilding.
 */
namespace CinderHalt.Tests;

public sealed class PresenterTests : UiTest
{
    static readonly Template<Label> Row = new("Row", () => Words("").SceneObject);

    static ReactiveList<string> ListOf(params IEnumerable<string> items)
    {
        var list = new ReactiveList<string>();
        list.AddRange(items);
        return list;
    }

    static void Write(Label view, string item) => view.Text = item;

    [Fact]
    public void ViewsFollowTheListShowEqualItemsOnceAndAreReused()
    {
        var (list, column) = (ListOf("a", "b", "a"), Show(Ui.Column()));
        var presenter = ReactiveQueries.Present(list, Row, column, Write);
        Assert.Equal(["a", "b"], game.Texts);

        list.SetValue(["c"]);
        Assert.Equal(["c"], game.Texts);
        // The view that is no longer needed stays as a hidden child, ready for reuse.
        Assert.Equal(2, column.Transform.Children.Length);

        // Disposing hides the views and stops listening, so the item added next must not appear.
        presenter.Dispose();
        list.Add("d");
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void KeptItemsStayOnTheirRootViewsUnlessThoseAreDestroyed()
    {
        var list = ListOf("a", "b", "c");
        List<(Label View, string Item, int Index)> shown = [];
        ReactiveQueries.Present(
            list,
            _ => Row,
            null,
            (Label view, string item, int index) => shown.Add((view, item, index)),
            false
        );
        list.Remove("b");
        list.Add("d");
        // Only the new item is written, into the view that b gave up. The kept c is not shown
        // again, although its index fell from 2 to 1.
        Assert.Equal([(shown[1].View, "d", 2)], shown[3..]);

        shown[0].View.SceneObject.DestroyNow();
        // The list has not changed here. Announcing it again must rebuild just the item whose view
        // was destroyed.
        list.InvokeEvents();
        Assert.Equal(["a"], shown[4..].Select(call => call.Item));
    }

    [Fact]
    public void AMarkedViewIsLeftAloneOnlyWhenThatIsAskedFor()
    {
        var column = Show(Ui.Column(Words("header").Carrying(new PresenterIgnore())));
        new Presenter<string, Label>().Present(
            ["a"],
            _ => Row,
            column.Transform,
            (view, item, _) => view.Text = item,
            useIgnoreElements: false
        );
        Assert.Equal(["header", "a"], game.Texts);

        // The simple presenter spares the marked header without being told to.
        new SimplePresenter<Label>().Present(2, Row, column.Transform, view => view.Text = "x");
        Assert.Equal(["header", "x", "x"], game.Texts);

        // This route does not honour the mark, so b is the sole text that remains.
        ReactiveQueries.Present(["b"], Row, column, Write);
        Assert.Equal(["b"], game.Texts);
    }

    /// <summary>
    /// Two cards fit a page and five page buttons are offered, centred on the current one where
    /// possible. Page 9 thus shows c18 and c19 with buttons 8 to 12. A page past the end falls back
    /// to the last, and an empty list still has page 1.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "c0 c1 1 2 3 4 5")]
    [InlineData(40, 9, "c18 c19 8 9 10 11 12")]
    [InlineData(40, 18, "c36 c37 16 17 18 19 20")]
    [InlineData(5, 7, "c4 1 2 3")]
    [InlineData(0, 0, "1")]
    public void APagedGridShowsItsPageAndNeverOffersOnePastTheLast(int cards, int page, string seen)
    {
        PagedGrid().Show(ListOf(Enumerable.Range(0, cards).Select(i => $"c{i}")), Write, page);
        // The wait lets a running swipe finish, as cards of both pages could be visible during it.
        Assert.Equal(seen, string.Join(' ', game.Wait(0.5f).Texts));
    }

    [Fact]
    public void PageButtonsSwipeBothWays()
    {
        var grid = PagedGrid();
        grid.Show(ListOf("a", "b", "c", "d", "e"), Write);
        Assert.Equal(["e", "1", "2", "3"], game.Tap("3").Wait(0.5f).Texts);
        // The last page has nothing after it, so the next button is hidden.
        Assert.False(grid.nextBtn!.SceneObject.IsActive);
        Assert.Equal(["a", "b", "1", "2", "3"], game.Tap("1").Wait(0.5f).Texts);
    }

    GridSwiper<string, Label> PagedGrid()
    {
        // Two containers as wide as the scroller, with no gap, let one page slide out while the
        // other slides in.
        var pages = Ui.Row(Ui.Row().Sized(200, 40).Padded(10), Ui.Row().Sized(200, 40).Padded(10)).Spaced(0);
        var grid = new GridSwiper<string, Label>
        {
            pagesContainer = pages,
            pageScroller = Ui.ScrollSideways(pages).Wide(200),
            navigationContainer = Ui.Row(Enumerable.Range(0, 5).Select(_ => PageButton())),
            nextBtn = Ui.IconButton(Icons.ChevronRight),
            cardTemplate = Row,
            maxCardsShown = 2,
        };
        Show(Ui.Column(grid.pageScroller, grid.navigationContainer, grid.nextBtn));
        return grid;
    }

    static Button PageButton()
    {
        // The number goes last into the cell so that neither background covers it.
        var (number, normal, selected) = (Words(""), Ui.Stack(), Ui.Stack());
        var button = Ui.Clickable(Ui.Cell(normal, selected, number));
        return button.Carrying(
            new CollectionNavigationButton
            {
                massage = number,
                button = button,
                defaultBG = normal,
                selectedBG = selected,
            }
        );
    }
}
