/// <summary>A loot table, for boxes and digging spots.</summary>
public sealed class RandomLootBoxConfig : Asset
{
    /// <summary>No row is drawn twice.</summary>
    public List<LootWithChance> loot = [];

    /// <summary>The fewest rows that are drawn.</summary>
    public int minLootCount = 1;

    /// <summary>Fewer rows than this are drawn, unless it equals the minimum.</summary>
    public int maxLootCount = 3;

    /// <summary>The seed settles only how many rows there are; which ones is drawn anew each time.</summary>
    public IEnumerable<(InventoryItemConfig? Config, int Count)> GetRandomLootItems(string seed) =>
        loot.GetRandomsWithMaxSeed(row => row.weight, seed, minLootCount, maxLootCount)
            .Select(row => (row.Config, row.count));

    /// <summary>Draws rows and makes their items, leaving out the blanks.</summary>
    public List<InventoryItemModel> CreateLoot(string seed) =>
        [.. GetRandomLootItems(seed).Select(row => row.Config?.ToModel(row.Count)).OfType<InventoryItemModel>()];
}
