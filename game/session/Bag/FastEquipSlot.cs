/// <summary>A quick slot on the HUD, shown while it holds something. It uses its item, or trades it with the one in hand.</summary>
public sealed class FastEquipSlot : ConnectableComponent
{
    /// <summary>Which quick slot it stands for, from 0.</summary>
    public int idx;

    /// <summary>Shows the item's picture.</summary>
    public Image icon = null!;

    /// <summary>Uses the item.</summary>
    public Button btn = null!;

    /// <summary>Shows the count, when that is above 1.</summary>
    public Label countText = null!;

    protected override void Start()
    {
        var user = ServiceLocator.Resolve<UserInventoryService>();
        var slot = user.GetEquipSlot(SlotType.Fast, idx);
        connections += user.equipped.Slots.SubscribeAndInvoke(_ => Show(slot.Item));
        connections += btn.Subscribe(() =>
        {
            if (slot.Item?.Config.slotTypes.Contains(SlotType.Weapon) == true)
                slot.MoveTo(user.GetEquipSlot(SlotType.Weapon));
            else
                user.equipped.Use(slot.slotPosition);
        });
    }

    void Show(InventoryItemModel? item)
    {
        SceneObject.SetActive(item is not null);
        if (item is null)
            return;
        icon.Sprite = item.Config.icon;
        countText.Text = item.Count.value.ToString();
        countText.SetActive(item.Count.value > 1);
    }
}
