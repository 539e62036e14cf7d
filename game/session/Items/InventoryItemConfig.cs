/// <summary>The designer's definition of an item. Inventories hold instances of it, which find it again by its id.</summary>
public class InventoryItemConfig : Asset
{
    /// <summary>The name shown to the player, or its text key; when empty, the id spelt out.</summary>
    public string itemName = "";

    /// <summary>The picture in inventory cells.</summary>
    public Sprite? icon;

    /// <summary>The text of the item's info window, or its key.</summary>
    public string description = "";

    /// <summary>Whether several units share a slot.</summary>
    public bool isStackable;

    /// <summary>The typed slots that the item may occupy.</summary>
    public List<SlotType> slotTypes { get; init; } = [];

    /// <summary>How the item looks when it lies alone in the world.</summary>
    public Template<BaseDropView>? dropTemplate { get; init; }

    /// <summary>The asset's name, by which saves refer to the item.</summary>
    public string Id
    {
        get => base.Name;
        init => base.Name = value;
    }

    /// <summary>The display name. It hides the asset's name, which is <see cref="Id"/>.</summary>
    public new string Name =>
        itemName.IsNullOrEmpty()
            ? Id.SplitCamelCase().Replace('_', ' ')
            : LocalizationManager.TranslateOrKeep(itemName);

    /// <summary>The description in the player's language.</summary>
    public string Description => LocalizationManager.TranslateOrKeep(description);

    /// <summary>The class of this definition's instances.</summary>
    public virtual Type modelType => typeof(InventoryItemModel);

    public virtual InventoryItemModel ToModel(int amount = 1) => InventoryInstance.CreateItem(this, amount);
}
