namespace CinderHalt.Engine;

/// <summary>A place to stand in one cell of the grid. A cell has one for every storey that passes through it.</summary>
sealed class NavigationNode(int x, int z, Vector3 position, Vector3 normal, bool isUnderHurdle)
{
    readonly Vector2 gradient = -normal.XZ / normal.Y;

    public int X { get; } = x;
    public int Z { get; } = z;

    /// <summary>The floor at the middle of the cell.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>Something low stands here, which only those who jump can cross.</summary>
    public bool IsUnderHurdle { get; } = isUnderHurdle;

    /// <summary>The next storey up in the same cell.</summary>
    public NavigationNode? Above { get; init; }

    // The path finder's notes, which hold for the search numbered Search alone.
    public int Search;
    public float Cost;
    public bool IsSettled;
    public NavigationNode? CameFrom;

    /// <summary>The floor at a place in this cell. Any other place gives the middle, which is sure to be clear of walls.</summary>
    public Vector3 PointFor(Vector2 place)
    {
        var offset = place - Position.XZ;
        var isInCell = Vector2.LessThanAll(Vector2.Abs(offset), new(NavigationGrid.CellSize / 2 + 1e-4f));
        return isInCell ? Position + offset.AtHeight(Vector2.Dot(gradient, offset)) : Position;
    }
}
