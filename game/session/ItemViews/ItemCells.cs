/// <summary>What is done to all the cells of a list.</summary>
static class ItemCells
{
    /// <summary>Undoes the onboarding's patch of a list. The onboarding may have ended since, so it is not asked.</summary>
    public static void Unpatch(this IEnumerable<InventoryItemViewUI> cells)
    {
        foreach (var cell in cells)
        {
            cell.Clickable = true;
            cell.ShowTutorialHand(false);
        }
    }
}
