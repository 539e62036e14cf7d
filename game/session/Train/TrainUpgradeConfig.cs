/// <summary>What it costs to improve the train. Only the two lists are read in play.</summary>
public sealed class TrainUpgradeConfig : Asset
{
    /// <summary>The cost of mending a broken firebox.</summary>
    public UpgradeConfig trankRepair = new();

    /// <summary>The cost of leaving each level of the firebox.</summary>
    public List<UpgradeConfig> trankUpgrades = [];

    /// <summary>The cost of leaving each level of the engine.</summary>
    public List<UpgradeConfig> engineUpgrades = [];

    /// <summary>What the engine pulls, and how fast, before any upgrade.</summary>
    public float startMaxWeight = 20,
        startSpeed = 8;

    /// <summary>What each engine level adds to them.</summary>
    public float speedUpCoeficientInPercent = 20,
        maxWeightUpCoeficientInPercent = 20;
}
