/// <summary>Points the world arrow at an object for the length of the step.</summary>
public sealed class ShowWorldArrow : ComponentIdActionsBase
{
    public override void Enter(TaskRuntime ctx)
    {
        if (ctx.ResolveTransform(componentId) is { } target)
            ctx.WorldArrow?.Show(target);
    }

    public override void Exit(TaskRuntime ctx) => ctx.WorldArrow?.Hide();
}
