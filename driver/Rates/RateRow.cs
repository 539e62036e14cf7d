using System.Globalization;

namespace CinderHalt;

/// <summary>A rule's figures at each of the table's rates, the first being the reference.</summary>
public sealed record RateRow(RateRule Rule, float[] Figures)
{
    public bool Holds =>
        Figures.Select((figure, i) => Rule.Tolerance.Allows(Figures[0], figure, RateRules.Rates[i])).All(ok => ok);

    public override string ToString() =>
        $"{Rule.Name, -38}{string.Concat(Figures.Select(Cell))}  {Rule.Unit, -7}{Rule.Tolerance.Describe(Rule.Unit)}{(Holds ? "" : "  STRAYS")}";

    static string Cell(float figure) => figure.ToString("0.###", CultureInfo.InvariantCulture).PadLeft(10);
}
