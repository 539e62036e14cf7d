/// <summary>What a kind of resource node takes and gives.</summary>
public sealed class ResourceType : Asset
{
    /// <summary>The item that it yields; none for a node that gives loot instead.</summary>
    public InventoryItemConfig? ItemConfig;

    /// <summary>The units that it yields when harvested out.</summary>
    public int dropCount = 1;

    /// <summary>The name of the sound of a strike.</summary>
    public string resourceName = "";

    /// <summary>The kind of tool that it takes.</summary>
    public ToolType requiredTool;

    /// <summary>The strikes that it takes.</summary>
    public int hitPoints = 3;
}
