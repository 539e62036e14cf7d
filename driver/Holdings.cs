namespace CinderHalt;

/// <summary>
/// What one moment of a session holds, place by place: the units of each item by its id, the durability left on each
/// item (under the id and <see cref="WearSuffix"/>), the rounds in the magazine and the seconds of fire on each bench.
/// </summary>
public sealed class Holdings
{
    public const string WearSuffix = "~wear";
    public const string Rounds = "rounds";

    /// <summary>The place names under which the things of the world are kept, which the ledger tells apart by them.</summary>
    public const string BoxPlace = "box:",
        BuiltBoxPlace = "built box:",
        DropPlace = "drop:",
        BenchPlace = "bench:",
        PartPlace = "part:",
        FireboxPlace = "firebox";

    readonly Dictionary<string, Dictionary<string, long>> places = [];

    public IEnumerable<string> Places => places.Keys;

    public IReadOnlyDictionary<string, long> In(string place) => places.GetValueOrDefault(place) ?? Empty;

    public bool Has(string place) => places.ContainsKey(place);

    public void Add(string place, string what, long amount)
    {
        if (!places.TryGetValue(place, out var held))
            places[place] = held = [];
        held[what] = held.GetValueOrDefault(what) + amount;
    }

    /// <summary>Makes a place known even while it is empty.</summary>
    public void Open(string place)
    {
        if (!places.ContainsKey(place))
            places[place] = [];
    }

    public void Copy(string place, Holdings from)
    {
        Open(place);
        foreach (var (what, amount) in from.In(place))
            Add(place, what, amount);
    }

    public long Of(string place, string what) => In(place).GetValueOrDefault(what);

    /// <summary>Everything in all places together.</summary>
    public Dictionary<string, long> Totals()
    {
        Dictionary<string, long> totals = [];
        foreach (var held in places.Values)
        foreach (var (what, amount) in held)
            totals[what] = totals.GetValueOrDefault(what) + amount;
        return totals;
    }

    /// <summary>Where a thing is, as "backpack 3, drop:k 2".</summary>
    public string WhereIs(string what) =>
        string.Join(
            ", ",
            places.Where(place => place.Value.GetValueOrDefault(what) != 0).Select(p => $"{p.Key} {p.Value[what]}")
        );

    static readonly Dictionary<string, long> Empty = [];
}
