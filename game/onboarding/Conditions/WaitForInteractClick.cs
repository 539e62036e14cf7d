/// <summary>Waits for the player to use an interactable.</summary>
public sealed class WaitForInteractClick : InteractionCondition
{
    protected override void ListenTo(ITargetObject target, TaskRuntime ctx) =>
        connections += target.OnInteractedEvent.Subscribe(() =>
        {
            DismissPointers(ctx);
            Achieve(ctx);
        });
}
