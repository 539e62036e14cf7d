/// <summary>A recipe of a bench: one unit of a material becomes one of a product.</summary>
public sealed class ReceiptConfig : Asset
{
    /// <summary>Seconds for one product.</summary>
    public float timer = 60;

    /// <summary>What is used up.</summary>
    public InventoryItemConfig material = null!;

    /// <summary>What is made.</summary>
    public InventoryItemConfig result = null!;
}
