/// <summary>An active task and its saved progress.</summary>
public sealed class TaskInstance
{
    /// <summary>The definition's asset name.</summary>
    public string configId = "";

    /// <summary>It can pass the definition's target.</summary>
    public Reactive<int> progress = new();

    /// <summary>The definition. Null only for a saved task that no longer exists, which the service drops on loading.</summary>
    public TaskConfig Config => Assets.Find<TaskConfig>(configId)!;

    public bool Completed() => progress.value >= Config.targetCount;

    public Rewards GetRewards() => Config.possibleRewards[0];

    internal static RecordLayout<TaskInstance> SaveLayout() =>
        new RecordLayout<TaskInstance>(() => new())
            .Member("configId", task => task.configId, (task, id) => task.configId = id)
            .Member("progress", task => task.progress, (task, progress) => task.progress = progress);
}
