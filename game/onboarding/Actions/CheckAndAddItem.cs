/// <summary>Tops the backpack up.</summary>
public sealed class CheckAndAddItem : ComponentIdActionsBase, IConfigWithoutId
{
    /// <summary>Each is given in full unless the backpack holds that many.</summary>
    public ItemCount[] items = [];

    public override void Enter(TaskRuntime ctx) => ctx.CheckAndAddItems(items);
}
