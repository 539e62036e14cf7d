/// <summary>Leaves one item of a list clickable, until the list's window closes.</summary>
public sealed class PatchItemByConfig : ComponentIdActionsBase
{
    /// <summary>The item.</summary>
    public InventoryItemConfig config = null!;

    public override void Enter(TaskRuntime ctx) => ctx.ResolvePatch(componentId, patch => patch?.Show(config));
}
