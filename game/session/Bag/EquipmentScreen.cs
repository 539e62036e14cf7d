/// <summary>The bag window: the backpack beside the equipment slots and the vitals.</summary>
public sealed class EquipmentScreen : WindowBase
{
    /// <summary>The cells of the weapon slot, the backpack slot and the two quick slots.</summary>
    public InventoryItemViewUI weapon = null!,
        backpack = null!,
        health1 = null!,
        health2 = null!;

    /// <summary>Shows the backpack.</summary>
    public InventoryPanel inventory = null!;

    /// <summary>Act on the selected item; deleting drops it on the ground.</summary>
    public Button equipBtn = null!,
        splitBtn = null!,
        deleteBtn = null!,
        useBtn = null!;

    /// <summary>Describes the selected item.</summary>
    public SelectionDetails details = null!;

    /// <summary>Shows the hit points.</summary>
    public Slider healthSlider = null!;

    /// <summary>Show how well fed and watered the player is.</summary>
    public Label hungerText = null!,
        thirstText = null!;

    /// <summary>The tutorial's markers on the equip and close buttons.</summary>
    public UiRect equipBtnHighlight = null!,
        closeHighlight = null!;

    /// <summary>Whose bag it is; the registered player when not set.</summary>
    public PlayerBody? playerBody;

    /// <summary>Called after the equip button has equipped something.</summary>
    public Action? onEquip;

    readonly ItemSelection selectedItem = new();
    UserInventoryService userInventory = null!;

    public InventoryPanel InventoryPanel => inventory;

    public void Show()
    {
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        userInventory = ServiceLocator.Resolve<UserInventoryService>();
        playerBody ??= ServiceLocator.Resolve<PlayerBody>();
        BindSlots();
        BindVitals(playerBody.health, ServiceLocator.Resolve<GameData>());
        connections += equipBtn.Subscribe(Equip);
        connections += splitBtn.Subscribe(selectedItem.Split);
        connections += useBtn.Subscribe(selectedItem.Use);
        connections += deleteBtn.Subscribe(Delete);
        connections += selectedItem.Follow(ShowSelection, userInventory.backpack);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        inventory.presenter?.Views.Unpatch();
        if (playerBody.IsAlive())
            ServiceLocator.Resolve<AudioService>().Play("BagClose", playerBody.mover.Transform.Position);
    }

    void BindSlots()
    {
        inventory.Show(
            userInventory.backpack,
            selectedItem.Select,
            onDrop: _ => selectedItem.Clear(),
            currentHighlighted: selectedItem,
            clickReplace: true
        );
        InitSlot(userInventory.GetEquipSlot(SlotType.Weapon), weapon);
        InitSlot(userInventory.GetEquipSlot(SlotType.Backpack), backpack);
        InitSlot(userInventory.GetEquipSlot(SlotType.Fast, 0), health1);
        InitSlot(userInventory.GetEquipSlot(SlotType.Fast, 1), health2);
    }

    void InitSlot(InventorySlot slot, InventoryItemViewUI cell)
    {
        connections += userInventory.equipped.Slots.SubscribeAndInvoke(_ => cell.Show(slot));
        connections += cell.onDrop.Subscribe(hits =>
        {
            var under = hits.Select(hit => hit.Get<InventoryItemViewUI>()).FirstOrDefault(found => found is not null);
            if (under?.SlotModel is { } target)
                slot.MoveTo(target);
        });
    }

    void BindVitals(Health health, GameData data)
    {
        connections += healthSlider.SetReactiveValue(health.CurrentHP, health.MaxHealthPoints);
        connections += hungerText.ShowNeed(data.hunger, StaticValues.maxHunger);
        connections += thirstText.ShowNeed(data.thirst, StaticValues.maxThirst);
    }

    void ShowSelection()
    {
        splitBtn.Interactable = selectedItem.CanSplit;
        splitBtn.SetActive(selectedItem.IsValidSelected);
        deleteBtn.SetActive(selectedItem.IsValidSelected);
        equipBtn.SetActive(selectedItem.Config is EquipmentItemConfig);
        useBtn.SetActive(selectedItem.Config is IUsableItem);
        details.Show(selectedItem.Config);
    }

    void Equip()
    {
        equipBtnHighlight.SetActive(false);
        if (selectedItem.Equip())
            onEquip?.Invoke();
    }

    void Delete()
    {
        if (selectedItem.Slot?.Item is not { } item)
            return;
        ServiceLocator.Resolve<DropService>().DropItem(item, playerBody!.dropPosition, isOutside: true);
        userInventory.backpack.ClearSlot(item);
    }
}
