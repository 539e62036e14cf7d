namespace CinderHalt.Content;

/// <summary>Sounds whenever a task is paid, whether in the window or by a character.</summary>
sealed class TaskFanfare : ConnectableComponent
{
    protected override void Start() =>
        connections += ServiceLocator.Resolve<TaskService>().completedTasks.Subscribe(() => Sounds.Play("Reward"));
}
