/// <summary>Is met while somebody is in a trigger zone.</summary>
public sealed class WaitForTriggerZone : ComponentIdConditionBase
{
    public override void Unbind(TaskRuntime ctx)
    {
        // The base only disconnects, so without this IsMet would stay true after unbinding.
        done = false;
        base.Unbind(ctx);
    }

    protected override void Listen(TaskRuntime ctx)
    {
        var zone = ctx.ResolveTransform(componentId)?.Get<TriggerZone>();
        connections += zone?.OnEnter.Subscribe(_ => Achieve(ctx));
        // Leaving withdraws the flag, so an entry counts only until the next exit.
        connections += zone?.OnExit.Subscribe(_ => done = false);
    }
}
