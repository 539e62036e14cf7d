// The card of the newest task, and the ways into the task window and the shop.
public sealed partial class HUDScreen
{
    /// <summary>Open the task window and the shop.</summary>
    public Button taskBtn = null!,
        shopBtn = null!;

    /// <summary>The card of the task that was taken last.</summary>
    public TaskView taskView = null!;

    /// <summary>Shown while a task is ready to be claimed.</summary>
    public SceneObject taskNotification = null!;

    /// <summary>The tutorial's marker on the shop button.</summary>
    public UiRect shopHighlight = null!;

    /// <summary>The tutorial's marker on a control that runs the train, which this HUD does not have.</summary>
    public UiRect? runHighlight;

    /// <summary>Set by the tutorial, which shows the two buttons when it is called.</summary>
    public Action? onTrainRunClick;

    void BindTasksAndShop(TaskService taskService)
    {
        connections += taskBtn.Subscribe(() => WindowManager.Instance.Show<TaskScreen>());
        connections += shopBtn.Subscribe(() => WindowManager.Instance.Show<ShopScreen>());
        connections += taskService.activeTasks.SubscribeAndInvoke(ShowTasks);
    }

    void ShowTasks(IReadOnlyList<TaskInstance> tasks)
    {
        taskNotification.SetActive(tasks.Any(task => task.Completed()));
        taskView.SetActive(tasks.Count > 0);
        if (tasks is [.., var newest])
            taskView.Show(newest, canShowClaimBtn: false);
    }
}
