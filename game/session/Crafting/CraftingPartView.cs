/// <summary>One part of a recipe, with how many of it the backpack holds and how many are needed.</summary>
public sealed class CraftingPartView : Component
{
    /// <summary>Shows "owned/needed".</summary>
    public Label counter = null!;

    /// <summary>Shows the part's name.</summary>
    public Label itemName = null!;

    /// <summary>Shows the part.</summary>
    public InventoryItemViewUI itemView = null!;

    /// <summary>Marks a part of which there is too little.</summary>
    public UiRect lockView = null!;

    public void Show(CraftingPart? part)
    {
        foreach (var piece in (Component[])[lockView, itemView, itemName, counter])
            piece.SetActive(part is not null);
        if (part is null)
            return;
        var owned = ServiceLocator.Resolve<UserInventoryService>().backpack.CountOf(part.Item);
        lockView.SetActive(owned < part.Count);
        itemView.Show(part.Item, part.Count);
        itemName.Text = part.Item.Name;
        counter.Text = $"{owned}/{part.Count}";
        counter.Color = owned < part.Count ? Color.Red : Color.White;
    }
}
