/// <summary>A tool for harvesting and for close combat.</summary>
public class ToolItemConfig : EquipmentItemConfig
{
    /// <summary>How the tool strikes.</summary>
    public ToolData data = null!;
}
