// Putting things in. Only the check respects locks and slot types; the add operations ignore both.
public sealed partial class InventoryInstance
{
    /// <summary>Adds the whole count to one slot, even past the stack size.</summary>
    public bool AddItem(InventoryItemConfig config, int count = 1, bool invokeEvents = true)
    {
        if (GetFirstSlotWithConfig(config) is not { } slot)
            return false;
        if (slot.Item is null)
            slot.Item = CreateItem(config, count);
        else
            slot.Item.Count.value += count;
        Notify(invokeEvents);
        onAddItem.Invoke(config, count);
        return true;
    }

    /// <summary>
    /// Spreads an instance's units over partial stacks and then empty slots. The instance itself is never put into a
    /// slot: afterwards its count is what did not fit.
    /// </summary>
    /// <returns>Whether any unit was taken.</returns>
    public bool AddItem(InventoryItemModel? item, bool invokeEvents = true)
    {
        if (item is not { Count.value: > 0 } || GetFirstEmptySlot(item) is not { } slot)
            return false;
        if (slot.Item is null)
        {
            slot.Item = CreateItem(item.Config, count: 0);
            slot.Item.Health.value = item.Health.value;
        }
        var moved = Math.Min(item.Count.value, RoomOn(slot.Item));
        slot.Item.Count.value += moved;
        item.Count.value -= moved;

        var remaining = item.Count.value;
        AddItem(item, invokeEvents);
        Notify(invokeEvents);
        onAddItem.Invoke(item.Config, remaining);
        return true;
    }

    /// <summary>Adds the instances in order and notifies once.</summary>
    /// <returns>Those that were not taken whole, each with the count that is left.</returns>
    public List<InventoryItemModel> AddItems(IEnumerable<InventoryItemModel> items)
    {
        List<InventoryItemModel> left = [];
        foreach (var item in items)
            if (!AddItem(item, invokeEvents: false) || item.Count.value > 0)
                left.Add(item);
        Notify();
        return left;
    }

    /// <summary>Puts the very instance into a slot, which must be empty.</summary>
    public bool AddItemByIndex(InventoryItemModel? item, int index, bool invokeEvents = true)
    {
        if (GetSlot(index) is not { Item: null } slot)
            return false;
        slot.Item = item;
        Notify(invokeEvents);
        if (item is not null)
            onAddItem.Invoke(item.Config, item.Count.value);
        return true;
    }

    /// <summary>Whether all the instances would fit together into unlocked slots that accept them.</summary>
    public bool CanAddItems(IEnumerable<InventoryItemModel>? items)
    {
        if (items is null || _isInfinity)
            return true;
        var plan = _slots.Where(slot => !slot.slotLocked).Select(slot => new PlannedSlot(slot)).ToList();
        return items.All(item => item.Config is null || TryPlan(plan, item.Config, item.Count.value));
    }

    bool TryPlan(List<PlannedSlot> plan, InventoryItemConfig config, int amount)
    {
        var stacksThenEmpty = plan.Where(planned => planned.config == config)
            .Concat(plan.Where(planned => planned.config is null))
            .Where(planned => planned.slot.Accepts(config));
        foreach (var planned in stacksThenEmpty)
        {
            var taken = Math.Min(amount, StackSize(config) - planned.count);
            if (taken <= 0)
                continue;
            planned.config = config;
            planned.count += taken;
            amount -= taken;
        }
        return amount <= 0;
    }

    /// <summary>What a slot would hold after the additions planned so far.</summary>
    sealed class PlannedSlot(InventorySlot slot)
    {
        public readonly InventorySlot slot = slot;
        public InventoryItemConfig? config = slot.Item?.Config;
        public int count = slot.Item?.Count.value ?? 0;
    }
}
