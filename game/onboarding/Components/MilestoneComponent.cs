/// <summary>Completes while something holds. A state, unlike an event, cannot be missed by a step that begins too late.</summary>
public sealed class MilestoneComponent : TaskComponentBase
{
    /// <summary>Asked in every frame of the steps that use this component.</summary>
    public required Func<bool> isReached;

    protected override void Update()
    {
        if (OnboardingManager.Instance is { IsOnboardingRunning: true } && isReached())
            Complete();
    }
}
