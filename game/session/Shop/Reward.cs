/// <summary>Only an item is ever granted; anything else is just shown.</summary>
public enum RewardType
{
    Other,
    Item,
}

/// <summary>One part of what a product gives.</summary>
public sealed class Reward
{
    /// <summary>Takes the place of the item's icon.</summary>
    public Sprite? customIcon;

    /// <summary>Whether it is an item.</summary>
    public RewardType rewardType;

    /// <summary>The item.</summary>
    public InventoryItemConfig? item;

    /// <summary>How many.</summary>
    public int amount;

    public string? name => item?.Name;

    public Sprite? GetIcon() => customIcon ?? (rewardType == RewardType.Item ? item?.icon : null);
}
