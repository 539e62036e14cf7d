using Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>Leaves a bench's products, material and spare fuel on the ground when the bench is pulled down, and forgets it.</summary>
public sealed class SpillBenchContents : PartRemains
{
    protected override void LeaveBehind(BuildingPart part)
    {
        var bench = part.Require<BanchView>();
        if (!bench.IsInitialized)
            bench.InitBench();
        bench.Offline(invokePush: false);
        PushScheduler.CancelPush(bench.id);
        Spill(bench.result, bench.material, bench.fuel);
        bench.DeleteSaves();
    }
}
