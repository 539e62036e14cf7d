/// <summary>Points at an item in a list until it is selected.</summary>
public sealed class CellHint : ComponentHint
{
    /// <summary>The item; when not set, the last one that the current step does not need.</summary>
    public InventoryItemConfig? item;

    public override UiRect? Locate(TaskRuntime ctx)
    {
        if (IfUsable(ctx.ResolveUI(componentId)) is not { } list)
            return null;

        using var _ = ListPool.Rent(out List<InventoryItemViewUI> cells);
        InventoryItemViewUI? found = null;
        foreach (var cell in list.GetAllInChildren(into: cells))
        {
            if (cell.Config is not { } shown || !(item is null ? IsSpare(shown, ctx) : shown == item))
                continue;
            if (cell.Highlighted)
                return null;
            found = cell;
        }
        return found?.Get<UiRect>();
    }

    static bool IsSpare(InventoryItemConfig shown, TaskRuntime ctx)
    {
        foreach (var need in ctx.Manager.CurrentStep()!.guidance.needs)
            if (need.Item == shown)
                return false;
        return true;
    }
}
