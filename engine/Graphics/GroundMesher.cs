namespace CinderHalt.Engine;

/// <summary>
/// Turns a height field into faceted patches. Triangles are cut along the borders of the ground layers, so paths
/// have clean edges and still lie exactly on the ground that is walked on.
/// </summary>
sealed class GroundMesher(HeightField heights, IReadOnlyList<GroundLayer> layers)
{
    const int Samples = GroundLayer.SamplesPerCell;

    // A cut adds at most one corner to a convex outline; twice that leaves room for any other.
    const int MostCorners = 32;

    MeshBuilder builder = new();

    public List<GroundBlock> Blocks()
    {
        var blocks = new List<GroundBlock>();
        for (var z = 0; z < heights.Cells; z += GroundBlock.Cells)
        for (var x = 0; x < heights.Cells; x += GroundBlock.Cells)
            blocks.Add(new(this, x, z));
        return blocks;
    }

    /// <summary>A square of cells; a fine one follows the borders of the layers within each cell.</summary>
    public Mesh Build(int firstX, int firstZ, int cells, bool fine)
    {
        builder = new MeshBuilder(firstZ * heights.Cells + firstX);
        for (var z = firstZ; z < Math.Min(firstZ + cells, heights.Cells); z++)
        for (var x = firstX; x < Math.Min(firstX + cells, heights.Cells); x++)
            AddCell(x * Samples, z * Samples, fine);
        return builder.Build();
    }

    // From here on, x and z count alpha map samples.
    void AddCell(int x, int z, bool fine)
    {
        var step = fine && !IsOneLayer(x, z) ? 1 : Samples;
        for (var v = z; v < z + Samples; v += step)
        for (var u = x; u < x + Samples; u += step)
        {
            Cut([new(u, v), new(u, v + step), new(u + step, v + step)], layers.Count - 1);
            Cut([new(u, v), new(u + step, v + step), new(u + step, v)], layers.Count - 1);
        }
    }

    bool IsOneLayer(int x, int z)
    {
        var first = TopLayer(x, z);
        for (var v = z; v <= z + Samples; v++)
        for (var u = x; u <= x + Samples; u++)
            if (TopLayer(u, v) != first)
                return false;
        return true;
    }

    int TopLayer(int x, int z)
    {
        var layer = layers.Count - 1;
        while (layer > 0 && layers[layer].AlphaMap[x, z] <= GroundLayer.Threshold)
            layer--;
        return layer;
    }

    // Gives a layer its share of the outline and hands the rest to the layer below.
    void Cut(ReadOnlySpan<Vector2> outline, int layer)
    {
        if (outline.Length < 3)
            return;
        if (layer == 0)
        {
            AddFace(outline, layers[0]);
            return;
        }
        Span<Vector2> part = stackalloc Vector2[MostCorners];
        AddFace(part[..Clip(outline, layers[layer].AlphaMap, covered: true, part)], layers[layer]);
        Cut(part[..Clip(outline, layers[layer].AlphaMap, covered: false, part)], layer - 1);
    }

    static int Clip(ReadOnlySpan<Vector2> outline, float[,] map, bool covered, Span<Vector2> part)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (here, there) = (Excess(map, from), Excess(map, to));
            if (here > 0 == covered)
                part[count++] = from;
            if (here > 0 != there > 0)
                part[count++] = Vector2.Lerp(from, to, here / (here - there));
        }
        return count;
    }

    static float Excess(float[,] map, Vector2 at)
    {
        var last = map.GetLength(0) - 2;
        var (x, z) = (Math.Min((int)at.X, last), Math.Min((int)at.Y, last));
        float Row(int row) => float.Lerp(map[x, row], map[x + 1, row], at.X - x);
        return float.Lerp(Row(z), Row(z + 1), at.Y - z) - GroundLayer.Threshold;
    }

    void AddFace(ReadOnlySpan<Vector2> outline, GroundLayer layer)
    {
        if (outline.Length < 3)
            return;
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var world = heights.Origin + outline[i] * heights.CellSize / Samples;
            corners[i] = heights.PointAt(world.X, world.Y);
        }
        builder.Paint(layer.ColorAt(Polygon.Center(corners)), layer.Variation).Face(corners);
    }
}
