/// <summary>Waits for a resource node to be harvested out. One that is gone already counts.</summary>
public sealed class WaitForCompleteEvent : ComponentIdConditionBase
{
    public override bool IsMet(TaskRuntime ctx) => done || IsTargetMissingOrInactive(ctx);

    protected override void Listen(TaskRuntime ctx) =>
        connections += ctx.ResolveTransform(componentId)
            ?.Get<ResourceNode>()
            ?.OnCompleteEvent.Subscribe(() => Achieve(ctx));
}
