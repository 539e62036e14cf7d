/// <summary>The cost of one step up.</summary>
public sealed class UpgradeConfig
{
    /// <summary>What it takes from the backpack.</summary>
    public List<CraftingPart> parts = [];

    public IReadOnlyList<CraftingPart> Parts => parts;
}
