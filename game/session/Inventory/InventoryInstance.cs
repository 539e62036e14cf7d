/// <summary>
/// The container behind every inventory: a saved, observable list of slots. A change ends in a forced notification of
/// the list, which redraws its views and writes it whole. This file sizes and searches; the others add, remove and move.
/// </summary>
public sealed partial class InventoryInstance
{
    public const int StandardStackSize = 20;

    /// <summary>Follows the save key in the key of the size, so the keys "x_1" and "x_11" cannot both be inventories.</summary>
    public const string SizeKeySuffix = "1";

    /// <summary>More than any inventory of the game holds, even a mail inbox that has grown for years.</summary>
    public const int MostSlots = 1000;

    /// <summary>Raised with a definition and a count whenever something is put in.</summary>
    public readonly EventList<InventoryItemConfig, int> onAddItem = new();

    readonly ReactiveList<InventorySlot> _slots = [];
    readonly Reactive<int> _defaultSize = new();
    readonly bool _isInfinity;
    bool _isGone;

    /// <summary>An inventory without slots that is never saved.</summary>
    public InventoryInstance() { }

    /// <param name="defaultSize">The least number of slots, unless a size has been stored.</param>
    /// <param name="lockAllSlots">Whether the slots that are not loaded start locked.</param>
    /// <param name="isInfinity">Whether the inventory grows by a slot whenever it has no room.</param>
    public InventoryInstance(
        string saveKey,
        int defaultSize = 0,
        bool lockAllSlots = false,
        int stackSize = StandardStackSize,
        bool isInfinity = false
    )
    {
        SaveKey = saveKey;
        DefaultStackSize = stackSize;
        _isInfinity = isInfinity;

        _defaultSize.value = defaultSize;
        _defaultSize.ConnectToSaver(saveKey + SizeKeySuffix);
        ForgetImpossibleSize(defaultSize);
        _slots.ConnectToSaver(saveKey);
        // An inventory that never changed has stored no slots, only its size: one smaller than asked for is spoilt, as
        // its owner counts on the slots that it asks for.
        if (_slots.Count == 0 && _defaultSize.value < defaultSize)
            _defaultSize.value = defaultSize;
        DropImpossibleSlots();
        DropUnknownItems();
        Grow(Math.Max(_defaultSize.value, _slots.Count), lockAllSlots);
    }

    public string SaveKey { get; } = "";

    /// <summary>The stack size of stackable items.</summary>
    public int DefaultStackSize { get; } = StandardStackSize;

    public IReadOnlyReactiveList<InventorySlot> Slots => _slots;

    /// <summary>The live number of occupied slots.</summary>
    public IReadOnlyReactive<int> Count => _slots.Func(slots => slots.Count(slot => slot.Item is not null));

    public bool IsEmpty => GetFirstSlot(item => item is not null) is null;

    public static InventoryItemModel CreateItem(InventoryItemConfig config, int count = 1)
    {
        if (Activator.CreateInstance(config.modelType) is not InventoryItemModel item)
            throw new InvalidOperationException(
                $"{config.Id} has not valid model type {config.modelType}, model type must be inherited from InventoryItemModel"
            );
        item.Construct(config);
        item.Count.value = count;
        return item;
    }

    public int StackSize(InventoryItemConfig config) => config.isStackable ? DefaultStackSize : 1;

    public InventorySlot CreateDefaultSlot(bool lockSlot = false) => new() { inventory = this, slotLocked = lockSlot };

    /// <summary>Adds or removes slots at the end.</summary>
    /// <returns>What the removed slots held, last slot first.</returns>
    public List<InventoryItemModel> ForceResize(int newSize)
    {
        List<InventoryItemModel> removed = [];
        if (newSize == _slots.Count)
            return removed;
        while (_slots.Count > newSize)
        {
            if (_slots[^1].Item is { } item)
                removed.Add(item);
            _slots.RemoveAt(_slots.Count - 1);
        }
        Grow(newSize, locked: false);
        Notify();
        return removed;
    }

    /// <summary>Opens the first locked slot, if there is one.</summary>
    public void UnlockNextSlot()
    {
        _slots.Find(slot => slot.slotLocked)?.slotLocked = false;
        Notify();
    }

