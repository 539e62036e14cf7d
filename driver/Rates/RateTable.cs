namespace CinderHalt;

/// <summary>The figures of rules at every rate, and whether each stays within its tolerance of the first.</summary>
public static class RateTable
{
    public static RateRow Measure(RateRule rule) => new(rule, [.. RateRules.Rates.Select(rule.Measure)]);

    /// <summary>A header and a line a rule, in columns.</summary>
    public static string Header =>
        $"{"rule", -38}{string.Concat(RateRules.Rates.Select(rate => $"{rate + " fps", 10}"))}  {"unit", -7}tolerance";
}
