namespace CinderHalt;

/// <summary>A rule of play that a player can measure, and how far it may differ at another frame rate.</summary>
/// <param name="Measure">Plays the rule on its own, headless, at a frame rate, and returns the figure.</param>
public sealed record RateRule(string Name, string Unit, Func<int, float> Measure, Tolerance Tolerance)
{
    public override string ToString() => Name;
}
