/// <summary>Lists the active tasks.</summary>
public sealed class TaskScreen : WindowBase
{
    /// <summary>The parent of the cards.</summary>
    public UiRect missionsContainer = null!;

    /// <summary>A card.</summary>
    public Template<TaskView> taskViewPrefab = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        connections += ReactiveQueries.Present(
            ServiceLocator.Resolve<TaskService>().activeTasks,
            taskViewPrefab,
            missionsContainer,
            (card, task) => card.Show(task, canShowClaimBtn: true)
        );
    }
}
