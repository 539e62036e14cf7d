/// <summary>Lists the recipes, cheapest first, beside a panel for the selected one.</summary>
public sealed class CraftingScreen : AnimatedWindowBase
{
    /// <summary>The parent of the recipes' cells.</summary>
    public UiRect craftingContainer = null!;

    /// <summary>What those cells are made from.</summary>
    public Template<InventoryItemViewUI> itemViewTemplate = null!;

    /// <summary>Narrows the list to one kind of result.</summary>
    public FilterComponent filterView = null!;

    /// <summary>Shows and crafts the selected recipe.</summary>
    public CraftingPanel craftingPanel = null!;

    /// <summary>The tutorial's marker on the close button.</summary>
    public UiRect closeHighlight = null!;

    public readonly Reactive<InventoryItemViewUI?> currentSelectedItemView = new();
    public readonly Reactive<CraftConfig?> currentSelectedEquip = new();

    CraftConfig? lastSelectedCraft;

    public Presenter<CraftConfig, InventoryItemViewUI>? presenter { get; private set; }

    public CraftingPanel CraftingPanel => craftingPanel;

    public override void OnOpened()
    {
        base.OnOpened();
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        List<CraftConfig> crafts = [.. ServiceLocator.Resolve<GameConfigs>().crafts];
        connections += currentSelectedItemView.Buffer(
            (before, after) =>
            {
                before?.Highlight(false);
                after?.Highlight(true);
            }
        );
        // A filter left on from last time could hide the recipe that a hint is about to point at.
        filterView.allToggle.IsOn = true;
        connections += filterView.onChange.Subscribe(() =>
        {
            // The cells are about to show other recipes.
            presenter?.Views.Unpatch();
            Present(crafts);
        });
        Present(crafts);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        presenter?.Views.Unpatch();
    }

    public void Present(IReadOnlyList<CraftConfig> crafts)
    {
        var sorted = filterView.GetFiltredCrafts(crafts).OrderBy(craft => craft.PartsCount);
        connections += presenter = ReactiveQueries.Present(
            sorted,
            itemViewTemplate,
            craftingContainer,
            (cell, craft) => ShowRecipe(cell, craft, crafts)
        );
        if (presenter.data is not [var first, ..])
            return;
        var (view, selected) = presenter.data.FirstOrDefault(pair => pair.item == lastSelectedCraft, first);
        SelectCraft(view, selected, crafts);
    }

    public void SelectCraft(InventoryItemViewUI view, CraftConfig craft, IReadOnlyList<CraftConfig> crafts)
    {
        currentSelectedItemView.value = view;
        currentSelectedEquip.value = lastSelectedCraft = craft;
        craftingPanel.Show(craft, () => Present(crafts));
    }

    void ShowRecipe(InventoryItemViewUI cell, CraftConfig craft, IReadOnlyList<CraftConfig> crafts)
    {
        var crafting = ServiceLocator.Resolve<CraftingService>();
        cell.Show(craft.Result, craft.count);
        cell.SetDark(!crafting.CanCraft(craft));
        cell.Lock(!crafting.HasCraft(craft));
        cell.dragable = false;
        cell.connections += cell.onClick.Subscribe(() => SelectCraft(cell, craft, crafts));
    }
}
