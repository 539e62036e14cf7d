/// <summary>Pays for upgrades from the backpack.</summary>
public sealed class UpgradeService(UserInventoryService invenroty)
{
    /// <summary>Whether the backpack holds every part; an item that is listed twice is needed twice over.</summary>
    public bool CanUpgrade(UpgradeConfig config) =>
        config
            .Parts.GroupBy(part => part.Item, part => part.Count)
            .All(needed => invenroty.backpack.HasItem(needed.Key, needed.Sum()));

    /// <summary>Takes the parts and calls back; does nothing when any is missing.</summary>
    public void Upgrade(UpgradeConfig config, Action? onUpgrade)
    {
        if (!CanUpgrade(config))
            return;
        foreach (var (count, item) in config.Parts)
            invenroty.backpack.RemoveItem(item, count);
        onUpgrade?.Invoke();
    }
}
