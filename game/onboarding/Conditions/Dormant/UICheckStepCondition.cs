/// <summary>Shows a hand of its own when its object appears during a given step.</summary>
public sealed class UICheckStepCondition : Component
{
    /// <summary>The step's key.</summary>
    public string? requiredStepId;

    /// <summary>The hand.</summary>
    public required SceneObject tutorialHand;

    protected override void OnEnabled()
    {
        if (OnboardingManager.Instance is { } manager && manager.CurrentStepUID == requiredStepId)
            tutorialHand.SetActive(true);
    }

    protected override void OnDisabled() => tutorialHand.SetActive(false);
}
