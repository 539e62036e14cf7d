namespace CinderHalt.Content;

/// <summary>Sounds whenever a task is paid, whether in the window or by a character, and names a recipe that it teaches.</summary>
sealed class TaskFanfare : ConnectableComponent
{
    protected override void Start()
    {
        var tasks = ServiceLocator.Resolve<TaskService>();
        connections += tasks.completedTasks.Subscribe(() => Sounds.Play("Reward"));
        connections += tasks.onRecipePaid.Subscribe(recipe =>
            MessageScreen.Toast(string.Format(LocalizationManager.Translate("tasks.newRecipe"), recipe.Result.Name))
        );
    }
}
