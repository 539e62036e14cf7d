namespace CinderHalt.Tests;

/// <summary>The seeds that a searching test tries: a few in CI, or as many as a variable of the environment asks for.</summary>
static class SearchSeeds
{
    public static TheoryData<int> From(string variable, int inCi) =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable(variable), out var count) ? count : inCi
            ),
        ];
}
