// The registry of task components, and switching them and their views as the steps go by.
public sealed partial class OnboardingManager
{
    /// <summary>Raised for every registration.</summary>
    public readonly EventList<TaskComponentBase> OnRegistred = new();

    /// <summary>
    /// The latest registration under each id, which replaces the one before; _uiById keeps the
    /// first instead.
    /// </summary>
    readonly Dictionary<TaskId, TaskComponentBase> _components = [];

    /// <summary>The transform of each id's first registration.</summary>
    readonly Dictionary<TaskId, Transform> _uiById = [];

    /// <summary>
    /// Keys of the disableWhenAwake steps that were completed or skipped. Leaving such a step hides
    /// its views unless its key is in here.
    /// </summary>
    readonly HashSet<string> _completedDisabledStepsUUID = [];

    /// <summary>The ids whose views the steps so far have revealed, registered or not.</summary>
    readonly HashSet<TaskId> revealed = [];

    /// <summary>
    /// A second registration under an id still held only replaces the entry and raises the event;
    /// its switch and view are left as they are. A first one that comes after its step was reached
    /// has its view set here, from what the revealed set remembers.
    /// </summary>
    public void Register(TaskComponentBase comp)
    {
        var id = new TaskId(comp.Id);
        var isNew = _uiById.TryAdd(id, comp.Transform);
        _components[id] = comp;
        OnRegistred.Invoke(comp);
        if (!isNew || CurrentStep() is null && !revealed.Contains(id))
            return;

        comp.Enabled = ActionIds(CurrentStep()).Contains(id);
        if (revealed.Contains(id))
            (comp as IVisibleComponent)?.Show();
        else if (!comp.Enabled)
            (comp as IVisibleComponent)?.Hide();
    }

    /// <summary>Frees the component's id, whichever component holds that now.</summary>
    public void Unregister(TaskComponentBase comp)
    {
        _components.Remove(new(comp.Id));
        _uiById.Remove(new(comp.Id));
    }

    public void ActivateStepHandler(StepDefinition? step)
    {
        ActivateStepActionHandler(step, onlyView: false);
        SwitchConditionComponents(step, true);
    }

    public void DeactivateStepHandler(StepDefinition? step)
    {
        SwitchConditionComponents(step, false);
        DeactivateStepActionHandler(step);
    }

    /// <summary>
    /// Empty when there is no step; null entries and actions that are not an IAction drop out
    /// through OfType.
    /// </summary>
    static IEnumerable<TaskId> ActionIds(StepDefinition? step) =>
        step?.onAction.OfType<IAction>().Select(action => action.UsedComponentId) ?? [];

    TaskComponentBase? Registered(TaskId id) => _components.GetValueOrDefault(id);

    // A collected pick-up is gone, and will never register again.
    bool AreAllComponentsReady(StepDefinition step) =>
        step
            .onAction.Concat<IUsesComponent?>(step.conditions)
            .All(part =>
                part is null or IConfigWithoutId
                || HasCollected(part.UsedComponentId)
                || _components.ContainsKey(part.UsedComponentId)
            );

    void ActivateAllViews() => ActivateViews(Tasks.Count - 1, Tasks[^1].steps.Count - 1);

    /// <summary>Shows what all the steps up to and including one have revealed.</summary>
    void ActivateViews(int task, int step)
    {
        _completedDisabledStepsUUID.Clear();
        // Earlier tasks count whole, then step + 1 steps of the given one: (1, 0) replays all of
        // task 0 and the first step of task 1.
        foreach (
            var past in Tasks.Take(task).SelectMany(earlier => earlier.steps).Concat(Tasks[task].steps.Take(step + 1))
        )
            ActivateStepActionHandler(past, onlyView: true);
    }

    void ActivateStepActionHandler(StepDefinition? step, bool onlyView)
    {
        foreach (var id in ActionIds(step))
        {
            // Remembered even while nothing is registered under the id, so that Register can show
            // a component that comes late.
            revealed.Add(id);
            // Replaying the views switches the component off rather than leaving it alone; it
            // comes on when a step that uses it is entered.
            Registered(id)?.Enabled = !onlyView;
            (Registered(id) as IVisibleComponent)?.Show();
        }
    }

    void DeactivateStepActionHandler(StepDefinition? step)
    {
        foreach (var id in ActionIds(step))
        {
            // A disableWhenAwake step takes its views back on leaving, unless KeepViewsOf has
            // recorded it; MoveTo, for one, leaves a step without recording it.
            if (step!.disableWhenAwake && !HasDisabledStepCompleted(step))
            {
                revealed.Remove(id);
                (Registered(id) as IVisibleComponent)?.Hide();
            }
            Registered(id)?.Enabled = false;
        }
    }

    void SwitchConditionComponents(StepDefinition? step, bool enabled) =>
        step?.conditions.ForEach(condition => Registered(condition.UsedComponentId)?.Enabled = enabled);

    bool HasDisabledStepCompleted(StepDefinition step) => _completedDisabledStepsUUID.Contains(step.key);

    /// <summary>
    /// Must run before the step is left, because DeactivateStepActionHandler looks the key up then.
    /// </summary>
    void KeepViewsOf(StepDefinition step)
    {
        if (step.disableWhenAwake)
            _completedDisabledStepsUUID.Add(step.key);
    }
}
