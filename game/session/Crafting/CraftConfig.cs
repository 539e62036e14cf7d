/// <summary>A recipe that is crafted by hand.</summary>
public sealed class CraftConfig : Asset
{
    /// <summary>What one craft uses up.</summary>
    public List<CraftingPart> parts = [];

    /// <summary>The item that is made.</summary>
    public InventoryItemConfig Result = null!;

    /// <summary>How many of it one craft gives.</summary>
    public int count = 1;

    /// <summary>Whether watching an advertisement crafts it for free.</summary>
    public bool canCraftForAD;

    /// <summary>The asset's name, by which saves refer to the recipe.</summary>
    public string id => Name;

    public IReadOnlyList<CraftingPart> Parts => parts;

    /// <summary>The units of all parts together.</summary>
    public int PartsCount => parts.Sum(part => part.Count);
}
