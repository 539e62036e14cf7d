// Entering, completing and leaving a step.
public sealed partial class OnboardingManager
{
    Connections componentWait = new();
    Tween? cooldown;

    /// <summary>Set once all of the current step's actions have been entered; only then can it complete.</summary>
    bool isStepEntered;

    /// <summary>Between the completion of a step and the beginning of the next.</summary>
    public bool IsWaitingCooldown => cooldown is not null;

    /// <summary>Completes the current step if its conditions are met.</summary>
    public void RequestStepComplete()
    {
        if (_running && isStepEntered && CurrentStep() is { completeWhenMet: true } step && step.AreConditionsMet(_ctx))
            CompleteStep();
    }

    void OnStepRelevantEvent(TaskId id) => RequestStepComplete();

    void EnterStep()
    {
        // Ends the cooldown or the wait for components that led here, so that a later registration
        // does not enter the step a second time.
        StopWaiting();
        if (CurrentStep() is not { } step)
        {
            Log.Info("Onboarding finished.");
            _running = false;
            return;
        }

        (_ctx.CurrentTask, _ctx.CurrentStepIndex, CurrentStepUID) = (CurrentTask(), _stepIndex, step.key);
        if (!AreAllComponentsReady(step))
        {
            WaitForComponents(step);
            return;
        }

        // The conditions listen before the actions run, so an event that an action raises on entry
        // is not missed.
        ActivateStepHandler(step);
        step.conditions.ForEach(condition => condition.Bind(_ctx));
        EnterActions(step);
        isStepEntered = true;
        // Requests made during entry were turned away, so conditions that are already met are
        // checked once here.
        RequestStepComplete();
    }

    void EnterActions(StepDefinition step)
    {
        isStepEntered = false;
        step.onAction.ForEach(action => action?.Enter(_ctx));
    }

    void WaitForComponents(StepDefinition step)
    {
        Log.Info($"{LogPrefix}Waiting for components of step {step.key}");
        componentWait += OnRegistred.Subscribe(_ =>
        {
            if (!AreAllComponentsReady(step))
                return;
            Log.Info($"{LogPrefix}All components registered for step {step.key}, re-entering");
            EnterStep();
        });
    }

    void StopWaiting()
    {
        componentWait.DisconnectAll();
        cooldown?.Kill();
        cooldown = null;
    }

    void CompleteStep()
    {
        // During a cooldown the index already stands at the next step, which has not been entered;
        // completing now would pass over it.
        if (!_running || IsWaitingCooldown || CurrentStep() is not { } step)
            return;

        Platform.Analytics.SendProgression(ProgressionStatus.Complete, "Onboarding", $"Step{_stepIndex}");
        // A counted pick-up leaves the list, so HasCollected no longer answers true for its id.
        foreach (var collect in step.conditions.OfType<WaitForCollect>())
            _collectedObjectsId.Remove(collect.ComponentId);
        KeepViewsOf(step);
        ExitStep(step);
        AdvanceStep();

        if (CurrentStep() is null)
        {
            Finish("Onboarding fully completed.");
            OnOnbordingComplete.Invoke();
            return;
        }

        // Comes after AdvanceStep, so the position saved is that of the next step, even while the
        // cooldown still runs.
        SaveProgress();
        // Without a cooldown the next step is entered within this call, so a run of steps whose
        // conditions are already met can complete in one go.
        if (step.cooldownAfterStep > 0)
            cooldown = Tween.Delay(step.cooldownAfterStep, EnterStep).For(this);
        else
            EnterStep();
    }

    /// <summary>
    /// Can also leave a step that was still waiting for its components, as MoveTo does; Exit and
    /// Unbind then run with no Enter or Bind before them.
    /// </summary>
    void ExitStep(StepDefinition? step)
    {
        isStepEntered = false;
        StopWaiting();
        step?.onAction.ForEach(action => action?.Exit(_ctx));
        step?.conditions.ForEach(condition => condition.Unbind(_ctx));
        DeactivateStepHandler(step);
    }
}
