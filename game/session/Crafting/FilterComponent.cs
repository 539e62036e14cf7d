/// <summary>A row of tabs that narrows a list to one kind of item.</summary>
public sealed class FilterComponent : Component
{
    /// <summary>Lets everything through.</summary>
    public Toggle allToggle = null!;

    /// <summary>Keep materials, firearms with their magazines, food with medicine, and tools.</summary>
    public Toggle? buildingToggle,
        weaponToggle,
        foodToggle,
        instrumentsToggle;

    /// <summary>Raised when a tab is switched on.</summary>
    public EventStream onChange { get; } = new();

    public static bool IsOn(Toggle? toggle) => toggle is { IsOn: true };

    public List<CraftConfig> GetFiltredCrafts(IEnumerable<CraftConfig> crafts) =>
        [.. crafts.Where(craft => IsValidConfig(craft.Result))];

    public List<InventoryItemModel> GetFiltredItems(IEnumerable<InventoryItemModel> items) =>
        [.. items.Where(item => IsValidConfig(item.Config))];

    public List<InventoryItemConfig> GetFiltredConfigs(IEnumerable<InventoryItemConfig> configs) =>
        [.. configs.Where(IsValidConfig)];

    public bool IsValidConfig(InventoryItemConfig config) =>
        IsOn(allToggle)
        || IsOn(
            config switch
            {
                MaterialConfig => buildingToggle,
                WeaponItemConfig or MagazineItemConfig => weaponToggle,
                HealthItemConfig => foodToggle,
                ToolItemConfig => instrumentsToggle,
                _ => null,
            }
        );

    protected override void Start()
    {
        foreach (var toggle in new[] { allToggle, buildingToggle, weaponToggle, foodToggle, instrumentsToggle })
            toggle?.ValueChanged.SetAction(isOn =>
            {
                if (isOn)
                    onChange.Invoke();
            });
    }
}
