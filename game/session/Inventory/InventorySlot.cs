/// <summary>One place in an inventory.</summary>
public sealed class InventorySlot
{
    public InventoryItemModel? Item;

    /// <summary>The owner, which is not saved but set again after loading.</summary>
    public InventoryInstance inventory = null!;

    public int slotPosition;
    public bool slotLocked;
    public SlotType slotType;

    public bool IsFull => Item is not null && Item.Count.value >= inventory.StackSize(Item.Config);

    /// <summary>Whether the slot's type allows the item, whatever it holds now.</summary>
    public bool Accepts(InventoryItemConfig config) => slotType == SlotType.None || config.slotTypes.Contains(slotType);

    /// <summary>Merges its item into another slot, or trades places with it.</summary>
    public void MoveTo(InventorySlot target) =>
        InventoryInstance.ReplaceWith(inventory, target.inventory, slotPosition, target.slotPosition);

    internal static RecordLayout<InventorySlot> SaveLayout() =>
        new RecordLayout<InventorySlot>(() => new())
            .Optional("Item", slot => slot.Item, (slot, item) => slot.Item = item)
            .Member("slotPosition", slot => slot.slotPosition, (slot, position) => slot.slotPosition = position)
            .Member("slotLocked", slot => slot.slotLocked, (slot, locked) => slot.slotLocked = locked)
            .Member("slotType", slot => slot.slotType, (slot, type) => slot.slotType = type);
}
