/// <summary>Waits for the player to place the part whose identifier is the component's id.</summary>
public sealed class WaitForBuildByPlacer : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) =>
        OnPlaced(
            componentId,
            () =>
            {
                connections.DisconnectAll();
                Achieve(ctx);
            }
        );
}
