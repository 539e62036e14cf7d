using Pexa.Onboarding;

/// <summary>A chapter of the onboarding.</summary>
public sealed class TaskDefinition
{
    /// <summary>For the designer's own use.</summary>
    [ReadOnlyIfPlay]
    public string key = "";

    /// <summary>The text key of the heading over its steps' lines.</summary>
    public string title = "";

    /// <summary>A note for the designer.</summary>
    public string description = "";

    /// <summary>In running order.</summary>
    public List<StepDefinition> steps = [];

    public void Generate() => Extensions.GenerateNew(ref key);

    public void Copy() => Extensions.CopyFromClipboard(ref key);

    public void AddStepButton()
    {
        steps.Add(new());
        steps[^1].Generate();
    }
}
