/// <summary>A condition that listens while it is bound, and remembers in a flag what it has heard.</summary>
public abstract class ComponentIdConditionBase : StepPart, ICondition
{
    /// <summary>Emptied when the condition is unbound.</summary>
    protected Connections connections = new();

    protected bool done;

    public void Bind(TaskRuntime ctx)
    {
        done = false;
        Listen(ctx);
    }

    public virtual void Unbind(TaskRuntime ctx) => connections.DisconnectAll();

    public virtual bool IsMet(TaskRuntime ctx) => done;

    public bool IsTargetMissingOrInactive(TaskRuntime ctx) =>
        ctx.ResolveTransform(componentId) is not { SceneObject.IsActive: true };

    /// <summary>Subscribes, into <see cref="connections"/>, to whatever it waits for.</summary>
    protected abstract void Listen(TaskRuntime ctx);

    protected void Achieve(TaskRuntime ctx)
    {
        done = true;
        ctx.RequestStepComplete();
    }

    /// <summary>Listens to an event of the hub for news of the watched component.</summary>
    protected void OnOwn(EventList<TaskId> hubEvent, Action action) =>
        connections += hubEvent.Subscribe(id =>
        {
            if (id == componentId)
                action();
        });

    protected void OnPlaced(string identifier, Action action) =>
        connections += BuildingPlacer.Instance?.onBuildPlaced.Subscribe(part =>
        {
            if (part.Identifier == identifier)
                action();
        });
}
