using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>One material of the player's buildings: how it fills a wall, paves a floor and covers a roof.</summary>
abstract class BuildStyle
{
    /// <summary>In the order of a part's models.</summary>
    public static readonly BuildStyle[] All = [new TimberStyle(), new StoneStyle(), new MetalStyle()];

    public abstract string Surface { get; }

    /// <summary>Posts, beams and frames.</summary>
    public abstract Color Trim { get; }

    /// <summary>Treads, and the underside of floors and roofs.</summary>
    public abstract Color Board { get; }

    /// <summary>What shows in joints, and below the plinth.</summary>
    public abstract Color Joint { get; }

    /// <summary>The side of a corner post. Neighbours share posts, so each material has its own and the stoutest shows.</summary>
    public abstract float PostWidth { get; }

    /// <summary>Paints trim without variation, so that the pieces that neighbours share do not flicker.</summary>
    public PropBuilder Trimming(PropBuilder m) => m.Paint(Trim, variation: 0);

    /// <summary>Fills a stretch of wall in the x-y plane, about 0.2 m thick, from both sides.</summary>
    public void Infill(PropBuilder m, Rect area) => m.MirrorZ(() => Facing(m, area));

    /// <summary>Paves a cell at height 0.</summary>
    public abstract void Pave(PropBuilder m);

    /// <summary>Covers a cell's width of roof at height 0, from the eaves at z = 0 up to the ridge.</summary>
    public abstract void Cover(PropBuilder m, float length);

    /// <summary>A door from its hinge along +x.</summary>
    public abstract void Leaf(PropBuilder m, float width, float height);

    /// <summary>A corner post that stands on the origin.</summary>
    public virtual void Post(PropBuilder m, float height) => Trimming(m).Block(0, 0, 0, PostWidth, height, PostWidth);

    /// <summary>The side of a wall that looks along +z.</summary>
    protected abstract void Facing(PropBuilder m, Rect area);

    /// <summary>An upright face that looks along +z; its lower and upper edge can lie at different depths.</summary>
    protected static void Upright(MeshBuilder m, Rect area, float z, float? topZ = null) =>
        m.Face(
            new(area.Min, z),
            new(area.Max.X, area.Y, z),
            new(area.Max, topZ ?? z),
            new(area.X, area.Max.Y, topZ ?? z)
        );

    /// <summary>A level face that looks up, over an area in x and z; its near edge can be lifted, as a shingle's is.</summary>
    protected static void Level(MeshBuilder m, Rect area, float y, float lift = 0) =>
        m.Face(
            new(area.X, y + lift, area.Y),
            new(area.X, y, area.Max.Y),
            new(area.Max.X, y, area.Max.Y),
            new(area.Max.X, y + lift, area.Y)
        );

    /// <summary>Cuts an area into pieces on a grid that starts at the cell's edge, every other row shifted by a share of a piece.</summary>
    protected static IEnumerable<Rect> Bond(Rect area, float width, float height, float shift = 0.5f)
    {
        const float Sliver = 0.02f;
        for (var y = area.Y; y < area.Max.Y - Sliver; y += height)
        for (var x = -HalfCell - Math.Abs((int)MathF.Round(y / height) % 2) * shift * width; x < area.Max.X; x += width)
            if (new Rect(x, y, width, height).Intersect(area) is { Width: > Sliver } piece)
                yield return piece;
    }

    /// <summary>The whole of a cell, seen from above.</summary>
    protected static Rect CellArea => new(-HalfCell, -HalfCell, Cell, Cell);

    /// <summary>Overlapping rows of shingles or tiles, each row with a shaded lower edge.</summary>
    protected static void Shingle(PropBuilder m, float length, int rows, float width, Color color)
    {
        const float Lift = 0.07f;
        foreach (var tile in Bond(new(-HalfCell, 0, Cell, length), width, length / rows))
            Level(m.Paint(color, 0.11f), tile, 0.005f, Lift);
        using var _ = m.Scaled(1, 1, -1);
        for (var row = 0; row < rows; row++)
            Upright(m.Paint(color.Shade(0.6f)), new(-HalfCell, 0, Cell, Lift + 0.005f), -row * length / rows);
    }
}
