/// <summary>Points at the action button while an interactable is the player's target.</summary>
public sealed class TargetHint : ComponentHint
{
    public override UiRect? Locate(TaskRuntime ctx) =>
        ctx.ResolveTransform(componentId)?.Get<ITargetObject>() is { Highlighted.Value: true }
            ? IfUsable(Hud?.interactiveButton)
            : null;
}
