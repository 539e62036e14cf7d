/// <summary>Feeds the firebox from the backpack, and leads to its upgrades.</summary>
public sealed class FuelScreen : WindowBase
{
    /// <summary>Filled by what is left of the burning piece.</summary>
    public Image progressFill = null!;

    /// <summary>Shows how long the fire lasts on all its fuel.</summary>
    public Label timeText = null!;

    /// <summary>One is shown while the fire burns, and the other while it is out.</summary>
    public UiRect burningView = null!,
        coldView = null!;

    /// <summary>The firebox's unlocked slots.</summary>
    public InventoryPanel trankInventory = null!;

    /// <summary>The backpack's fuel and its empty slots.</summary>
    public InventoryPanel fuelInventory = null!;

    /// <summary>Halve the selected stack, and put it into the firebox.</summary>
    public Button splitBtn = null!,
        useBtn = null!;

    /// <summary>Shown in place of those two while no carried fuel is selected.</summary>
    public Label prompt = null!;

    /// <summary>Opens the next upgrade; hidden after the last.</summary>
    public Button upgradeBtn = null!;

    /// <summary>Gives <see cref="freeFuel"/> for an advertisement.</summary>
    public Button freeFuelBtn = null!;

    /// <summary>Hints that lead through lighting the fire.</summary>
    public UiRect useBtnHighlight = null!,
        closeHighlight = null!;

    /// <summary>The reward of the advertisement.</summary>
    public ItemCount freeFuel = null!;

    /// <summary>Runs after fuel has been put in.</summary>
    public Action? onUse;

    public readonly ItemSelection selectedItem = new();

    TrankModel model = null!;
    int shownSeconds;

    public bool IsValidSelected() => selectedItem.IsValidSelected;

    public void Show(TrankModel firebox)
    {
        model = firebox;
        BindButtons();
        BindPanels(ServiceLocator.Resolve<UserInventoryService>().backpack);
        BindFire();
        selectedItem.Select(
            fuelInventory.presenter!.data.FirstOrDefault(cell => cell.item.Item?.Config is FuelItemConfig).view
        );
    }

    void BindButtons()
    {
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        connections += splitBtn.Subscribe(selectedItem.Split);
        connections += useBtn.Subscribe(PutSelectedIn);
        connections += model.trank.Slots.SubscribeAndInvoke(_ => freeFuelBtn.Interactable = model.HasFreeSlots());
        connections += freeFuelBtn.Subscribe(() =>
            ServiceLocator.Resolve<AdService>().ShowRewardedAd(() => model.AddFuel(freeFuel.Item, freeFuel.Count))
        );
        connections += upgradeBtn.Subscribe(() => UpgradeScreen.Offer(model));
        connections += model.IsMaxLevel().SubscribeAndInvoke(isMax => upgradeBtn.SetActive(!isMax));
    }

    void BindPanels(InventoryInstance backpack)
    {
        trankInventory.Show(
            model.trank,
            selectedItem.Select,
            showAllByPredicate: slot => !slot.slotLocked,
            currentHighlighted: selectedItem,
            clickReplace: true
        );
        fuelInventory.Show(
            backpack,
            selectedItem.Select,
            showAllByPredicate: slot => slot.Item?.Config is null or FuelItemConfig,
            currentHighlighted: selectedItem
        );
        connections += selectedItem.Follow(ShowActions, model.trank, backpack);
    }

    void BindFire()
    {
        connections += model.FireEnabledReactive.SubscribeAndInvoke(burning =>
        {
            useBtnHighlight.SetActive(!burning);
            burningView.SetActive(burning);
            coldView.SetActive(!burning);
        });
        shownSeconds = -1;
        connections += model.currentProgress.SubscribeAndInvoke(ShowProgress);
    }

    void ShowActions()
    {
        var isCarried = selectedItem.Slot is { } slot && slot.inventory != model.trank;
        prompt.SetActive(!isCarried);
        useBtn.SetActive(isCarried);
        splitBtn.SetActive(isCarried);
        splitBtn.Interactable = selectedItem.CanSplit;
    }

    void ShowProgress(float progress)
    {
        progressFill.FillAmount = progress / model.maxProgress.value;
        var seconds = (int)MathF.Ceiling(model.SecondsLeft);
        if (seconds != shownSeconds)
            timeText.Text = (shownSeconds = seconds).ToTimerFormat();
    }

    void PutSelectedIn()
    {
        if (selectedItem.Slot is not { Item: { } stack } slot)
            return;
        if (model.currentProgress.value <= 0)
        {
            ServiceLocator.Resolve<PlayerBody>().arrowPointer.SetTarget(null);
            closeHighlight.SetActive(true);
        }
        if (model.HasFreeSlots())
            slot.inventory.RemoveItem(stack, model.AddFuel(stack.Config, stack.Count.value));
        else
            slot.MoveTo(model.trank.Slots[0]);
        selectedItem.Clear();
        onUse?.Invoke();
    }
}
