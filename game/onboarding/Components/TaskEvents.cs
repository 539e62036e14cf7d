/// <summary>Carries news from the task components to the runner and the conditions.</summary>
public static class TaskEvents
{
    /// <summary>
    /// The lists live together in one hub, and the properties below look it up at each use, so a
    /// subscription belongs to the hub that was current when it was made.
    /// </summary>
    static readonly PerRun<Hub> hub = new(() => new());

    public static EventList<TaskId> ComponentCompleted => hub.Value.completed;
    public static EventList<TaskId, float> ComponentProgress => hub.Value.progress;
    public static EventList<TaskId> UiClicked => hub.Value.clicked;
    public static EventList<TaskId> UiEvent => hub.Value.uiEvent;
    public static EventList<TaskId> ObjectCollected => hub.Value.collected;
    public static EventList<TaskId> ObjectBuilded => hub.Value.built;

    public static void RaiseCompleted(TaskId id) => ComponentCompleted.Invoke(id);

    /// <summary>
    /// Subscribers get a value from 0 to 1: a report of 1.5 arrives as 1, and one of -0.2 as 0.
    /// </summary>
    public static void RaiseProgress(TaskId id, float p) => ComponentProgress.Invoke(id, Maths.Clamp01(p));

    public static void RaiseUiClick(TaskId id) => UiClicked.Invoke(id);

    public static void RaiseUIEvent(TaskId id) => UiEvent.Invoke(id);

    /// <summary>
    /// WaitForCollect takes this only as a prompt to check again; its answer comes from the
    /// manager's HasCollected.
    /// </summary>
    public static void CollectObjectEvent(TaskId id) => ObjectCollected.Invoke(id);

    public static void BuildObjectEvent(TaskId id) => ObjectBuilded.Invoke(id);

    sealed class Hub
    {
        public readonly EventList<TaskId, float> progress = new();
        public readonly EventList<TaskId> completed = new(),
            clicked = new(),
            uiEvent = new(),
            collected = new(),
            built = new();
    }
}
