using Pexa.Onboarding;

/// <summary>
/// Walks the steps of an <see cref="OnboardingAsset"/> and saves how far it got. This file holds the run as a whole;
/// the others enter and leave a step, keep the components, and serve the actions and conditions.
/// </summary>
public sealed partial class OnboardingManager : Component
{
    public const string CollectedKey = "c_temp";

    const string LogPrefix = "[OnboardingManager] ";

    static readonly PerRun<OnboardingManager?> instance = new();

    /// <summary>The script.</summary>
    public OnboardingAsset? onboarding;

    /// <summary>Raised when the last step completes, but not when it is skipped or was completed before.</summary>
    public readonly EventList OnOnbordingComplete = new();

    Connections hubConnections = new();
    TaskRuntime _ctx = null!;
    int _taskIndex;
    int _stepIndex;
    bool _running;

    public static OnboardingManager? Instance => instance.Value.IfAlive();

    public bool IsOnboardingRunning => _running;

    /// <summary>Known from the saves even before the run starts.</summary>
    public bool IsFinished =>
        TaskSave.TryLoad(out var task, out _, out var completed) && completed && task >= Tasks.Count;

    public TaskRuntime CTX => _ctx;

    public int StepId => _stepIndex;

    /// <summary>The key of the step last entered.</summary>
    public string? CurrentStepUID { get; private set; }

    IReadOnlyList<TaskDefinition> Tasks => onboarding?.tasks ?? [];

    public TaskDefinition? CurrentTask() => Tasks.AtOrDefault(_taskIndex);

    public StepDefinition? CurrentStep() =>
        CurrentTask()?.steps is { } steps && steps.IsValidIndex(_stepIndex) ? steps[_stepIndex] : null;

    public void StartOnboarding()
    {
        if (!HasScript())
            return;
        _running = true;
        LoadProgressOrReset();
        if (_running)
            EnterStep();
    }

    /// <summary>Finishes without running: no step is left, and no event is raised.</summary>
    public void CompleteOnboardingInstantly()
    {
        if (!HasScript())
            return;
        ActivateAllViews();
        StopWaiting();
        (_taskIndex, _stepIndex) = (Tasks.Count, 0);
        Finish("Onboarding instantly completed.");
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }
        instance.Value = this;
        SceneObject.KeepAcrossLoads = true;
        _collectedObjectsId = new(CollectedKey);
        _ctx = new(this);
    }

    protected override void OnEnabled()
    {
        hubConnections += TaskEvents.ComponentCompleted.Subscribe(OnStepRelevantEvent);
        hubConnections += TaskEvents.UiClicked.Subscribe(OnStepRelevantEvent);
        hubConnections += TaskEvents.UiEvent.Subscribe(OnStepRelevantEvent);
        hubConnections += TaskEvents.ObjectCollected.Subscribe(CollectObjectEvent);
    }

    protected override void OnDisabled() => hubConnections.DisconnectAll();

    protected override void Start() => inventory = ServiceLocator.Resolve<UserInventoryService>();

    bool HasScript()
    {
        if (Tasks.Count == 0)
            Log.Warning("Onboarding missing");
        return Tasks.Count > 0;
    }

    void LoadProgressOrReset()
    {
        if (!TaskSave.TryLoad(out var task, out var step, out _))
        {
            // Saved at once, or one who quits during the first step would come back as a returning player.
            (_taskIndex, _stepIndex) = (0, 0);
            SaveProgress();
        }
        else if (IsFinished)
        {
            Log.Info("Onboarding already finished.");
            _running = false;
            ActivateAllViews();
        }
        else
        {
            GoTo(task, step);
            ActivateViews(_taskIndex, _stepIndex);
            Log.Info($"Onboarding restored: Task {_taskIndex + 1}, Step {_stepIndex + 1}");
        }
    }

    void GoTo(int task, int step)
    {
        _taskIndex = Math.Clamp(task, 0, Tasks.Count - 1);
        _stepIndex = Math.Min(Math.Max(0, step), Tasks[_taskIndex].steps.Count - 1);
    }

    void AdvanceStep()
    {
        if (++_stepIndex >= CurrentTask()?.steps.Count)
            (_taskIndex, _stepIndex) = (_taskIndex + 1, 0);
    }

    void SaveProgress() => TaskSave.Save(_taskIndex, _stepIndex, completed: false);

    void Finish(string logLine)
    {
        Log.Info(logLine);
        TaskSave.Save(Tasks.Count, 0, completed: true);
        _running = false;
        _completedDisabledStepsUUID.Clear();
    }
}
