/// <summary>An amount of an item that a recipe or an upgrade uses up.</summary>
public sealed record CraftingPart(int Count, InventoryItemConfig Item);
