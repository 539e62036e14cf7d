/// <summary>The saved state of the engine itself.</summary>
public sealed class EngineModel(string id) : UpgradableModel(id + "EngineLevel", id + "EngineIsBroken")
{
    protected override List<UpgradeConfig> Upgrades => TrainUpgradeConfig().engineUpgrades;
}
