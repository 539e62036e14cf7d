// What the registry would make if it were asked for a task service without being given one.
public sealed partial class TaskService
{
    /// <summary>Belongs to no world, and so has no lists of tasks.</summary>
    public TaskService() => (activeTasks, completedTasks, NPCs) = (null!, null!, []);
}
