/// <summary>Pays for upgrades from the backpack.</summary>
public sealed class UpgradeService(UserInventoryService invenroty)
{
    public bool CanUpgrade(UpgradeConfig config) =>
        config.Parts.All(part => invenroty.backpack.HasItem(part.Item, part.Count));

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
