/// <summary>A hint about the object of a task component. Unlike an action, it does not wait for that to register.</summary>
public abstract class ComponentHint : StepHint, IUsesComponent
{
    /// <summary>The component.</summary>
    public TaskId componentId;

    public TaskId UsedComponentId => componentId;
}
