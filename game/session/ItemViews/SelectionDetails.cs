/// <summary>Names and describes the selected item beside a window's buttons.</summary>
public sealed class SelectionDetails : Component
{
    /// <summary>Shown while an item is selected.</summary>
    public ItemInfoPanel panel = null!;

    /// <summary>Shown while none is.</summary>
    public UiRect prompt = null!;

    public void Show(InventoryItemConfig? config)
    {
        prompt.SetActive(config is null);
        panel.SetActive(config is not null);
        panel.Show(config);
    }
}
