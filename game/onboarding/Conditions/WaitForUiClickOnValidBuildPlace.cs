/// <summary>Waits for both a click and the placing of a part, in either order.</summary>
public sealed class WaitForUiClickOnValidBuildPlace : ComponentIdConditionBase
{
    /// <summary>The part's identifier. The building window offers this part alone meanwhile.</summary>
    public string buildId = "";

    bool clicked;

    public string GetBuildId() => buildId;

    public override bool IsMet(TaskRuntime ctx) => clicked && done;

    protected override void Listen(TaskRuntime ctx)
    {
        clicked = false;
        OnPlaced(buildId, () => Achieve(ctx));
        OnOwn(
            TaskEvents.UiClicked,
            () =>
            {
                clicked = true;
                ctx.RequestStepComplete();
            }
        );
    }
}
