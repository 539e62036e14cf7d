/// <summary>What a task asks the player to do.</summary>
public enum TaskType
{
    Collectable,
    Craft,
    Build,
    Kill,
}
