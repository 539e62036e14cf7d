/*
 * Collects the stats that an object declares on its own fields, and does arithmetic on such sets.
 * The gatherers choose fields by reflection and hand them to Gather, which keeps those whose
 * attribute index matches: Take stores numbers and StatInfo values, while nested containers are
 * merged with the + operator. The operators run through Calculate, which reads and writes through
 * the indexer, so the indexer's handling of absent and zero stats shapes their results too.
 */
using System.Reflection;

/// <summary>A list of stats that combine type by type. Of several entries of one type only the first counts.</summary>
public sealed class StatsContainer(List<Stat> stats)
{
    /// <summary>
    /// The list passed in is held, not copied, so changes made to it elsewhere show here.
    /// </summary>
    public List<Stat> stats = stats;

    public StatsContainer()
        : this([]) { }

    public IEnumerable<Stat> Stats => stats;

    /// <summary>A missing stat reads as 0, and writing 0 does not create one.</summary>
    public float this[StatType statType]
    {
        get => GetStat(statType)?.info.value ?? 0;
        set
        {
            // Changes the entry in place, so its limit and direction stay, and writing 0 leaves it
            // in the list.
            if (GetStat(statType) is { } stat)
                stat.info.value = value;
            else if (value != 0)
                stats.Add(new(new(value), statType));
        }
    }

    public static StatsContainer operator +(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x + y);

    public static StatsContainer operator -(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x - y);

    /// <summary>
    /// A stat missing on either side makes the product 0, so Damage 5 times no Damage leaves no
    /// entry.
    /// </summary>
    public static StatsContainer operator *(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x * y);

    public static StatsContainer operator /(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x / y);

    /// <summary>Combines the values alone: limits are lost, and so are results of 0.</summary>
    public static StatsContainer Calculate(
        StatsContainer stats1,
        StatsContainer stats2,
        Func<float, float, float> stat1_Stat2
    )
    {
        var result = new StatsContainer();
        foreach (var type in EnumTools.GetValues<StatType>())
            result[type] = stat1_Stat2(stats1[type], stats2[type]);
        return result;
    }

    /// <summary>Gathers an object's marked fields, except those that carry one of the ignored attributes.</summary>
    public static StatsContainer GetValuesFrom(object t, int index = 0, List<Type>? ignoreTypes = null) =>
        Gather(t, index, ObjectTools.FieldsOf(t, ignored: ignoreTypes));

    /// <summary>Gathers only the marked fields that carry one of the target attributes.</summary>
    public static StatsContainer GetTargetValuesFrom(object t, int index = 0, List<Type>? targetTypes = null) =>
        Gather(t, index, ObjectTools.FieldsOf(t, targetTypes));

    public static Stat? GetStatFrom(object t, StatType statType, int index = 0) =>
        GetValuesFrom(t, index).GetStat(statType);

    public Stat? GetStat(StatType type) => stats.Find(stat => stat.type == type);

    public void SetStatInfo(StatInfo stat, StatType type)
    {
        // Puts a new Stat in place of the first match, so one fetched earlier through GetStat no
        // longer follows the container.
        var index = stats.FindIndex(entry => entry.type == type);
        if (index < 0)
            stats.Add(new(stat, type));
        else
            stats[index] = new(stat, type);
    }

    static StatsContainer Gather(object owner, int index, IEnumerable<FieldInfo> fields)
    {
        var container = new StatsContainer();
        foreach (var field in fields)
        {
            if (field.GetValue(owner) is not { } value)
                continue;
            if (field.GetCustomAttribute<StatAttribute>() is { } stat && stat.index == index)
                container.Take(field, value, stat.statType);
            // A field without the attribute gives null, which differs from every index, so it is
            // skipped too.
            if (field.GetCustomAttribute<ObjectStats>()?.index != index)
                continue;
            if (value is StatsContainer more)
                container += more;
            else
                ReportWrongType(field, value);
        }
        return container;
    }

    static void ReportWrongType(FieldInfo field, object value) =>
        Log.Error($"Stat by field name: {field.Name} has not correct type: {value.GetType()}");

    void Take(FieldInfo field, object value, StatType type)
    {
        // A number sets only the value, and 0 creates no entry; a StatInfo is stored whole, even
        // at 0. A second field of the same type replaces the value instead of adding to it.
        if (value is float or int)
            this[type] = Convert.ToSingle(value);
        else if (value is StatInfo info)
            SetStatInfo(info, type);
        else
            ReportWrongType(field, value);
    }
}
