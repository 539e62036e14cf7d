/// <summary>An item that things are made from.</summary>
public class MaterialConfig : InventoryItemConfig;
