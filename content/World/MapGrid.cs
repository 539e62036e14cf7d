namespace CinderHalt.Content;

/// <summary>An even grid of points over the whole terrain, <paramref name="Spacing"/> metres apart.</summary>
readonly record struct MapGrid(float Spacing, bool AtCorners)
{
    public int Count => (int)(2 * Landform.HalfSize / Spacing) + (AtCorners ? 1 : 0);

    float First => (AtCorners ? 0 : Spacing / 2) - Landform.HalfSize;

    public Vector2 PointAt(int x, int z) => new(First + x * Spacing, First + z * Spacing);

    public (int X, int Z) Nearest(Vector2 point) => (Nearest(point.X), Nearest(point.Y));

    /// <summary>The points of the square that reaches <paramref name="reach"/> to each side of a centre.</summary>
    public IEnumerable<(int X, int Z, Vector2 Point)> Around(Vector2 center, float reach)
    {
        var (min, max) = (Nearest(center - new Vector2(reach)), Nearest(center + new Vector2(reach)));
        for (var x = min.X; x <= max.X; x++)
        for (var z = min.Z; z <= max.Z; z++)
            yield return (x, z, PointAt(x, z));
    }

    public T[,] Sample<T>(Func<Vector2, T> valueAt)
    {
        var count = Count;
        var values = new T[count, count];
        for (var x = 0; x < count; x++)
        for (var z = 0; z < count; z++)
            values[x, z] = valueAt(PointAt(x, z));
        return values;
    }

    int Nearest(float world) => Math.Clamp((int)MathF.Round((world - First) / Spacing), 0, Count - 1);
}
