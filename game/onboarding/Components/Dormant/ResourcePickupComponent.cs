/// <summary>Completes when a scene event tells it to.</summary>
public sealed class ResourcePickupComponent : TaskComponentBase
{
    /// <summary>What it stands for; nothing reads this.</summary>
    public InventoryItemConfig? resourceConfig;

    /// <summary>How many of it; nothing reads this either.</summary>
    public int amount = 1;

    public void Collect() => Complete();
}
