/// <summary>The root of all designer data, loaded once when a session starts.</summary>
public sealed class GameConfigs : ConfigStorage
{
    /// <summary>The resource folder of the configuration assets.</summary>
    public const string Folder = "Configs";

    [LoadFromResources(Folder)]
    public IReadOnlyList<InventoryItemConfig> items = [];

    [LoadFromResources(Folder)]
    public IReadOnlyList<CraftConfig> crafts = [];

    [LoadFromResources(Folder)]
    public IReadOnlyList<BaseProductData> products = [];

    [LoadFromResources(Folder)]
    public IReadOnlyList<TaskConfig> tasks = [];

    /// <summary>
    /// Tile templates come from a resource folder of their own, not from the one that the other
    /// fields share.
    /// </summary>
    [LoadFromResources("Tiles")]
    public IReadOnlyList<Template<TileView>> tiles = [];

    /// <summary>
    /// The single assets start as null, where the lists start empty, so a missing one shows only
    /// when it is used.
    /// </summary>
    [LoadFromResources(Folder)]
    public StartingUserData startingUserData = null!;

    [LoadFromResources(Folder)]
    public TrainUpgradeConfig trainUpgradeData = null!;

    [LoadFromResources(Folder)]
    public AudioLibrary audioLibrary = null!;

    [LoadFromResources(Folder)]
    public DayNightConfig dayNightConfig = null!;

    /// <summary>
    /// C# runs the field initializers before the base constructor and this body after it, so
    /// products still holds whatever the base constructor put there.
    /// </summary>
    public GameConfigs()
    {
        foreach (var offer in products.OfType<LocalProductData>())
            offer.Init();
    }
}
