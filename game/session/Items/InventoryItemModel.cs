/// <summary>A stack of one item: what changes in play, and is saved with its slot.</summary>
public class InventoryItemModel : BaseDataModel
{
    public const int NoDurability = -1;

    InventoryItemConfig? _config;

    public InventoryItemModel() { }

    public InventoryItemModel(InventoryItemConfig config, int amount = 1) => Construct(config, amount);

    public Reactive<int> Count { get; private set; } = new(1);

    /// <summary>The durability left, or <see cref="NoDurability"/>.</summary>
    public Reactive<int> Health { get; private set; } = new(NoDurability);

    /// <summary>The definition. Null only for a saved item that no longer exists, which inventories drop on loading.</summary>
    public virtual InventoryItemConfig Config => _config ??= Assets.Find<InventoryItemConfig>(configName)!;

    protected string configName { get; private set; } = "";

    /// <summary>Makes a blank instance one of a definition; does nothing the second time.</summary>
    public virtual void Construct(InventoryItemConfig config, int amount = 1)
    {
        if (!configName.IsNullOrEmpty())
            return;
        _config = config;
        configName = config.Id;
        Count.value = amount;
        if (config is IDestroyableItem destroyable)
            Health.value = destroyable.Health;
        GenerateId();
    }

    public override string ToString() => $"{Count.value} {configName}";

    internal static RecordLayout<InventoryItemModel> SaveLayout() =>
        new RecordLayout<InventoryItemModel>(() => new())
            .Member("<configName>k__BackingField", item => item.configName, (item, name) => item.configName = name)
            .Member("Count", item => item.Count, (item, count) => item.Count = count)
            .Member("Health", item => item.Health, (item, health) => item.Health = health)
            .Member("BaseDataModel+<Id>k__BackingField", item => item.Id, (item, id) => item.Id = id);
}
