/// <summary>One stack in the mail window.</summary>
public sealed class MailItem : ConnectableComponent
{
    /// <summary>Shows the stack.</summary>
    public InventoryItemViewUI itemView = null!;

    /// <summary>Shows the item's name.</summary>
    public Label nameText = null!;

    /// <summary>Moves as much as fits into the backpack.</summary>
    public Button claimBtn = null!;

    public void Show(InventorySlot slot)
    {
        if (slot.Item is not { } item)
            return;
        connections.DisconnectAll();
        nameText.Text = item.Config.Name;
        itemView.Show(slot, highlight: false);
        connections += claimBtn.Subscribe(() => Claim(item, slot.inventory));
    }

    static void Claim(InventoryItemModel item, InventoryInstance inbox)
    {
        var backpack = ServiceLocator.Resolve<UserInventoryService>().backpack;
        // It takes an empty slot, even for an item that would fit onto a stack.
        if (backpack.GetFirstEmptySlot() is null)
        {
            WindowManager
                .Instance.Show<NotificationScreen>()
                ?.Show(
                    LocalizationManager.Translate("notice.noFreeSlots"),
                    LocalizationManager.Translate("notice.title")
                );
            return;
        }
        if (!backpack.AddItem(item))
            return;
        if (item.Count.value <= 0)
            inbox.ClearSlot(item);
        else
            // This saves the lowered count.
            inbox.Slots.InvokeEvents();
    }
}
