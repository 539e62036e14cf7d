// Taking things out, using them up and wearing them down.
public sealed partial class InventoryInstance
{
    /// <summary>Takes units from the stack with the instance's id, as many as there are.</summary>
    public void RemoveItem(InventoryItemModel item, int count = 1, bool invokeEvents = true) =>
        Take(held => held.Id == item.Id, count, invokeEvents);

    /// <summary>Takes units of an item from the slots in order, as many as there are.</summary>
    public void RemoveItem(InventoryItemConfig config, int count = 1, bool invokeEvents = true) =>
        Take(held => held.Config == config, count, invokeEvents);

    /// <summary>Takes units from the first matching slot.</summary>
    /// <returns>What that slot holds afterwards.</returns>
    public InventoryItemModel? RemoveFirst(Func<InventoryItemModel?, bool> predicate, int count = 1)
    {
        if (GetFirstSlot(predicate) is not { Item: { } item } slot)
            return null;
        RemoveItem(item, count);
        return slot.Item;
    }

    /// <summary>Empties the instance's slot and leaves its count alone.</summary>
    public void ClearSlot(InventoryItemModel item, bool invokeEvents = true)
    {
        if (GetFirstSlot(held => held?.Id == item.Id) is { } slot)
            ClearSlot(slot.slotPosition, invokeEvents);
    }

    public void ClearSlot(int index, bool invokeEvents = true)
    {
        if (GetSlot(index) is not { Item: not null } slot)
            return;
        slot.Item = null;
        Notify(invokeEvents);
    }

    public void Clear()
    {
        foreach (var slot in _slots)
            slot.Item = null;
        Notify();
    }

    /// <summary>Adds to the count in a slot, which must hold an item.</summary>
    public void ChangeAmount(int index, int amount)
    {
        _slots[index].Item!.Count.value += amount;
        Notify();
    }

    /// <summary>Wears down an unstackable item in one of this inventory's slots; it breaks at 0.</summary>
    public void DamageItem(InventorySlot? slot, int damage = 1)
    {
        if (slot?.Item is not { Config: { isStackable: false } and IDestroyableItem } item || !_slots.Contains(slot))
            return;
        item.Health.value -= damage;
        if (item.Health.value <= 0)
            RemoveItem(item, invokeEvents: false);
        Notify();
    }

    /// <summary>Uses up one unit of a usable item.</summary>
    public bool Use(int slotPosition)
    {
        if (GetSlot(slotPosition)?.Item is not { Config: IUsableItem usable } item || !usable.CanUse())
            return false;
        usable.Use();
        RemoveItem(item);
        return true;
    }

    void Take(Func<InventoryItemModel, bool> matches, int count, bool invokeEvents)
    {
        if (count <= 0)
            return;
        for (var index = 0; index < _slots.Count && count > 0; index++)
        {
            if (_slots[index] is not { Item: { } item } slot || !matches(item))
                continue;
            var taken = Math.Min(count, item.Count.value);
            item.Count.value -= taken;
            count -= taken;
            if (item.Count.value <= 0)
                slot.Item = null;
        }
        Notify(invokeEvents);
    }
}
