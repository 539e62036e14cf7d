/// <summary>The selected cell of a window, and what can be done with its item. Without an item each action does nothing.</summary>
public sealed class ItemSelection : Reactive<InventoryItemViewUI?>
{
    /// <summary>The selected slot, as long as it holds an item and a shrinking backpack has not lost it.</summary>
    public InventorySlot? Slot =>
        value?.SlotModel is { Item: not null } slot && slot.inventory.Slots.Contains(slot) ? slot : null;

    public InventoryItemConfig? Config => Slot?.Item!.Config;

    public bool IsValidSelected => Slot is not null;

    public bool CanSplit => Slot is { } slot && slot.inventory.CanSplit(slot.slotPosition);

    /// <summary>Starts with nothing selected; then moves the highlight and calls back whenever the selected item may have changed.</summary>
    public IDisposable Follow(Action refresh, params ReadOnlySpan<InventoryInstance> inventories)
    {
        Connections following = new();
        following += Buffer(
            (before, after) =>
            {
                before?.Highlight(false);
                after?.Highlight(true);
                refresh();
            }
        );
        foreach (var inventory in inventories)
            following += inventory.Slots.Subscribe(_ => Select(IsValidSelected ? value : null));
        Select(null);
        return following;
    }

    /// <summary>Notifies also when the cell was selected already.</summary>
    public void Select(InventoryItemViewUI? cell)
    {
        value = cell;
        InvokeEvents();
    }

    public void Clear() => value = null;

    public void Split()
    {
        if (Slot is { } slot)
            slot.inventory.Split(slot.slotPosition);
        Clear();
    }

    /// <summary>The selection stays for as long as there is more to use.</summary>
    public void Use() => Slot?.inventory.Use(Slot.slotPosition);

    /// <returns>Whether there was an equipment slot for the item.</returns>
    public bool Equip()
    {
        if (
            Slot is not { } slot
            || ServiceLocator.Resolve<UserInventoryService>().GetEquipSlot(Config) is not { } place
        )
            return false;
        slot.MoveTo(place);
        Clear();
        return true;
    }
}
