/// <summary>What the <see cref="OnboardingGuide"/> tells the player during a step, and keeps them supplied with.</summary>
public sealed class StepGuidance
{
    /// <summary>Shown while no hint applies and no window is open.</summary>
    public Prompt? line;

    /// <summary>The first that applies is shown, so they are listed from the last press back to the first.</summary>
    public List<StepHint> hints = [];

    /// <summary>What the step cannot be done without. Whatever of it the player loses is replaced.</summary>
    public List<ItemCount> needs = [];

    /// <summary>An item that the step puts into the backpack, which must have room for it.</summary>
    public InventoryItemConfig? yields;
}
