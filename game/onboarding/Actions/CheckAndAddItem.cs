/// <summary>Tops the backpack up.</summary>
public sealed class CheckAndAddItem : ComponentIdActionsBase, IConfigWithoutId
{
    /// <summary>Each is given as far as the player does not own that many already.</summary>
    public ItemCount[] items = [];

    public override void Enter(TaskRuntime ctx) => ctx.CheckAndAddItems(items);
}
