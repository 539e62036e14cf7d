namespace CinderHalt.Engine;

/// <summary>
/// The walkable cells of a <see cref="NavigationSurface"/>. A tile of them is baked when it is first looked at and
/// forgotten when its scenery changes, so start-up costs nothing and carving needs no code of its own.
/// </summary>
sealed class NavigationGrid
{
    /// <summary>
    /// A cell's diagonal is shorter than a walker is wide, so no step, even a diagonal one, can cross a wall however
    /// thin it is; and every doorway of a metre or more has a cell in it.
    /// </summary>
    public const float CellSize = 0.4f;
    public const int TileCells = 1 << TileShift;
    const int TileShift = 3;

    readonly NavigationSurface surface;
    readonly TileBaker baker;
    readonly NavigationNode?[]?[] tiles;
    readonly int tilesWide;
    readonly int tilesDeep;

    public NavigationGrid(NavigationSurface surface)
    {
        this.surface = surface;
        baker = new TileBaker(surface, this);
        tilesWide = (int)MathF.Ceiling(surface.area.Size.X / (CellSize * TileCells));
        tilesDeep = (int)MathF.Ceiling(surface.area.Size.Z / (CellSize * TileCells));
        tiles = new NavigationNode?[]?[tilesWide * tilesDeep];
    }

    /// <summary>Rises whenever something that was baked is forgotten.</summary>
    public int Version { get; private set; }

    public Vector2 MiddleOf(int x, int z) => surface.area.Min.XZ + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public void Forget(Bounds changed)
    {
        var reach = changed.Expand(surface.walkerRadius + CellSize);
        var (min, max) = (CellOf(reach.Min), CellOf(reach.Max));
        for (var z = Math.Max(0, min.Z >> TileShift); z <= Math.Min(tilesDeep - 1, max.Z >> TileShift); z++)
        for (var x = Math.Max(0, min.X >> TileShift); x <= Math.Min(tilesWide - 1, max.X >> TileShift); x++)
        {
            ref var tile = ref tiles[z * tilesWide + x];
            if (tile is not null)
                Version++;
            tile = null;
        }
    }

    /// <summary>The floor that someone at this point stands on.</summary>
    public NavigationNode? Under(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return FloorNear(x, z, point.Y, 2 * surface.stepHeight);
    }

    /// <summary>The floor of a neighbouring cell that is one step from a node.</summary>
    public NavigationNode? Step(NavigationNode from, int x, int z, bool canJump) =>
        FloorNear(x, z, from.Position.Y, surface.stepHeight) is { } node && (canJump || !node.IsUnderHurdle)
            ? node
            : null;

    /// <summary>The free floor nearest to a point, searched ring by ring outwards.</summary>
    public NavigationNode? Nearest(Vector3 point, float radius)
    {
        if (!point.HasFiniteValues || !(radius >= 0))
            return null;
        var (middleX, middleZ) = CellOf(surface.area.ClosestPoint(point));
        var lastRing = Math.Max(tilesWide, tilesDeep) * TileCells;
        NavigationNode? nearest = null;
        for (var ring = 0; ring <= lastRing && (ring - 1) * CellSize <= radius; ring++)
        for (var z = -ring; z <= ring; z++)
        for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        for (var node = Lowest(middleX + x, middleZ + z); node is not null; node = node.Above)
        {
            var distance = Vector3.Distance(node.PointFor(point.XZ), point);
            if (distance <= radius && !node.IsUnderHurdle)
                (nearest, radius) = (node, distance);
        }
        return nearest;
    }

    /// <summary>Whether the straight line between two nodes can be walked.</summary>
    public bool IsStraightWalk(NavigationNode from, NavigationNode to, bool canJump)
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var steps = Math.Max(Math.Abs(dx), Math.Abs(dz));
        var node = from;
        for (var i = 1; i <= steps && node is not null; i++)
        {
            var along = (float)i / steps;
            node = Step(node, from.X + (int)MathF.Round(dx * along), from.Z + (int)MathF.Round(dz * along), canJump);
        }
        return node == to;
    }

    (int X, int Z) CellOf(Vector3 point)
    {
        var cell = (point.XZ - surface.area.Min.XZ) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    NavigationNode? FloorNear(int x, int z, float height, float tolerance)
    {
        for (var node = Lowest(x, z); node is not null; node = node.Above)
            if (MathF.Abs(node.Position.Y - height) <= tolerance)
                return node;
        return null;
    }

    NavigationNode? Lowest(int x, int z)
    {
        var (tileX, tileZ) = (x >> TileShift, z >> TileShift);
        if ((uint)tileX >= tilesWide || (uint)tileZ >= tilesDeep)
            return null;
        var tile = tiles[tileZ * tilesWide + tileX] ??= baker.Bake(tileX * TileCells, tileZ * TileCells);
        return tile[z % TileCells * TileCells + x % TileCells];
    }
}
