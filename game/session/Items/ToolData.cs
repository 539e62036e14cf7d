/// <summary>The kinds of tool that resource nodes ask for.</summary>
public enum ToolType
{
    None,
    Axe,
    Pickaxe,
    Shovel,
}

/// <summary>How a tool strikes.</summary>
public sealed class ToolData : Asset
{
    /// <summary>A label for the designer; the player sees the item's name.</summary>
    public string toolName = "";

    /// <summary>Which resource nodes the tool can harvest.</summary>
    public ToolType toolType;

    /// <summary>The damage of one hit on an enemy.</summary>
    public int damage;

    /// <summary>Seconds before harvesting can strike again.</summary>
    public float pauseBetweenHits = 1;

    /// <summary>The player's animations while the tool is in hand.</summary>
    public AnimatorGraph? customAnimation;
}
