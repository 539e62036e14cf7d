namespace CinderHalt.Engine;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}
