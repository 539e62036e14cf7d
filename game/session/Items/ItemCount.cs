/// <summary>An amount of an item, in designer data.</summary>
public sealed record ItemCount(int Count, InventoryItemConfig Item);
