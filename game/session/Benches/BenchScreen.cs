/// <summary>The backpack beside a bench's material, fuel and result slots, and how far its work has got.</summary>
public class BenchScreen : WindowBase
{
    /// <summary>The seconds of work that an advertisement is worth.</summary>
    const int SpeedUpSeconds = 290;

    /// <summary>The backpack.</summary>
    public InventoryPanel inventoryPanel = null!;

    /// <summary>The bench's three slots; the fuel's is hidden when it needs none.</summary>
    public InventoryPanel fuelPanel = null!,
        materialPanel = null!,
        resultPanel = null!;

    /// <summary>The bench's name, and the time until its run ends.</summary>
    public Label titleText = null!,
        timeText = null!;

    /// <summary>Says that the bench works, or why it does not.</summary>
    public Label statusText = null!;

    /// <summary>Filled by what is done of the next product, and by what is left of the burning piece.</summary>
    public Image progressFill = null!,
        fuelFill = null!;

    /// <summary>Lists the bench's recipes.</summary>
    public Button receiptsBtn = null!;

    /// <summary>Move the selected stack into the bench.</summary>
    public Button materialBtn = null!,
        fuelBtn = null!;

    /// <summary>Shown in place of those two while nothing is selected.</summary>
    public Label prompt = null!;

    /// <summary>Advances the work for an advertisement.</summary>
    public Button speedUpAd = null!;

    /// <summary>Raised when a button has moved something into the bench.</summary>
    public readonly EventList onLoaded = new();

    public readonly ItemSelection selectedItem = new();

    public bool IsValidSelected() => selectedItem.IsValidSelected;

    /// <param name="fuel">Null for no fuel bar.</param>
    public void Show(
        BanchView bench,
        bool needFuel,
        string title,
        Reactive<float> progress,
        Reactive<float>? fuel,
        Reactive<float> timeToComplete
    )
    {
        titleText.Text = title;
        BindBackpack(bench, takesFuel: fuel is not null);
        fuelPanel.SetActive(needFuel);
        if (needFuel)
            fuelPanel.Show(bench.fuel);
        materialPanel.Show(bench.material);
        resultPanel.Show(bench.result);

        connections += receiptsBtn.Subscribe(() =>
            WindowManager.Instance.Show<AllReceiptsScreen>()?.Show(bench.receipts)
        );
        connections += timeText.SetTextReactive(timeToComplete, LocalizationManager.Duration);
        connections += progress.SubscribeAndInvoke(share => progressFill.FillAmount = share);
        connections += fuel?.SubscribeAndInvoke(share => fuelFill.FillAmount = share);
        connections += statusText.SetTextReactive(bench.status, Describe);
        BindSpeedUp(bench);
    }

    static string Describe(BenchStatus status) =>
        status switch
        {
            BenchStatus.NoMaterial => LocalizationManager.Translate("bench.noMaterial"),
            BenchStatus.NoRecipe => LocalizationManager.Translate("bench.noRecipe"),
            BenchStatus.NoRoom => LocalizationManager.Translate("bench.noRoom"),
            BenchStatus.NoFuel => LocalizationManager.Translate("bench.noFuel"),
            _ => LocalizationManager.Translate("bench.working"),
        };

    void BindBackpack(BanchView bench, bool takesFuel)
    {
        var backpack = ServiceLocator.Resolve<UserInventoryService>().backpack;
        inventoryPanel.Show(
            backpack,
            selectedItem.Select,
            lockAllByPredicate: slot => !Burns(slot.Item?.Config) && bench.GetReceiptByMaterial(slot.Item) is null,
            currentHighlighted: selectedItem
        );
        connections += selectedItem.Follow(ShowActions, backpack);
        connections += materialBtn.Subscribe(() => MoveSelectedTo(bench.material));
        connections += fuelBtn.Subscribe(() => MoveSelectedTo(bench.fuel));

        bool Burns(InventoryItemConfig? config) => takesFuel && config is FuelItemConfig;

        void ShowActions()
        {
            prompt.SetActive(!IsValidSelected());
            materialBtn.SetActive(IsValidSelected());
            fuelBtn.SetActive(Burns(selectedItem.Config));
        }
    }

    void BindSpeedUp(BanchView bench)
    {
        if (ServiceLocator.Resolve<AdService>() is not { } ads)
            return;
        connections += speedUpAd.SetActive(ads.OnRewardReady);
        connections += bench.status.SubscribeAndInvoke(status =>
            speedUpAd.Interactable = status == BenchStatus.Working
        );
        connections += speedUpAd.Subscribe(() =>
            ads.ShowRewardedAd(() => bench.lastUpdateTime.value -= SpeedUpSeconds)
        );
    }

    /// <summary>What does not fit stays in the backpack; when nothing fits, so does the selection.</summary>
    void MoveSelectedTo(InventoryInstance target)
    {
        if (selectedItem.Slot is not { } slot)
            return;
        if (!slot.inventory.Put(slot.slotPosition, target))
        {
            MessageScreen.Toast(LocalizationManager.Translate("bench.slotTaken"));
            return;
        }
        selectedItem.Clear();
        onLoaded.Invoke();
    }
}
