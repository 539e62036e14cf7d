/// <summary>The saved record of a container that lies in the world.</summary>
public class DropItemData
{
    /// <summary>The template of every drop that does not look like its one item.</summary>
    public const string DefaultTemplate = "DefaultDropItem";

    /// <summary>Not saved with the record, but under <see cref="key"/>; see <see cref="InitInventory"/>.</summary>
    public InventoryInstance? inventory;

    public SerializableVector3 localPosition = new();
    public bool isOutside;
    public string key = "";

    public InventoryInstance InitInventory() => inventory ??= new(key);

    public virtual Template LoadTemplate() =>
        InitInventory().Slots.Where(slot => slot.Item is not null).ToList()
            is [{ Item: { Count.value: < 2, Config.dropTemplate: { } own } }]
            ? own
            : Assets.Get<Template>(DefaultTemplate);

    internal static RecordLayout<DropItemData> SaveLayout() =>
        new RecordLayout<DropItemData>(() => new())
            .Member("localPosition", drop => drop.localPosition, (drop, position) => drop.localPosition = position)
            .Member("isOutside", drop => drop.isOutside, (drop, outside) => drop.isOutside = outside)
            .Member("key", drop => drop.key, (drop, key) => drop.key = key);
}
