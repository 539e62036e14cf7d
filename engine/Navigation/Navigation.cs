namespace CinderHalt.Engine;

/// <summary>Questions about where one can walk. Without a <see cref="NavigationSurface"/> nothing is walkable.</summary>
public static class Navigation
{
    /// <summary>Enough cells to cross the whole world the long way round.</summary>
    const int JourneyBudget = 150_000;

    /// <summary>Finds the walkable point that is nearest to a point and within a radius of it.</summary>
    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var node = NavigationSurface.Current?.Grid.Nearest(point, radius);
        nearest = node?.PointFor(point.XZ) ?? point;
        return node is not null;
    }

    /// <summary>Plans a walk without jumps, and fills the list with the points to head for in turn.</summary>
    public static PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return NavigationSurface.Current?.Paths.Find(from, to, corners, canJump: false, JourneyBudget)
            ?? PathStatus.None;
    }
}
