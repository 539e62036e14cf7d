/// <summary>Puts the hand on a UI element for the length of the step.</summary>
public sealed class ShowUiHand : ComponentIdActionsBase
{
    /// <summary>The gesture that it makes there.</summary>
    public HandAnimation animationType;

    public override void Enter(TaskRuntime ctx)
    {
        if (ctx.ResolveUI(componentId) is { } target)
            ctx.UiHand?.Show(target, animationType);
    }

    public override void Exit(TaskRuntime ctx) => ctx.UiHand?.Hide();

    public override string ToString() => $"ShowUiHand -> {componentId}";
}
