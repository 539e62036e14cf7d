/// <summary>Points at a control while it can be pressed.</summary>
public sealed class ControlHint : ComponentHint
{
    /// <summary>When set, only while this item is the selected one in the control's window.</summary>
    public InventoryItemConfig? selected;

    public override UiRect? Locate(TaskRuntime ctx) =>
        IfUsable(ctx.ResolveUI(componentId)) is { } control && (selected is null || SelectedItem() == selected)
            ? control
            : null;

    static InventoryItemConfig? SelectedItem()
    {
        using var _ = ListPool.Rent(out List<InventoryItemViewUI> cells);
        return WindowManager.Instance.Top!.GetAllInChildren(into: cells).Find(static cell => cell.Highlighted)?.Config;
    }
}
