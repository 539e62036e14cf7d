/// <summary>The engine's firebox: slots of fuel, one more with each level, and the piece that is burning.</summary>
public sealed class TrankModel : UpgradableModel
{
    public const int SlotCount = 6;

    /// <summary>Fuel lasts twice its burning time here.</summary>
    const float SecondsPerBurningMinute = 120;

    const float SaveInterval = 2;

    /// <summary>The seconds left of the burning piece. It goes on falling below 0 while the firebox is cold.</summary>
    public readonly Reactive<float> currentProgress = new();

    /// <summary>The seconds that the last piece began with.</summary>
    public readonly AutoSaver<float> maxProgress;

    public readonly InventoryInstance trank;

    readonly string _id;
    readonly Reactive<bool> fireEnabled = new();

    /// <summary>It has run dry, and that has been reported.</summary>
    bool isEmpty;

    public TrankModel(string id)
        : base(id + "TrankLevel", id + "IsBroken")
    {
        _id = id;
        currentProgress.GetSave(ProgressKey);
        maxProgress = new(id + "MaxProgress", float.PositiveInfinity);
        trank = new(id + "Trank", SlotCount, lockAllSlots: true);
        trank.Slots[0].slotLocked = false;
        currentProgress.SubscribeAndInvoke(trank.Slots, (_, _) => fireEnabled.value = FireEnabled());
        Tween.Delay(SaveInterval, KeepSavingProgress);
    }

    /// <summary><see cref="FireEnabled"/>, which notifies when the fire is lit and when it goes out.</summary>
    public IReadOnlyReactive<bool> FireEnabledReactive => fireEnabled;

    /// <summary>How long the fire lasts on the burning piece and all that wait.</summary>
    public float SecondsLeft
    {
        get
        {
            var seconds = MathF.Max(0, currentProgress.value);
            for (var i = 0; i < trank.Slots.Count; i++)
                if (trank.Slots[i].Item is { Config: FuelItemConfig fuel } stack)
                    seconds += SecondsOf(fuel) * stack.Count.value;
            return seconds;
        }
    }

    protected override List<UpgradeConfig> Upgrades => TrainUpgradeConfig().trankUpgrades;

    public string ProgressKey => _id + "Progress";

    IEnumerable<InventorySlot> UsableSlots => trank.Slots.Where(slot => !slot.slotLocked);

    public bool FireEnabled() => currentProgress.value > 0 || FirstHolding<InventoryItemConfig>() is not null;

    public bool HasFreeSlots() => UsableSlots.Any(slot => slot.Item is null);

    /// <summary>How many units of an item the unlocked slots can still take.</summary>
    public int RoomFor(InventoryItemConfig config) =>
        UsableSlots
            .Where(slot => slot.Item is null || slot.Item.Config == config)
            .Sum(slot => Math.Max(0, trank.StackSize(config) - (slot.Item?.Count.value ?? 0)));

    /// <summary>Adds as many units as there is <see cref="RoomFor"/>, as the inventory would fill locked slots too.</summary>
    /// <returns>How many that was.</returns>
    public int AddFuel(InventoryItemConfig config, int count)
    {
        var added = Math.Min(count, RoomFor(config));
        trank.AddItem(config.ToModel(added));
        return added;
    }

    /// <summary>Lights the next piece of fuel.</summary>
    /// <param name="onProgressEnd">Runs when there is none, once for each time that the firebox runs dry.</param>
    public void TakeFuel(Action? onProgressEnd)
    {
        if (FirstHolding<FuelItemConfig>() is not { Config: FuelItemConfig fuel } stack)
        {
            if (!isEmpty)
                onProgressEnd?.Invoke();
            isEmpty = true;
            return;
        }
        isEmpty = false;
        currentProgress.value = maxProgress.value = SecondsOf(fuel);
        // The piece leaves the save at once, so its burning time must enter it at once.
        currentProgress.Save(ProgressKey);
        trank.RemoveItem(stack);
    }

    public override void Upgrade()
    {
        base.Upgrade();
        trank.UnlockNextSlot();
    }

    static float SecondsOf(FuelItemConfig fuel) => fuel.burningTime * SecondsPerBurningMinute;

    // A plain loop, since a cold firebox asks in every frame.
    InventoryItemModel? FirstHolding<T>()
    {
        for (var i = 0; i < trank.Slots.Count; i++)
            if (trank.Slots[i].Item is { Config: T } stack)
                return stack;
        return null;
    }

    void KeepSavingProgress()
    {
        Tween.Delay(SaveInterval, KeepSavingProgress);
        currentProgress.Save(ProgressKey);
    }
}
