namespace CinderHalt.Engine;

/// <summary>Works out where a walker can stand in one tile, by sounding each cell from above.</summary>
sealed class TileBaker(NavigationSurface surface, NavigationGrid grid)
{
    const int Side = NavigationGrid.TileCells;

    static readonly Vector2 SeamStep = new(0.05f, 0.03f);

    readonly List<Collider> colliders = [];
    readonly List<Piece> inTile = [];
    readonly List<Bounds> pieceBounds = [];
    readonly List<Piece> inCell = [];
    readonly List<Top> tops = [];

    /// <summary>The lowest node of each cell, row by row.</summary>
    public NavigationNode?[] Bake(int firstX, int firstZ)
    {
        CollectScenery(Column(firstX, firstZ).Include(Column(firstX + Side - 1, firstZ + Side - 1)));
        var cells = new NavigationNode?[Side * Side];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = BakeCell(firstX + i % Side, firstZ + i / Side);
        return cells;
    }

    /// <summary>All the space that a walker in a cell could take up.</summary>
    Bounds Column(int x, int z)
    {
        var middle = grid.MiddleOf(x, z);
        var line = new Bounds(middle.AtHeight(surface.area.Min.Y), middle.AtHeight(surface.area.Max.Y));
        return line.Expand(surface.walkerRadius);
    }

    void CollectScenery(Bounds region)
    {
        colliders.Clear();
        inTile.Clear();
        pieceBounds.Clear();
        PhysicsWorld.Current.Index.Within(region, colliders);
        foreach (var collider in colliders)
            if (!collider.IsTrigger && surface.IsScenery(collider))
                collider.CollectPieces(region, inTile);
        foreach (var piece in inTile)
            pieceBounds.Add(piece.Volume.Bounds);
    }

    NavigationNode? BakeCell(int x, int z)
    {
        var column = Column(x, z);
        inCell.Clear();
        for (var i = 0; i < inTile.Count; i++)
            if (pieceBounds[i].Intersects(column))
                inCell.Add(inTile[i]);
        FindTops(grid.MiddleOf(x, z));

        NavigationNode? lowest = null;
        var lastHeight = float.MaxValue;
        foreach (var top in tops)
        {
            // A floor laid just over the ground takes its place; anything higher is left to the test for room.
            var isCovered = lastHeight - top.Point.Y <= surface.stepHeight;
            lastHeight = top.Point.Y;
            if (!isCovered && HasRoom(top.Point, out var isUnderHurdle))
                lowest = new NavigationNode(x, z, top.Point, top.Normal, isUnderHurdle) { Above = lowest };
        }
        return lowest;
    }

    /// <summary>Lists every face over a place that is level enough, the highest first. Hurdles are jumped, never stood on.</summary>
    void FindTops(Vector2 place)
    {
        tops.Clear();
        foreach (var piece in inCell)
            if (!IsHurdle(piece) && (Sound(piece.Volume, place) ?? SoundAcrossSeam(piece.Volume, place)) is { } top)
                tops.Add(top);
        tops.Sort(static (a, b) => b.Point.Y.CompareTo(a.Point.Y));
    }

    Top? Sound(in Volume volume, Vector2 place)
    {
        var bounds = volume.Bounds.Expand(1);
        var line = new Sweep(Volume.Sphere(place.AtHeight(bounds.Max.Y), 0), Vector3.Down, bounds.Size.Y);
        return line.Meets(volume, out _, out var contact) && IsLevelEnough(contact.Normal)
            ? new Top(place.AtHeight(contact.Point.Y), contact.Normal)
            : null;
    }

    /// <summary>A crack between two boxes that runs along a row of cells would otherwise cut the floor in two.</summary>
    Top? SoundAcrossSeam(in Volume volume, Vector2 place) =>
        volume.Form == Volume.Forms.Box && Sound(volume, place + SeamStep) is { } top
            ? top with
            {
                Point = place.AtHeight(top.Point.Y),
            }
            : null;

    bool IsLevelEnough(Vector3 normal) => normal.Y >= MathF.Cos(surface.slopeLimit * Maths.DegToRad);

    bool IsHurdle(in Piece piece) => surface.hurdles.Contains(piece.Collider.SceneObject.Layer);

    bool HasRoom(Vector3 floor, out bool isUnderHurdle)
    {
        var radius = surface.walkerRadius;
        var body = Volume.Capsule(
            floor + Vector3.Up * (surface.stepHeight + radius),
            floor + Vector3.Up * (surface.walkerHeight - radius),
            radius
        );
        isUnderHurdle = false;
        foreach (var piece in inCell)
        {
            if (!piece.Volume.Bounds.Intersects(body.Bounds) || Intersection.Depth(body, piece.Volume) <= 0)
                continue;
            if (!IsHurdle(piece) || piece.Collider.Bounds.Max.Y - floor.Y > surface.jumpHeight)
                return false;
            isUnderHurdle = true;
        }
        return true;
    }

    readonly record struct Top(Vector3 Point, Vector3 Normal);
}
