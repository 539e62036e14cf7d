/// <summary>The designer's script of an onboarding.</summary>
public sealed class OnboardingAsset : Asset
{
    /// <summary>In running order.</summary>
    public List<TaskDefinition> tasks = [];

    /// <summary>Lead a player who has strayed back to any step, when none of its own hints applies.</summary>
    public List<StepHint> wayBack = [];

    /// <summary>Stand in for a step's hints while a full backpack holds the step up.</summary>
    public List<StepHint> makingRoom = [];
}
