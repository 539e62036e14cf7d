/// <summary>A part of a step that works on a task component.</summary>
public interface IUsesComponent
{
    TaskId UsedComponentId { get; }
}

/// <summary>Something that a step does when it is entered, and undoes when it is left.</summary>
public interface IAction : IUsesComponent
{
    void Enter(TaskRuntime ctx);

    void Exit(TaskRuntime ctx);
}

/// <summary>Something that a step waits for. It watches while it is bound, and asks for the step's completion.</summary>
public interface ICondition : IUsesComponent
{
    void Bind(TaskRuntime ctx);

    void Unbind(TaskRuntime ctx);

    bool IsMet(TaskRuntime ctx);
}

/// <summary>Marks an action or condition that needs no component, so that the runner does not wait for one.</summary>
public interface IConfigWithoutId;
