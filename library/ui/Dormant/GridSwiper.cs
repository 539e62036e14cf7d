/// <summary>Shows a reactive list as pages of cards, with page buttons and a swipe from page to page.</summary>
public sealed class GridSwiper<Data, View> : IDisposable
    where View : Component
{
    const float SwipeTime = 0.3f;

    /// <summary>The parent of the numbered page buttons.</summary>
    public UiRect? navigationContainer;

    /// <summary>Its first two children hold the cards of two pages, side by side.</summary>
    public required UiRect pagesContainer;

    /// <summary>The buttons that turn the pages.</summary>
    public Button? prevBtn,
        nextBtn,
        goToFirstBtn,
        goToLastBtn;

    /// <summary>Cards on a page.</summary>
    public int maxCardsShown = 8;

    /// <summary>Scrolls between the two pages.</summary>
    public required ScrollView pageScroller;

    /// <summary>What a card is made from.</summary>
    public required Template<View> cardTemplate;

    Connections connections = new();
    readonly Reactive<int> page = new();
    readonly Reactive<int> maxPages = new();
    IReadOnlyList<Data> allData = [];
    Action<View, Data>? onShown;

    /// <summary>Counted from 0.</summary>
    public IReadOnlyReactive<int> CurrentPage => page;

    int LastPage => maxPages.value - 1;

    /// <summary>
    /// Binds the pager to a list; a null list leaves the present binding as it is. The page count
    /// is subscribed first because the later steps read it, and a start page beyond the end is
    /// pulled back to the last one.
    /// </summary>
    public void Show(IReadOnlyReactiveList<Data>? data, Action<View, Data>? onShown, int currentPage = 0)
    {
        if (data is null)
            return;
        page.value = currentPage;
        (this.onShown, allData) = (onShown, data);
        // Without this, a second Show would leave the old list and button handlers connected
        // beside the new ones.
        connections.DisconnectAll();

        // The division rounds up: with 8 cards a page, 8 items give 7 / 8 + 1 = 1 page and 9 items
        // give 8 / 8 + 1 = 2. An empty list still gives one page, as -1 / 8 truncates to 0.
        connections += data.SubscribeAndInvoke(items => maxPages.value = (items.Count - 1) / maxCardsShown + 1);
        connections += data.SubscribeAndInvoke(_ => PresentCurrentValues());
        connections += nextBtn.SubscribeWithSound(NextPage);
        connections += prevBtn.SubscribeWithSound(PrevPage);
        connections += goToFirstBtn.SubscribeWithSound(GoToFirst);
        connections += goToLastBtn.SubscribeWithSound(GoToLast);
        connections += page.Buffer(Swipe);
        connections += ReactiveUtils.SubscribeAndInvoke(page, maxPages, (_, _) => UpdateButtons());
        if (page.value >= LastPage)
            GoToLast();
        UpdateNavigation();
    }

    public void NextPage()
    {
        if (page.value < LastPage)
            page.value++;
    }

    public void PrevPage()
    {
        if (page.value > 0)
            page.value--;
    }

    public void GoToFirst() => page.value = 0;

    public void GoToLast() => page.value = LastPage;

    public void Dispose() => connections.DisconnectAll();

    List<Data> GetCardsOnPage(int pg) => [.. allData.Skip(pg * maxCardsShown).Take(maxCardsShown)];

    void PresentCells(int pg, int container) =>
        ReactiveQueries.Present(
            GetCardsOnPage(pg),
            cardTemplate,
            pagesContainer.Transform.Children[container],
            onShown
        );

    /// <summary>
    /// Both halves get the same page, so the current cards show whichever half the scroller rests
    /// on.
    /// </summary>
    void PresentCurrentValues()
    {
        PresentCells(page.value, container: 0);
        PresentCells(page.value, container: 1);
    }

    /// <summary>
    /// Animates a turn with just two halves, even across several pages. From page 2 to 3 the old
    /// cards go in half 0, the new in half 1, and the scroller moves from 0 to 1; from 3 to 2 it is
    /// mirrored. The jump to the old page's half comes before the tween, so the movement starts
    /// from the cards just seen.
    /// </summary>
    void Swipe(int oldPage, int newPage)
    {
        var (from, to) = oldPage < newPage ? (0, 1) : (1, 0);
        pageScroller.NormalizedPosition = pageScroller.NormalizedPosition with { X = from };
        PresentCells(newPage, to);
        PresentCells(oldPage, from);
        // A turn still under way would otherwise go on moving the same scroller.
        Tween.KillAll(pageScroller);
        pageScroller.TweenNormalizedPosition(new(to, 0), SwipeTime);
    }

    void UpdateButtons()
    {
        UpdateNavigation();
        nextBtn.SetActive(LastPage > 0 && page.value < LastPage);
        prevBtn.SetActive(LastPage > 0 && page.value > 0);
    }

    void UpdateNavigation()
    {
        if (!navigationContainer.IsAlive())
            return;
        // Buttons already under the container are reused and none are created, so their number
        // limits how many page numbers show. Inactive ones are included because the next step
        // hides them all.
        var buttons = navigationContainer.GetAllInChildren<CollectionNavigationButton>(includeInactive: true);
        buttons.ForEach(button => button.SetActive(false));

        // The row centres on the current page, but never slides past the first or the last.
        var first = Math.Clamp(page.value - buttons.Count / 2, 0, Math.Max(0, maxPages.value - buttons.Count));
        foreach (var (i, button) in buttons.Take(maxPages.value).Index())
        {
            // With 5 buttons, 10 pages and page 6, first is 6 - 2 = 4 and the labels run from 5 to
            // 9; on page 9 it is held at 5 and they run from 6 to 10.
            var number = first + i;
            button.Show($"{number + 1}", () => page.value = number);
            button.Highlight(number == page.value);
            button.SetActive(true);
        }
    }
}
