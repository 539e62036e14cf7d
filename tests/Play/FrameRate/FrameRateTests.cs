using Xunit.Abstractions;

namespace CinderHalt.Tests;

/// <summary>Every rule that a player can measure, at 60, 30, 20 and 10 frames a second, against its 60-frame figure.</summary>
public sealed class FrameRateTests(ITestOutputHelper output)
{
    public static TheoryData<string> Rules => [.. RateRules.All.Select(rule => rule.Name)];

    [Theory]
    [MemberData(nameof(Rules))]
    public void TheRuleHoldsAtEveryRate(string name)
    {
        var row = RateTable.Measure(RateRules.Named(name));
        output.WriteLine(row.ToString());
        Assert.True(row.Holds, $"{row}: {row.Rule.Tolerance.Reason}");
    }
}
