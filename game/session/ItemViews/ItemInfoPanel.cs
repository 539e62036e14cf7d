/// <summary>An item's picture, name and description.</summary>
public sealed class ItemInfoPanel : ConnectableComponent
{
    /// <summary>Shows what the item is good for.</summary>
    public Label description = null!;

    /// <summary>Shows its name.</summary>
    public Label itemName = null!;

    /// <summary>Shows its picture.</summary>
    public InventoryItemViewUI itemView = null!;

    public void Show(InventoryItemConfig? config)
    {
        connections.DisconnectAll();
        if (config is null)
            return;
        itemName.Text = config.Name;
        description.Text = config.Description;
        itemView.Show(config);
    }
}
