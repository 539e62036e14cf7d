/*
 * Serves a height field as two triangles per grid cell, built anew for each query from only those
 * cells that the region covers from above. Measure spans the corners alone and reads no transform.
 */
namespace CinderHalt.Engine;

/// <summary>The ground of a height field, which lies in world space wherever its object is.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Heights { get; init; }

    internal override Volume Hull => Volume.Box(Bounds.Center, Bounds.Extents);

    internal override float CastStride => 2 * Heights.CellSize;

    internal override void CollectPieces(in Bounds region, List<Piece> pieces)
    {
        var (firstX, firstZ) = CellAt(region.Min);
        var (lastX, lastZ) = CellAt(region.Max);
        for (var z = firstZ; z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
        {
            var (near, far) = (Heights.Corner(x, z), Heights.Corner(x + 1, z + 1));
            // Numbers follow from the cell, so a triangle keeps its number whatever the region:
            // with 4 cells a side, x = 1 and z = 2 give 18 and 19.
            var number = 2 * (z * Heights.Cells + x);
            Offer(number, near, Heights.Corner(x, z + 1), far, region, pieces);
            Offer(number + 1, near, far, Heights.Corner(x + 1, z), region, pieces);
        }
    }

    private protected override Bounds Measure()
    {
        var bounds = Bounds.Empty;
        for (var z = 0; z <= Heights.Cells; z++)
        for (var x = 0; x <= Heights.Cells; x++)
            bounds = bounds.Include(Heights.Corner(x, z));
        return bounds;
    }

    void Offer(int number, Vector3 a, Vector3 b, Vector3 c, in Bounds region, List<Piece> pieces)
    {
        // The cells were chosen by X and Z alone; this also rules out triangles above or below the
        // region.
        if (new Bounds(a, a).Include(b).Include(c).Intersects(region))
            pieces.Add(new(this, number, Volume.Triangle(a, b, c)));
    }

    (int X, int Z) CellAt(Vector3 point)
    {
        // Stopping at the last cell keeps the corners at x + 1 and z + 1 within the field. A
        // region outside gets border cells, which Offer then turns down.
        var cell = Vector2.Clamp((point.XZ - Heights.Origin) / Heights.CellSize, Vector2.Zero, new(Heights.Cells - 1));
        return ((int)cell.X, (int)cell.Y);
    }
}
