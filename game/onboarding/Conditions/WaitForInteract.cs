/// <summary>Is met while an interactable is the player's target.</summary>
public sealed class WaitForInteract : InteractionCondition
{
    protected override void SetHighlightedState(TaskRuntime ctx, bool state, ITargetObject target)
    {
        done = state || !target.GetInstanceOfObject.IsActive;
        base.SetHighlightedState(ctx, state, target);
        if (done)
            ctx.RequestStepComplete();
    }
}
