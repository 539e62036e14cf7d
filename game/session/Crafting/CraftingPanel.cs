/// <summary>Shows what a recipe makes and needs, and crafts it.</summary>
public sealed class CraftingPanel : ConnectableComponent
{
    /// <summary>Shows the result and how many of it a craft gives.</summary>
    public InventoryItemViewUI resultView = null!;

    /// <summary>Show the result's name and description.</summary>
    public Label resultItemName = null!,
        resultDescription = null!;

    /// <summary>The parent of the parts' views.</summary>
    public UiRect partsContainer = null!;

    /// <summary>What those views are made from.</summary>
    public Template<CraftingPartView> partViewTemplate = null!;

    /// <summary>Craft from the parts, and for an advertisement.</summary>
    public Button craftBtn = null!,
        adBtn = null!;

    /// <summary>Meant for a price; no recipe has one.</summary>
    public Image? currencyIcon;

    /// <summary>Shown when only the lack of room prevents the craft.</summary>
    public Label inventoryIsFullText = null!;

    /// <summary>Called after every craft from parts that made something.</summary>
    public Action? onCraft;

    /// <summary>The tutorial's marker on the craft button.</summary>
    public UiRect tutorialHighlight = null!;

    static CraftingService Crafting => ServiceLocator.Resolve<CraftingService>();

    public void Show(CraftConfig craftConfig, Action? onCraft)
    {
        connections.DisconnectAll();
        resultView.Show(craftConfig.Result, craftConfig.count);
        resultItemName.Text = craftConfig.Result.Name;
        resultDescription.Text = craftConfig.Result.Description;
        // By index, because a presenter would show two equal parts as one.
        connections += ReactiveQueries.Present(
            Enumerable.Range(0, craftConfig.Parts.Count),
            partViewTemplate,
            partsContainer,
            (view, index) => view.Show(craftConfig.Parts[index])
        );
        BindCraftButton(craftConfig, onCraft);
        BindAdButton(craftConfig);
    }

    void BindCraftButton(CraftConfig craftConfig, Action? afterCraft)
    {
        var (hasParts, hasRoom) = (Crafting.CanCraft(craftConfig), Crafting.HasSlot(craftConfig));
        craftBtn.SetActive(craftConfig.PartsCount > 0);
        craftBtn.Interactable = hasParts && hasRoom;
        inventoryIsFullText.SetActive(hasParts && !hasRoom);
        connections += craftBtn.Subscribe(() => Craft(craftConfig, afterCraft));
    }

    void BindAdButton(CraftConfig craftConfig)
    {
        var ads = ServiceLocator.Resolve<AdService>();
        connections += ads.OnRewardReady.SubscribeAndInvoke(ready =>
            adBtn.SetActive(ready && craftConfig.canCraftForAD)
        );
        connections += adBtn.Subscribe(() => ads.ShowRewardedAd(() => Crafting.CraftItem(craftConfig)));
    }

    // The button may stand from before the bag was emptied, by a death for one: a press that makes nothing only
    // brings it up to date.
    void Craft(CraftConfig craftConfig, Action? afterCraft)
    {
        if (!Crafting.Craft(craftConfig))
        {
            Show(craftConfig, afterCraft);
            return;
        }
        tutorialHighlight.SetActive(false);
        afterCraft?.Invoke();
        onCraft?.Invoke();
        Show(craftConfig, afterCraft);
        ServiceLocator.Resolve<TaskService>().ProgressCraft(craftConfig);
        ServiceLocator.Resolve<AudioService>().Play("CraftBtn", Transform.Position);
    }
}
