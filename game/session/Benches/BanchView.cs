/// <summary>
/// A workbench on a building part, saved under the part's unique id. It works by catching up on the wall clock, so it
/// goes on while the game is closed. This file holds its life and its window; the other holds the catching up.
/// </summary>
public sealed partial class BanchView : BelongingsHolder
{
    /// <summary>Real seconds from being placed until it can be used.</summary>
    public const float InitDelay = 1;

    const float RefreshInterval = 1;

    /// <summary>What it can make.</summary>
    public List<ReceiptConfig> receipts = [];

    /// <summary>Whether it works only while it burns fuel.</summary>
    public bool needFuel;

    /// <summary>The title of its window, or its text key.</summary>
    public string benchName = "";

    /// <summary>How many times its burning time a piece of fuel lasts here.</summary>
    public float fuelMult = 3;

    /// <summary>The seconds that the run had to go before the last catch-up, which the bars also lag behind.</summary>
    public readonly Reactive<float> timeToComplete = new();

    /// <summary>The share of the next product that is done, and of the burning piece that is left.</summary>
    public readonly Reactive<float> progressFill = new(),
        fuelFill = new();

    /// <summary>How the last catch-up found it.</summary>
    public readonly Reactive<BenchStatus> status = new(BenchStatus.NoMaterial);

    AutoSaver<string?> lastMaterialId = null!;
    AutoSaver<float> progress = null!;
    AutoSaver<float> fuelInTrank = null!;
    AutoSaver<string?> fuelInTrankId = null!;
    Routine? progressRoutine;

    /// <summary>Its saved state is bound. That of a preview never is.</summary>
    public bool IsInitialized { get; private set; }

    public InventoryInstance result { get; private set; } = new();
    public InventoryInstance material { get; private set; } = new();
    public InventoryInstance fuel { get; private set; } = new();

    /// <summary>The Unix time up to which the work has been done.</summary>
    public AutoSaver<long> lastUpdateTime { get; private set; } = null!;

    public void InitBench()
    {
        result = new(id + "_Result_0", 1);
        material = new(id + "_Material_0", 1);
        fuel = new(id + "_Fuel_0", 1);
        // The default must not be the present time: a value that equals its default is not kept.
        lastUpdateTime = new(id + "_LastUpdateTime");
        lastMaterialId = new(id + "_LastMaterialId");
        progress = new(id + "_Progress");
        fuelInTrank = new(id + "_FuelInTrunk_2");
        fuelInTrankId = new(id + "_FuelInTrunkId_2");
        fuel.Slots[0].slotType = SlotType.Fuel;
        IsInitialized = interactable = true;
        Offline(invokePush: true);
    }

    /// <summary>Deletes all that it keeps under its id, for a bench that is gone for good.</summary>
    public void DeleteSaves()
    {
        foreach (var inventory in (InventoryInstance[])[result, material, fuel])
            inventory.DeleteSaves();
        foreach (var value in (IAutoSaver[])[lastUpdateTime, lastMaterialId, progress, fuelInTrank, fuelInTrankId])
            LayeredSaves.DeleteSave(value.key);
    }

    public override void Interact()
    {
        if (!IsInitialized)
            return;
        Offline(invokePush: true);
        progressRoutine?.Stop();
        progressRoutine = StartRoutine(StartProgress());
        base.Interact();
        var title = LocalizationManager.TranslateOrKeep(benchName);
        // Without a fuel bar the window offers no way to put fuel into a slot that it hides.
        OpenWindow<BakeScreen>(OnWindowClosed)
            ?.Show(this, needFuel, title, progressFill, needFuel ? fuelFill : null, timeToComplete);
    }

    /// <summary>What its three slots hold; the piece that burns is spent.</summary>
    public override int CountOf(InventoryItemConfig item) =>
        IsInitialized ? material.CountOf(item) + result.CountOf(item) + fuel.CountOf(item) : 0;

    protected override void Wake()
    {
        interactable = false;
        connections += GetInParents<BuildingPart>()?.OnPartInitialized.Subscribe(OnPlaced);
    }

    // A part is placed anew whenever the placer's aim leaves it.
    void OnPlaced(BuildingPart part)
    {
        if (!id.IsNullOrEmpty())
            return;
        id = part.m_GeneralSettings.m_UniqueId;
        Tween.Delay(InitDelay, InitBench).For(this);
    }

    void OnWindowClosed()
    {
        Offline(invokePush: true);
        progressRoutine?.Stop();
    }

    IEnumerator<Wait> StartProgress()
    {
        while (true)
        {
            Offline(invokePush: false);
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
