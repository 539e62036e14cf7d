/// <summary>Moves items between the backpack and a box or a drop. What closing it means is the opener's business.</summary>
public sealed class BoxScreen : WindowBase
{
    /// <summary>The backpack's side and the container's.</summary>
    public InventoryPanel inventoryPanel = null!,
        boxPanel = null!;

    /// <summary>Move all that fits.</summary>
    public Button putAll = null!,
        takeAll = null!;

    /// <summary>Act on the selected item.</summary>
    public Button splitBtn = null!,
        equipBtn = null!,
        useBtn = null!,
        takeBtn = null!,
        putBtn = null!;

    /// <summary>Describes the selected item.</summary>
    public SelectionDetails details = null!;

    readonly ItemSelection selectedItem = new();

    public void Show(InventoryInstance inventory, InventoryInstance box)
    {
        var backpack = ServiceLocator.Resolve<UserInventoryService>().backpack;
        inventoryPanel.Show(inventory, selectedItem.Select, currentHighlighted: selectedItem, clickReplace: true);
        boxPanel.Show(box, selectedItem.Select, currentHighlighted: selectedItem);
        connections += putAll.Subscribe(() => MoveAll(inventory, box));
        connections += takeAll.Subscribe(() => MoveAll(box, inventory));
        connections += takeBtn.Subscribe(() => MoveSelected(backpack));
        connections += putBtn.Subscribe(() => MoveSelected(box));
        connections += splitBtn.Subscribe(selectedItem.Split);
        connections += equipBtn.Subscribe(() => selectedItem.Equip());
        connections += useBtn.Subscribe(selectedItem.Use);
        connections += selectedItem.Follow(() => ShowSelection(box), inventory, box);
        // A player who died beside a box must not go on looting it from the spawn.
        if (ServiceLocator.Resolve<PlayerBody>()?.health is { } health)
            connections += health.OnCharacterDeath.Subscribe(Close);
    }

    void MoveAll(InventoryInstance from, InventoryInstance to)
    {
        from.PutAll(to);
        selectedItem.Clear();
    }

    void MoveSelected(InventoryInstance to)
    {
        if (selectedItem.Slot is { } slot && slot.inventory.Put(slot.slotPosition, to))
            selectedItem.Clear();
    }

    void ShowSelection(InventoryInstance box)
    {
        var inBox = selectedItem.Slot?.inventory == box;
        var inBackpack = selectedItem.IsValidSelected && !inBox;
        takeAll.SetActive(!inBackpack);
        putAll.SetActive(!inBox);
        takeBtn.SetActive(inBox);
        putBtn.SetActive(inBackpack);
        splitBtn.SetActive(selectedItem.CanSplit);
        equipBtn.SetActive(selectedItem.Config is EquipmentItemConfig);
        useBtn.SetActive(selectedItem.Config is IUsableItem);
        details.Show(selectedItem.Config);
    }
}
