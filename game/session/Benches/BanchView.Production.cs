using System.Globalization;

// Catching up: a run lasts for as long as material, room and fuel allow, however many steps it is worked off in.
public sealed partial class BanchView
{
    /// <summary>A run of at least this many seconds is worth a notice at its end.</summary>
    const int ShortestNotifiedRun = 600;

    const int NoticeDays = 7;

    /// <summary>What the last catch-up left under way, with the Unix times of its first product and of its end.</summary>
    (ReceiptConfig Recipe, double FirstProduct, double End)? run;

    /// <summary>The recipe that is being worked on by the wall clock, caught up or not.</summary>
    public ReceiptConfig? RecipeAtWork => Now < run?.End ? run.Value.Recipe : null;

    /// <summary>What the result slot would hold if the bench caught up now.</summary>
    public InventoryItemConfig? WaitingProduct =>
        result.GetSlot(0)?.Item?.Config
        ?? (run is var (recipe, first, end) && first <= Math.Min(Now, end) ? recipe.result : null);

    static long Now => Time.UtcNow.ToUnixTimeSeconds();

    InventoryItemModel? Material => material.Slots[0].Item;

    FuelItemConfig? SpareFuel => fuel.Slots[0].Item?.Config as FuelItemConfig;

    /// <summary>The seconds that the burning piece and the spare ones last together.</summary>
    double FuelSeconds =>
        !needFuel ? double.PositiveInfinity
        : SpareFuel is { } spare ? fuelInTrank.value + (double)spare.GetBurningSeconds(fuelMult) * fuel.CountOf(spare)
        : fuelInTrank.value;

    public ReceiptConfig? GetReceiptByMaterial(InventoryItemModel? mat) =>
        receipts.Find(receipt => receipt.material == mat?.Config);

    /// <summary>
    /// Throws away the time since the last catch-up. The mark never goes back: while the device clock reads earlier than
    /// the work already done, the bench waits for it, so that a clock set back and corrected neither makes nor loses.
    /// </summary>
    public void ResetTime() => lastUpdateTime.value = Math.Max(Now, lastUpdateTime.value);

    /// <summary>Does the work of the time since the last call. Time in which there was none to do is not saved up.</summary>
    /// <param name="invokePush">Whether to schedule a notice for the end of a long run.</param>
    public void Offline(bool invokePush)
    {
        var recipe = GetReceiptByMaterial(Material);
        if (recipe is null)
        {
            Log.Info("Receipt not found");
            progress.value = 0;
        }
        ShowFills(recipe);
        status.value = StatusOf(recipe);
        if (recipe is null || status.value != BenchStatus.Working)
        {
            ResetTime();
            (timeToComplete.value, run) = (0, null);
            return;
        }

        var secondsLeft = CatchUp(recipe);
        if (invokePush && secondsLeft >= ShortestNotifiedRun)
            SetPush((long)secondsLeft, recipe.result.Name);
    }

    /// <param name="time">Seconds from now.</param>
    public void SetPush(long time, string itemName) =>
        PushScheduler.InitPush(
            Time.UtcNow.AddSeconds(time).ToLocalTime().ToString("HH:mm", CultureInfo.InvariantCulture),
            string.Format(LocalizationManager.Translate("bench.ready"), itemName),
            LocalizationManager.Translate("bench.collect"),
            skipDays: 0,
            NoticeDays,
            key: id
        );

    BenchStatus StatusOf(ReceiptConfig? recipe) =>
        Material is null ? BenchStatus.NoMaterial
        : recipe is null ? BenchStatus.NoRecipe
        : ProductsToCome(recipe) <= 0 ? BenchStatus.NoRoom
        : FuelSeconds <= 0 ? BenchStatus.NoFuel
        : BenchStatus.Working;

    void ShowFills(ReceiptConfig? recipe)
    {
        progressFill.value = recipe is null ? 0 : progress.value / recipe.timer;
        var items = ServiceLocator.Resolve<GameConfigs>().items;
        if (items.FirstOrDefault(item => item.Id == fuelInTrankId.value) is FuelItemConfig burning)
            fuelFill.value = fuelInTrank.value / burning.GetBurningSeconds(fuelMult);
    }

    /// <summary>As many as there is material for, and room in the result slot.</summary>
    int ProductsToCome(ReceiptConfig recipe) =>
        result.IsEmpty || result.HasItem(recipe.result)
            ? Math.Min(
                material.CountOf(recipe.material),
                result.StackSize(recipe.result) - result.CountOf(recipe.result)
            )
            : 0;

    /// <returns>The seconds that the run still has to go.</returns>
    double CatchUp(ReceiptConfig recipe)
    {
        if (lastMaterialId.value != recipe.material.Id)
        {
            ResetTime();
            (progress.value, lastMaterialId.value) = (0, recipe.material.Id);
        }
        if (lastUpdateTime.value <= 0)
            ResetTime();
        if (needFuel && fuelInTrank.value <= 0)
            fuelInTrank.value += LightSpareFuel();

        var runSeconds = Math.Min((double)recipe.timer * ProductsToCome(recipe) - progress.value, FuelSeconds);
        timeToComplete.value = (long)runSeconds;
        // Nothing while the clock reads earlier than the last catch-up: negative time would feed the fire.
        var spent = Math.Max(0, Math.Min(runSeconds, Now - lastUpdateTime.value));
        ResetTime();
        Burn(spent);
        Produce(recipe, spent);
        var doneUpTo = (double)lastUpdateTime.value;
        run = (recipe, doneUpTo + recipe.timer - progress.value, doneUpTo + runSeconds - spent);
        return runSeconds - spent;
    }

    void Burn(double seconds)
    {
        if (!needFuel)
            return;
        var left = fuelInTrank.value - seconds;
        while (left < 0 && SpareFuel is not null)
            left += LightSpareFuel();
        fuelInTrank.value = (float)left;
    }

    /// <returns>The seconds that the piece burns.</returns>
    float LightSpareFuel()
    {
        var spare = SpareFuel!;
        fuelInTrankId.value = spare.Id;
        fuel.RemoveItem(spare);
        return spare.GetBurningSeconds(fuelMult);
    }

    void Produce(ReceiptConfig recipe, double seconds)
    {
        var work = progress.value + seconds;
        var made = recipe.timer > 0 ? Math.Max(0, (int)(work / recipe.timer)) : 0;
        progress.value = (float)(work - made * (double)recipe.timer);
        material.RemoveItem(recipe.material, made);
        result.AddItem(recipe.result.ToModel(made));
    }
}
