/// <summary>An action that names its component by id. Most have nothing to undo.</summary>
public abstract class ComponentIdActionsBase : StepPart, IAction
{
    public abstract void Enter(TaskRuntime ctx);

    public virtual void Exit(TaskRuntime ctx) { }
}
