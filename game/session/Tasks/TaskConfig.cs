/// <summary>The designer's definition of a task. Saves refer to it by the asset's name.</summary>
public sealed class TaskConfig : Asset
{
    /// <summary>Whether it can be taken only once.</summary>
    public bool isOneTimeTask = true;

    /// <summary>A note for the designer; no window shows it.</summary>
    public string description = "";

    /// <summary>The title on its card, or the title's text key.</summary>
    public string taskName = "";

    /// <summary>There must be one set; only the first is paid.</summary>
    public List<Rewards> possibleRewards = [new()];

    /// <summary>The progress that completes it.</summary>
    public int targetCount = 1;

    /// <summary>What it asks for.</summary>
    public TaskType taskType;

    /// <summary>The item to collect, craft or hand in.</summary>
    public InventoryItemConfig? targetItem;

    /// <summary>The part to build.</summary>
    public Template<BuildingPart>? targetBuilding;

    /// <summary>The character who takes it back. They accept any but a hand-in or kill task at once, finished or not.</summary>
    public string npcId = "";

    /// <summary>The landmark of the place where what it asks for is found; the guidance arrow leads there.</summary>
    public string place = "";

    /// <summary>Whether the reward must be fetched from that character.</summary>
    public bool requireNpcTurnIn;

    /// <summary>The item that the character wants, for a task whose progress is the backpack's count of it.</summary>
    public InventoryItemConfig? ItemToHandIn =>
        taskType == TaskType.Collectable && requireNpcTurnIn ? targetItem : null;
}
