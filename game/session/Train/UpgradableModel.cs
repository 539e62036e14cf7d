/// <summary>A part of the train with a saved level, which rises along a list of costs.</summary>
public abstract class UpgradableModel(string levelKey, string brokenKey)
{
    /// <summary>From 0.</summary>
    public readonly AutoSaver<int> level = new(levelKey);

    /// <summary>Nothing reads or changes it.</summary>
    public readonly AutoSaver<bool> isBroken = new(brokenKey, true);

    protected abstract List<UpgradeConfig> Upgrades { get; }

    public static TrainUpgradeConfig TrainUpgradeConfig() => ServiceLocator.Resolve<GameConfigs>().trainUpgradeData;

    /// <summary>The cost of the next level; null at the last.</summary>
    public IReadOnlyReactive<UpgradeConfig?> GetCurrentLevelConfig() => level.Func(Upgrades.AtOrDefault);

    public IReadOnlyReactive<bool> IsMaxLevel() => GetCurrentLevelConfig().Func(next => next is null);

    public virtual void Upgrade() => level.value++;
}
