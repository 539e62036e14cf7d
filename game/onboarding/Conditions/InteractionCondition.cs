/// <summary>Leads to an interactable: by the arrow until it is the player's target, and by the hand while it is.</summary>
public abstract class InteractionCondition : ComponentIdConditionBase
{
    /// <summary>Lets the step's actions put the hand in its place first.</summary>
    const float HighlightDelay = 0.1f;

    /// <summary>Which of the two pointers it drives.</summary>
    public WaitOptions options = WaitOptions.HandVisibility | WaitOptions.WorldArrow;

    /// <summary>
    /// A target that is missing or inactive counts as met, so a step does not wait for something
    /// that is no longer there to use.
    /// </summary>
    public override bool IsMet(TaskRuntime ctx) => done || IsTargetMissingOrInactive(ctx);

    public override void Unbind(TaskRuntime ctx)
    {
        DismissPointers(ctx);
        base.Unbind(ctx);
    }

    protected sealed override void Listen(TaskRuntime ctx)
    {
        Hand(ctx)?.VisibilityState(false);
        if (ctx.ResolveTransform(componentId) is not { } place)
            return;
        // The arrow needs only a transform, so it is shown even for an object without an
        // ITargetObject, where nothing further is listened to.
        Arrow(ctx)?.Show(place);
        if (place.Get<ITargetObject>() is not { } target)
            return;

        ListenTo(target, ctx);
        connections += target.Highlighted.Subscribe(state => SetHighlightedState(ctx, state, target));
        if (!target.Highlighted.Value)
        {
            ctx.UiHand?.VisibilityState(false);
            return;
        }
        // The state is read again when the delay ends: a target lost within that 0.1 s gets the
        // arrow, not the hand.
        var pending = Tween.Delay(HighlightDelay, () => SetHighlightedState(ctx, target.Highlighted.Value, target));
        // Unbinding empties the connections and so kills the delay; otherwise a step left within
        // 0.1 s would have its pointers shown again afterwards.
        connections.Add(() => pending.Kill());
    }

    protected virtual void ListenTo(ITargetObject target, TaskRuntime ctx) { }

    /// <summary>
    /// WaitForInteract sets its flag here before it calls this base version, which moves only the
    /// pointers.
    /// </summary>
    protected virtual void SetHighlightedState(TaskRuntime ctx, bool state, ITargetObject target)
    {
        Hand(ctx)?.VisibilityState(state);
        if (state)
            Arrow(ctx)?.Hide();
        else
            Arrow(ctx)?.Show(target.GetInstanceOfObject.Transform);
    }

    protected void DismissPointers(TaskRuntime ctx)
    {
        Hand(ctx)?.VisibilityState(false);
        Arrow(ctx)?.DisableArrow();
    }

    /// <summary>
    /// Null when the options leave the hand out, so that callers skip it through the null check.
    /// </summary>
    UiHandPointer? Hand(TaskRuntime ctx) => options.HasFlag(WaitOptions.HandVisibility) ? ctx.UiHand : null;

    WorldArrowPointer? Arrow(TaskRuntime ctx) => options.HasFlag(WaitOptions.WorldArrow) ? ctx.WorldArrow : null;
}