    public InventorySlot? GetSlot(int index) => _slots.AtOrDefault(index);

    /// <summary>The first slot whose item, null for an empty slot, satisfies the predicate.</summary>
    public InventorySlot? GetFirstSlot(Func<InventoryItemModel?, bool> predicate) =>
        _slots.Find(slot => predicate(slot.Item));

    /// <summary>Counts only among the slots of that type, of which there must be enough.</summary>
    public InventorySlot GetSlotBySlotType(SlotType slotType, int index = 0) =>
        _slots.Where(slot => slot.slotType == slotType).ElementAt(index);

    /// <summary>
    /// Another stack of the given item that has room, else the first empty slot, whatever its lock or type. An infinite
    /// inventory grows rather than find none.
    /// </summary>
    public InventorySlot? GetFirstEmptySlot(InventoryItemModel? item = null)
    {
        var slot =
            GetFirstSlot(held => held is not null && held != item && held.Config == item?.Config && RoomOn(held) > 0)
            ?? GetFirstSlot(held => held is null);
        if (slot is not null || !_isInfinity)
            return slot;
        ForceResize(_slots.Count + 1);
        return GetFirstEmptySlot(item);
    }

    /// <summary>A stack of the item with that much room, else the first empty slot.</summary>
    public InventorySlot? GetFirstSlotWithConfig(InventoryItemConfig config, int needPlaces = 1) =>
        GetFirstSlot(held => held?.Config == config && RoomOn(held) >= needPlaces) ?? GetFirstEmptySlot();

    /// <summary>The units of an item in all slots together.</summary>
    public int CountOf(InventoryItemConfig config)
    {
        var total = 0;
        foreach (var slot in _slots)
            if (slot.Item?.Config == config)
                total += slot.Item.Count.value;
        return total;
    }

    public bool HasItem(InventoryItemConfig config, int count = 1) => CountOf(config) >= count;

    public bool HasItem<T>()
        where T : InventoryItemConfig => GetFirstSlot(item => item?.Config is T) is not null;

    int RoomOn(InventoryItemModel stack) => StackSize(stack.Config) - stack.Count.value;

    /// <summary>
    /// Deletes the saved slots and size, for a container that is gone for good. Nothing done to it afterwards is written
    /// or shown, lest a stale holder bring the files back.
    /// </summary>
    public void DeleteSaves()
    {
        _isGone = true;
        LayeredSaves.DeleteSave(SaveKey);
        LayeredSaves.DeleteSave(SaveKey + SizeKeySuffix);
    }

    void Notify(bool invokeEvents = true)
    {
        if (invokeEvents && !_isGone)
            _slots.InvokeEvents();
    }

    /// <summary>Appends slots without telling anyone, and numbers and adopts all of them.</summary>
    void Grow(int size, bool locked)
    {
        _slots.Resize(size, _ => CreateDefaultSlot(locked));
        _slots.ForEachWithIndexes((slot, index) => (slot.slotPosition, slot.inventory) = (index, this));
    }

    // A stored size is trusted over the one asked for, but a file may claim millions.
    void ForgetImpossibleSize(int defaultSize)
    {
        if (_defaultSize.value is >= 0 and <= MostSlots)
            return;
        Log.Warning($"\"{SaveKey}\" claimed {_defaultSize.value} slots; it has {defaultSize}.");
        _defaultSize.value = defaultSize;
    }

    void DropImpossibleSlots()
    {
        if (_slots.Count <= MostSlots)
            return;
        Log.Warning($"\"{SaveKey}\" held {_slots.Count} slots; those past {MostSlots} were dropped.");
        var kept = _slots.Take(MostSlots).ToList();
        _slots.ClearWithoutNotification();
        _slots.AddRange(kept);
    }

    void DropUnknownItems()
    {
        foreach (var slot in _slots.Where(slot => slot.Item is { Config: null }))
        {
            Log.Warning($"\"{SaveKey}\" held {slot.Item}, which the game no longer has.");
            slot.Item = null;
        }
    }
}
