namespace CinderHalt.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path: the start is off the surface, or an end is not a point at all.</summary>
    None,

    /// <summary>The goal is out of reach, and the path ends as near to it as can be walked.</summary>
    Partial,

    /// <summary>The path ends at the goal, or at the nearest free spot when something stands on it.</summary>
    Complete,
}
