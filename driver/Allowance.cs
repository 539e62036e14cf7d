namespace CinderHalt;

/// <summary>How far each thing that the ledger counts may change in one move, summed over the rules that took part.</summary>
public sealed class Allowance
{
    public const long Unbounded = long.MaxValue / 4;

    readonly Dictionary<string, (long Least, long Most)> ranges = [];

    /// <summary>Allows a change of between least and most, on top of what other rules allow.</summary>
    public void Allow(string what, long least, long most)
    {
        var (l, m) = ranges.GetValueOrDefault(what);
        ranges[what] = (Clamp(l + least), Clamp(m + most));
    }

    /// <summary>Allows exactly this change.</summary>
    public void Exactly(string what, long change) => Allow(what, change, change);

    /// <summary>Any loss, as when the player dies.</summary>
    public void AnyLoss(string what) => Allow(what, -Unbounded, 0);

    public void AnyGain(string what) => Allow(what, 0, Unbounded);

    public (long Least, long Most) Of(string what) => ranges.GetValueOrDefault(what);

    public bool Explains(string what, long change) =>
        Of(what) is var (least, most) && least <= change && change <= most;

    static long Clamp(long value) => Math.Clamp(value, -Unbounded, Unbounded);
}
