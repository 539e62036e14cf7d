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
        builder = new MeshBuilder();
        for (var z = firstZ; z < Math.Min(firstZ + cells, heights.Cells); z++)
        for (var x = firstX; x < Math.Min(firstX + cells, heights.Cells); x++)
            AddCell(x * Samples, z * Samples, fine);
        return builder.Build();
    }

    // From here on, x and z count alpha map samples.
    void AddCell(int x, int z, bool fine)
    {
        var step = fine && HasCleanEdge(x, z) ? 1 : Samples;
        for (var v = z; v < z + Samples; v += step)
        for (var u = x; u < x + Samples; u += step)
        {
            Cut([new(u, v), new(u, v + step), new(u + step, v + step)], layers.Count - 1);
            Cut([new(u, v), new(u + step, v + step), new(u + step, v)], layers.Count - 1);
        }
    }

    bool HasCleanEdge(int x, int z)
    {
        var first = TopCleanLayer(x, z);
        for (var v = z; v <= z + Samples; v++)
        for (var u = x; u <= x + Samples; u++)
            if (TopCleanLayer(u, v) != first)
                return true;
        return false;
    }

    int TopCleanLayer(int x, int z)
    {
        var layer = layers.Count - 1;
        while (layer > 0 && (layers[layer].IsJagged || layers[layer].AlphaMap[x, z] <= GroundLayer.Threshold))
            layer--;
        return layer;
    }

    // The middle of the height field's triangle that an outline lies in.
    static Vector2 FacetOf(ReadOnlySpan<Vector2> outline)
    {
        var inside = (outline[0] + outline[1] + outline[2]) / 3 / Samples;
        var cell = Vector2.Truncate(inside);
        var within = inside - cell;
        return (cell + (within.X > within.Y ? new Vector2(2, 1) : new Vector2(1, 2)) / 3) * Samples;
    }

    // Gives a layer its share of the outline and hands the rest to the layer below.
    void Cut(ReadOnlySpan<Vector2> outline, int layer)
    {
        if (outline.Length < 3)
            return;
        while (layer > 0 && layers[layer].IsJagged && Excess(layers[layer].AlphaMap, FacetOf(outline)) <= 0)
            layer--;
        if (layer == 0 || layers[layer].IsJagged)
        {
            AddFace(outline, layers[layer]);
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
            corners[i] = GroundAt(outline[i]);

        // Colour goes by the facet, so that it is the same however finely the facet is cut.
        var facet = FacetOf(outline);
        var shade = 1 + layer.Variation * (2 * Noise.Cell((int)facet.X, (int)facet.Y) - 1);
        builder.Paint(layer.ColorAt(GroundAt(facet)).Shade(shade), variation: 0).Face(corners);
    }

    Vector3 GroundAt(Vector2 sample)
    {
        var world = heights.Origin + sample * heights.CellSize / Samples;
        return heights.PointAt(world.X, world.Y);
    }
}
