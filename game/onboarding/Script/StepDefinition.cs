using Pexa.Onboarding;

/// <summary>One thing for the player to do: what happens when it begins, and how to tell that it is done.</summary>
public sealed class StepDefinition
{
    /// <summary>Unique among all steps.</summary>
    [ReadOnlyIfPlay]
    public string key = "";

    /// <summary>A note for the designer.</summary>
    public string description = "";

    /// <summary>Real seconds between its completion and the next step.</summary>
    public float cooldownAfterStep;

    /// <summary>Whether it completes as soon as its conditions are met.</summary>
    public bool completeWhenMet = true;

    /// <summary>Whether the views that its actions revealed are hidden again when it is left uncompleted.</summary>
    public bool disableWhenAwake;

    /// <summary>Entered and exited in this order.</summary>
    public List<IAction> onAction = [];

    /// <summary>All must be met.</summary>
    public List<ICondition> conditions = [];

    /// <summary>What the player is told meanwhile.</summary>
    public StepGuidance guidance = new();

    public bool AreConditionsMet(TaskRuntime ctx) => conditions.TrueForAll(condition => condition.IsMet(ctx));

    public void Generate() => Extensions.GenerateNew(ref key);

    public void Copy() => Extensions.CopyFromClipboard(ref key);
}
