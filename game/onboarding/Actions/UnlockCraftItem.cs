/// <summary>Teaches a recipe.</summary>
public sealed class UnlockCraftItem : ComponentIdActionsBase, IConfigWithoutId
{
    /// <summary>The recipe.</summary>
    public CraftConfig craftConfig = null!;

    public override void Enter(TaskRuntime ctx)
    {
        // Completion is requested only when UnlockCraft returns true; on false this action asks
        // for nothing and the step must end by other means.
        if (ctx.UnlockCraft(craftConfig))
            ctx.RequestStepComplete();
    }
}
