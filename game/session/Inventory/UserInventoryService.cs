/// <summary>The player's backpack, equipment slots and mail inbox.</summary>
public sealed partial class UserInventoryService : IDisposable
{
    const int MailStackSize = 1000;

    static readonly SlotType[] equipmentLayout = [SlotType.Weapon, SlotType.Backpack, SlotType.Fast, SlotType.Fast];

    public readonly InventoryInstance backpack;
    public readonly InventoryInstance equipped;
    public readonly InventoryInstance mail;

    readonly Connections connections = new();

    /// <param name="overflow">Takes the items that no longer fit when the backpack shrinks.</param>
    public UserInventoryService(string userId, Action<List<InventoryItemModel>> overflow)
    {
        var starting = ServiceLocator.Resolve<GameConfigs>().startingUserData;
        backpack = new("UserBackpack" + userId, starting.backpackStartSize, stackSize: starting.stackSize);
        equipped = new("Equips" + userId, equipmentLayout.Length);
        mail = new("Mail" + userId, stackSize: MailStackSize, isInfinity: true);
        equipmentLayout.ForEachWithIndexes((type, index) => equipped.Slots[index].slotType = type);

        connections += equipped.Slots.SubscribeAndInvoke(_ =>
        {
            var extraSlots = (GetEquip(SlotType.Backpack) as BackpackItemConfig)?.size ?? 0;
            if (backpack.ForceResize(starting.backpackStartSize + extraSlots) is { Count: > 0 } removed)
                overflow(removed);
        });
    }

    IEnumerable<InventorySlot> CarriedSlots => equipped.Slots.Concat(backpack.Slots);

    public void Dispose() => connections.Dispose();

    /// <summary>Adds a batch whole: to the backpack when it all fits, and otherwise to the mail inbox.</summary>
    public void TryAddToBackPack(IReadOnlyList<InventoryItemModel> models) =>
        (backpack.CanAddItems(models) ? backpack : mail).AddItems(models);

    public InventorySlot GetEquipSlot(SlotType slotType, int index = 0) => equipped.GetSlotBySlotType(slotType, index);

    public InventoryItemModel? GetEquipModel(SlotType slotType, int index = 0) => GetEquipSlot(slotType, index).Item;

    public EquipmentItemConfig? GetEquip(SlotType slotType, int index = 0) =>
        GetEquipModel(slotType, index)?.Config as EquipmentItemConfig;

    /// <summary>Where to equip an item: the first empty slot that it may occupy, else the first occupied one.</summary>
    public InventorySlot? GetEquipSlot(InventoryItemConfig? config)
    {
        var allowed = equipped.Slots.Where(slot => config is not null && slot.Accepts(config)).ToList();
        return allowed.Find(slot => slot.Item is null) ?? allowed.FirstOrDefault();
    }

    public InventorySlot? GetToolSlot(ToolType toolType) =>
        FindItemSlot<ToolItemConfig>(tool => tool.data.toolType == toolType);

    public ToolItemConfig? GetTool(ToolType toolType) => GetToolSlot(toolType)?.Item?.Config as ToolItemConfig;

    /// <summary>The first slot with a matching item, searching the equipment before the backpack.</summary>
    public InventorySlot? FindItemSlot<T>(Func<T, bool> predicate)
        where T : InventoryItemConfig =>
        CarriedSlots.FirstOrDefault(slot => slot.Item?.Config is T config && predicate(config));

    public T? FindItemConfig<T>(Func<T, bool> predicate)
        where T : InventoryItemConfig => FindItemSlot(predicate)?.Item?.Config as T;
}
