// The conditions that wait for one event of the hub.

/// <summary>Waits for a component to report that it is complete.</summary>
public sealed class WaitForComponentCompleted : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => OnOwn(TaskEvents.ComponentCompleted, () => Achieve(ctx));
}

/// <summary>Waits for a building part, or its preview, to appear.</summary>
public sealed class WaitForBuildByPart : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => OnOwn(TaskEvents.ObjectBuilded, () => Achieve(ctx));
}

/// <summary>Waits for a pointer event.</summary>
public sealed class WaitForUiEvent : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => OnOwn(TaskEvents.UiEvent, () => Achieve(ctx));
}

/// <summary>Waits for a click.</summary>
public sealed class WaitForUiClick : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) => OnOwn(TaskEvents.UiClicked, () => Achieve(ctx));
}

/// <summary>Waits for a pick-up to be collected, which may have happened before the step.</summary>
public sealed class WaitForCollect : ComponentIdConditionBase
{
    public override bool IsMet(TaskRuntime ctx) => ctx.Manager.HasCollected(componentId);

    protected override void Listen(TaskRuntime ctx) => OnOwn(TaskEvents.ObjectCollected, ctx.RequestStepComplete);
}
