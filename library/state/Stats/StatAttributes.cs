/// <summary>Marks a number or <see cref="StatInfo"/> field as a stat to gather.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StatAttribute(StatType statType, int index = 0) : Attribute
{
    public readonly StatType statType = statType;
    public readonly int index = index;
}

/// <summary>Marks a <see cref="StatsContainer"/> field whose stats are added when gathering.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObjectStats(int index = 0) : Attribute
{
    public readonly int index = index;
}

/// <summary>Marks a field for the ignore lists of the gatherers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UpgradeIgnore : Attribute;
