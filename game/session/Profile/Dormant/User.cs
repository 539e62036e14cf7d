/// <summary>A saved profile with currencies, statistics and a flat item list. The game keeps its player elsewhere.</summary>
public sealed class User
{
    const int NameNumbers = 9999;

    /// <summary>
    /// Private because writes are meant to come through GetCurrency and the methods built on it;
    /// Gems gives readers the same object without a setter.
    /// </summary>
    readonly AutoSaver<int> gems = new("User_Stats/Gems", 10);
    readonly AutoSaver<int> gold = new("User_Stats/Gold", 500);
    public readonly AutoSaver<int> MaxEnergy = new("User_Stats/MaxEnergy", 60);
    public int RedTeamCount;
    public int BlueTeamCount;
    public readonly AutoSaver<int> SessionsCount = new("SessionsCount");
    public readonly AutoSaver<long> LastVisit = new("LastVisitTime_UNIX");
    public readonly AutoSaver<int> RatingExp = new("Public_Profile/RatingExp");
    public readonly AutoSaver<int> SoloVictoriesCount = new("Public_Profile/SoloVictoriesCount");
    public readonly AutoSaver<int> TeamVictoriesCount = new("Public_Profile/TeamVictoriesCount");
    public readonly AutoSaver<int> BossVictoriesCount = new("Public_Profile/BossVictoriesCount");
    public readonly AutoSaver<int> TotalPlayCount = new("Public_Profile/TotalPlayCount");
    public readonly AutoSaver<int> KillsCount = new("Public_Profile/KillsCount");
    public readonly AutoSaver<string?> Id = new("Public_Profile/Id");
    public readonly AutoSaver<string> Name = new("Public_Profile/Name", $"Player{Rng.Range(0, NameNumbers)}");
    readonly AutoSaverList<InventoryItemModel> inventory = new("Inventory/Items");
    public readonly AutoSaver<int> InventoryMaxSize = new("Inventory/MaxSize", 90);
    public Connections connections = new();

    /// <summary>
    /// This is the live list, not a copy, so what a caller adds or removes changes the profile
    /// itself.
    /// </summary>
    public ReactiveList<InventoryItemModel> Inventory => inventory;

    public IReadOnlyReactive<int> Gems => gems;

    public IReadOnlyReactive<int> Gold => gold;

    /// <summary>
    /// Hands out the writable balance. A type without a balance here gives null, which the callers
    /// below turn into "not enough" or into no change.
    /// </summary>
    public Reactive<int>? GetCurrency(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold => gold,
            CurrencyType.Gem => gems,
            _ => null,
        };

    public Reactive<int>? GetCurrency(Currency currency) => GetCurrency(currency.currencyType);

    /// <summary>
    /// Comparing null with a number is false, so a currency without a balance is never enough, not
    /// even for an amount of 0.
    /// </summary>
    public bool EnoughtCurrency(CurrencyType type, int amount) => GetCurrency(type)?.value >= amount;

    /// <summary>
    /// A null price counts as one that cannot be paid, not as free.
    /// </summary>
    public bool EnoughtCurrency(Currency? currency) =>
        currency is not null && EnoughtCurrency(currency.currencyType, currency.count);

    public bool TrySpendCurrency(CurrencyType type, int amount)
    {
        // This check must come before the subtraction, because AddCurrency stops at zero: with 30
        // gold, a price of 50 would otherwise leave 0 and still report success.
        if (!EnoughtCurrency(type, amount))
            return false;
        AddCurrency(type, -amount);
        return true;
    }

    public bool TrySpendCurrency(Currency? currency) =>
        currency is not null && TrySpendCurrency(currency.currencyType, currency.count);

    /// <summary>
    /// A negative amount takes away, but no further than zero, and the caller is not told if less
    /// was taken.
    /// </summary>
    public void AddCurrency(CurrencyType type, int amount) => AddDownToZero(GetCurrency(type), amount);

    public void AddCurrency(Currency currency) => AddCurrency(currency.currencyType, currency.count);

    public void AddRating(int rating) => AddDownToZero(RatingExp, rating);

    public bool TrySetName(string name)
    {
        Name.value = name;
        return true;
    }

    public void IncreaseInventorySize(int count) => InventoryMaxSize.value += count;

    public void ChangeAmount(InventoryItemModel model, int amount)
    {
        model.Count.value += amount;
        // The count changes inside a stack and leaves the list itself as it was, so the list has
        // to be saved explicitly.
        inventory.Save();
    }

    /// <summary>Adds a unit to a stack that is held already; it never starts one.</summary>
    public InventoryItemModel? CreateItemInInventory(InventoryItemConfig? config)
    {
        if (config is null)
            Log.Error("Config is null");
        // A null config, already logged above, also fails this pattern, so the search runs only
        // for stackable items. The first stack with the same definition is used.
        if (config is not { isStackable: true } || inventory.Find(held => held.Config == config) is not { } stack)
            return null;
        ChangeAmount(stack, 1);
        return stack;
    }

    /// <summary>Removes nothing: what it should take has not been decided.</summary>
    public void RemoveItemFromInventory(InventoryItemConfig config, int count) { }

    /// <summary>Half of every part of the item's recipe, rounded down.</summary>
    public List<CraftingPart> GetDisassembleOffer(InventoryItemModel model)
    {
        // The first recipe that makes the item decides. Parts of 5 and 1 become 2 and 0; a part
        // with 0 stays in the offer but yields no units.
        if (
            ServiceLocator.Resolve<GameConfigs>().crafts.FirstOrDefault(craft => craft.Result == model.Config) is
            { } recipe
        )
            return [.. recipe.Parts.Select(part => part with { Count = part.Count / 2 })];
        Log.Info("Craft not exist for current item");
        return [];
    }

    public void Disassemble(InventoryItemModel model)
    {
        // Without this check, disassembling the same stack twice would hand out its parts twice.
        if (!inventory.Contains(model))
        {
            Log.Error("Inventory not contains item");
            return;
        }
        foreach (var (count, item) in GetDisassembleOffer(model))
            CreateUnits(item, count);
        // The whole stack goes, whatever its count, while the offer is one recipe's worth.
        inventory.Remove(model);
    }

    /// <summary>Deletes every save of the game, not only the profile's.</summary>
    public void FillWithDefaultValues()
    {
        // Deleting comes first, since the units added below are saved at once and would be wiped
        // with the rest.
        LayeredSaves.DeleteAllLayers();
        foreach (var (count, item) in Assets.Get<StartingUserData>("Configs/StartingUserData").StartingInventory)
            CreateUnits(item, count);
    }

    public Task InitUserServises() => Task.CompletedTask;

    /// <summary>
    /// Computes the clamped total before its single write, so 30 with -50 is set straight to 0 and
    /// never passes through -20. A null total is skipped.
    /// </summary>
    static void AddDownToZero(Reactive<int>? total, int amount) => total?.value = Math.Max(0, total.value + amount);

    void CreateUnits(InventoryItemConfig item, int count)
    {
        // Each pass adds one unit and saves the list, so a count of 3 saves three times; zero or
        // less does nothing.
        for (var unit = 0; unit < count; unit++)
            CreateItemInInventory(item);
    }
}
