// Moving things between slots. The instances themselves move, with their ids and durability.
public sealed partial class InventoryInstance
{
    /// <summary>How many target slots one stack is spread over before <see cref="PutAll"/> goes on to the next.</summary>
    const int MaxMovesPerStack = 9;

    /// <summary>
    /// Merges a slot's item onto a partial stack of its kind, and otherwise swaps the two slots, but only when each slot
    /// takes what it would receive: a quick slot trades places with the weapon slot, while wood never lands in the hand.
    /// </summary>
    public static void ReplaceWith(
        InventoryInstance fromInventory,
        InventoryInstance toInventory,
        int fromCell,
        int toCell,
        bool invokeEvents = true
    )
    {
        if (fromInventory.GetSlot(fromCell) is not { } source || toInventory.GetSlot(toCell) is not { } target)
        {
            Log.Error("Invalide operation");
            return;
        }
        if (source == target || source.Item is not { } moving || !target.Accepts(moving.Config))
            return;

        if (target.Item?.Config == moving.Config && !target.IsFull)
            Merge(source, target);
        else if (target.Item is not { } displaced || source.Accepts(displaced.Config))
            Swap(source, target, invokeEvents);
    }

    public bool CanSplit(int index) => GetFirstEmptySlot() is not null && GetSlot(index)?.Item is { Count.value: > 1 };

    /// <summary>Moves the smaller half of a stack to the first empty slot.</summary>
    public void Split(int index)
    {
        if (GetFirstEmptySlot() is not { } empty || GetSlot(index)?.Item is not { Count.value: > 1 } stack)
            return;
        var half = stack.Count.value / 2;
        ChangeAmount(index, -half);
        AddItemByIndex(new InventoryItemModel(stack.Config, half), empty.slotPosition);
    }

    /// <summary>Adds as much of one slot to another inventory as fits, and saves both.</summary>
    /// <returns>Whether any unit was moved.</returns>
    public bool Put(int index, InventoryInstance toInventory)
    {
        if (GetSlot(index) is not { Item: { } item } slot || !toInventory.AddItem(item))
            return false;
        if (item.Count.value <= 0)
            slot.Item = null;
        Notify();
        return true;
    }

    /// <summary>Moves everything that fits to another inventory.</summary>
    public void PutAll(InventoryInstance toInventory)
    {
        for (var index = 0; index < _slots.Count; index++)
            PutStack(_slots[index], toInventory);
        Notify();
        toInventory.Notify();
    }

    // A merge always notifies, whatever the caller asked for.
    static void Merge(InventorySlot source, InventorySlot target)
    {
        var count = source.Item!.Count.value;
        var moved = Math.Min(count, target.inventory.RoomOn(target.Item!));
        target.inventory.ChangeAmount(target.slotPosition, moved);
        if (moved < count)
            source.inventory.ChangeAmount(source.slotPosition, -moved);
        else
            source.inventory.ClearSlot(source.slotPosition);
    }

    static void Swap(InventorySlot source, InventorySlot target, bool invokeEvents)
    {
        var (moving, displaced) = (source.Item, target.Item);
        source.Item = target.Item = null;
        source.inventory.AddItemByIndex(displaced, source.slotPosition, invokeEvents: false);
        target.inventory.AddItemByIndex(moving, target.slotPosition, invokeEvents: false);
        source.inventory.Notify(invokeEvents);
        if (target.inventory != source.inventory)
            target.inventory.Notify(invokeEvents);
    }

    void PutStack(InventorySlot slot, InventoryInstance toInventory)
    {
        for (var moves = 0; moves < MaxMovesPerStack && slot.Item is not null; moves++)
        {
            if (toInventory.GetFirstEmptySlot(slot.Item) is not { } target)
                return;
            ReplaceWith(this, toInventory, slot.slotPosition, target.slotPosition, invokeEvents: false);
        }
    }
}
