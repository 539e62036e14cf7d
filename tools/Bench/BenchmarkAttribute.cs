namespace CinderHalt.Tools;

/// <summary>
/// Marks a row of the engine benchmark: a static method that is given a fresh <see cref="BenchWorld"/> and returns the
/// action to time.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The most microseconds that one call may take.</summary>
    public double Limit { get; init; } = double.PositiveInfinity;

    /// <summary>An earlier row, of whose time this one may take twice.</summary>
    public string? Baseline { get; init; }

    public bool MayAllocate { get; init; }
}
