/// <summary>What a stat measures.</summary>
public enum StatType
{
    Damage,
    Speed,
    Defense,
    DamageRange,
    ExplodeTime,
    Health,
    Mana,
    HealthRegen,
    ManaRegen,
}

/// <summary>Whether a stat improves by rising or by falling.</summary>
public enum StatUpgradeType
{
    Upgrade,
    Downgrade,
}

/// <summary>A stat's value, and the bound that it improves towards.</summary>
public record struct StatInfo(float value, float limitation = 0, StatUpgradeType upgradeType = StatUpgradeType.Upgrade)
{
    public readonly bool IsDownGrade => upgradeType == StatUpgradeType.Downgrade;

    public readonly bool isMax => IsDownGrade ? value <= limitation : value >= limitation;
}

/// <summary>One entry of a <see cref="StatsContainer"/>.</summary>
public sealed class Stat(StatInfo statInfo, StatType statType)
{
    public StatType type = statType;
    public StatInfo info = statInfo;

    public Stat()
        : this(default, default) { }
}
