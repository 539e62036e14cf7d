// Ways for a designer to move about in the script; nothing in play calls them.
public sealed partial class OnboardingManager
{
    public string _onboardingInfo =>
        $"Task {_taskIndex + 1}/{Tasks.Count}, Step {_stepIndex + 1}/{CurrentTask()?.steps.Count ?? 0}, "
        + $"Cooldown: {(IsWaitingCooldown ? "WAITING" : "READY")}";

    /// <summary>Passes a step with its grants and views, but without its analytics, cooldown or completion event.</summary>
    public void SkipCurrentStep()
    {
        if (!_running)
            Log.Warning("Onboarding is not running.");
        else if (CurrentStep() is { } step)
            Skip(step);
        else
            Log.Warning("No current step to skip.");
    }

    /// <summary>Both count from 1.</summary>
    public void MoveTo(int task, int step)
    {
        ExitStep();
        GoTo(task - 1, step - 1);
        SaveProgress();
        EnterStep();
    }

    public void Pause() => _running = false;

    public void Resume() => _running = true;

    public void NextStep() => CompleteStep();

    public static void DeleteSaves() => TaskSave.Delete();

    public void ExitStep() => ExitStep(CurrentStep());

    void Skip(StepDefinition step)
    {
        Log.Info($"{LogPrefix}Skipping step {step.key}");
        KeepViewsOf(step);
        if (step.disableWhenAwake)
            ActivateStepActionHandler(step, onlyView: true);
        EnterActions(step);
        ExitStep(step);
        AdvanceStep();

        if (CurrentStep() is null)
        {
            Finish("Onboarding fully completed (skipped last step).");
            return;
        }
        SaveProgress();
        EnterStep();
    }
}
