/*
 * Assembles the parts from visible blocks and separate, simpler colliders, and leaves infill,
 * paving, posts and roofing to the given BuildStyle. The walls share Frame for posts and beam and
 * Panel for a stretch of infill with its collider; PiercedWall lays panels around a hole. Roof
 * mirrors one Slope and one Gable. Paint stays set until the next call changes it, and a shift
 * made with At ends with its using scope, so the order of statements matters.
 */
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>The shapes of the structural parts, each in any style. A wall runs along x and has the room behind it, at -z.</summary>
static class StructureModels
{
    const float WallThickness = 0.24f;
    const float SlabThickness = 0.2f;

    /// <summary>A wall stops this short of the next floor, or their tops would flicker.</summary>
    const float Clearance = 0.02f;
    const float DoorGap = 0.05f;

    /// <summary>
    /// Window and doorway both end at 2.4 m, eight courses up, so no log or row of stones is split
    /// and their lintels line up.
    /// </summary>
    static readonly Rect window = new(-0.65f, 4 * Course, 1.3f, 4 * Course);
    static readonly Rect doorway = new(-DoorWidth / 2, 0, DoorWidth, DoorHeight);

    public static void Foundation(PropBuilder m, BuildStyle style)
    {
        var width = Cell + style.PostWidth;
        m.Paint(style.Joint, 0).Block(0, -Footing, 0, width - 0.16f, Footing + 0.1f, width - 0.16f);
        // The term with PostWidth gives each material its own top, 0.26 m for timber and about
        // 0.266 m for metal, so overlapping plinths of different materials do not flicker.
        style.Trimming(m).Block(0, 0.06f, 0, width, Plinth - 0.06f - Clearance - style.PostWidth / 20, width);
        m.Around(
            4,
            () =>
                m.Block(
                    HalfCell,
                    -Footing,
                    HalfCell,
                    style.PostWidth + 0.14f,
                    Footing + Plinth - 0.05f,
                    style.PostWidth + 0.14f
                )
        );
        // Exactly one cell wide, without the plinth's overhang, so that neighbouring colliders
        // meet but do not overlap. Its top is level with the paving.
        m.Solid(0, -Footing, 0, Cell, Footing + Plinth, Cell, style.Surface);
        using var _ = m.At(0, Plinth, 0);
        Paving(m, style);
    }

    public static void Floor(PropBuilder m, BuildStyle style)
    {
        Paving(m, style);
        m.Paint(style.Board).Block(0, -0.11f, 0, Cell, 0.07f, Cell);
        foreach (var x in (float[])[-HalfCell + 0.08f, -0.5f, 0.5f, HalfCell - 0.08f])
            style.Trimming(m).Block(x, -SlabThickness - 0.04f, 0, 0.16f, 0.13f, Cell);
        m.Solid(0, -SlabThickness, 0, Cell, SlabThickness, Cell, style.Surface);
    }

    public static void Wall(PropBuilder m, BuildStyle style)
    {
        Frame(m, style);
        Panel(m, style, new(-HalfCell, 0, Cell, Storey));
    }

    public static void WindowWall(PropBuilder m, BuildStyle style)
    {
        PiercedWall(m, style, window);
        style.Trimming(m).Block(0, window.Y - 0.08f, 0, window.Width + 0.4f, 0.11f, 0.44f);
        m.Paint(Palette.Cream).SolidBlock(0, window.Y, 0, 0.06f, window.Height, 0.08f, style.Surface);
        // The pane keeps the camera in; it is no solid, because those cast shadows.
        m.With(() => new BoxCollider { Center = new(window.Center, 0), Size = new(window.Size, WallThickness) });
        m.Block(0, window.Center.Y + 0.1f, 0, window.Width, 0.05f, 0.07f);
    }

    public static void Doorway(PropBuilder m, BuildStyle style) => PiercedWall(m, style, doorway);

    /// <summary>The door, from its hinge along +x.</summary>
    public static void DoorLeaf(PropBuilder m, BuildStyle style)
    {
        // This makes 1.3 by 2.35 m. Hung from Hinge at x = -0.65, the leaf ends 0.05 m short of
        // the opening on both sides.
        var (width, height) = (DoorWidth - 2 * DoorGap, DoorHeight - DoorGap);
        style.Leaf(m, width, height);
        m.Solid(width / 2, 0, 0, width, height, 0.08f, style.Surface);
    }

    /// <summary>Where a doorway's door is hinged.</summary>
    public static Vector3 Hinge => new(doorway.X + DoorGap, 0.02f, 0);

    /// <summary>A gabled roof whose ridge runs along x, so that a row of them makes one long roof.</summary>
    public static void Roof(PropBuilder m, BuildStyle style)
    {
        m.MirrorZ(() => Slope(m, style)).MirrorX(() => Gable(m, style));
        using var _ = m.At(0, RoofRise + 0.14f, 0, pitch: 45);
        style.Trimming(m).Box(Vector3.Zero, new(Cell + 0.56f, 0.26f, 0.26f));
    }

    static void Paving(PropBuilder m, BuildStyle style)
    {
        m.Paint(style.Joint, 0).Block(0, -0.04f, 0, Cell, 0.028f, Cell);
        style.Pave(m);
    }

    static void Frame(PropBuilder m, BuildStyle style)
    {
        style.Trimming(m).Block(0, Storey - 0.2f, 0, Cell, 0.2f - Clearance, 0.28f);
        // The posts run from -0.02 to 2.99 m: sunk into the floor, 0.01 m above the beam's top and
        // 0.01 m below the next floor.
        foreach (var x in (float[])[-HalfCell, HalfCell])
            using (m.At(x, -Clearance, 0))
                style.Post(m, Storey + Clearance / 2);
    }

    static void Panel(PropBuilder m, BuildStyle style, Rect area)
    {
        // Lowers a full wall's facing to end at 2.975 m, under the beam's top at 2.98 m. The shift
        // is made here and not in the area, because the styles find their rows from the area's y.
        using (m.At(0, -Clearance - 0.005f, 0))
            style.Infill(m, area);
        m.Solid(
            area.Center.X,
            area.Y,
            0,
            area.Width,
            MathF.Min(area.Height, Storey - Clearance - area.Y),
            WallThickness,
            style.Surface
        );
    }

    /// <summary>
    /// The hole must be centred on x = 0, because the jambs are mirrored and the lintel is placed
    /// there. The doorway leaves panels 0.8 m wide at its sides, one 0.6 m high above it and none
    /// below.
    /// </summary>
    static void PiercedWall(PropBuilder m, BuildStyle style, Rect hole)
    {
        const float Jamb = 0.16f;
        Frame(m, style);
        Panel(m, style, new(-HalfCell, 0, HalfCell + hole.X, Storey));
        Panel(m, style, new(hole.Max.X, 0, HalfCell - hole.Max.X, Storey));
        Panel(m, style, hole with { Y = hole.Max.Y, Height = Storey - hole.Max.Y });
        if (hole.Y > 0)
            Panel(m, style, hole with { Y = 0, Height = hole.Y });

        style
            .Trimming(m)
            .MirrorX(() => m.Block(hole.Max.X + Jamb / 4, hole.Y - Clearance, 0, Jamb, hole.Height, 0.32f));
        m.Block(0, hole.Max.Y - 0.04f, 0, hole.Width + 0.44f, 0.2f, 0.36f);
    }

    static void Slope(PropBuilder m, BuildStyle style)
    {
        const float Eaves = 0.45f;
        const float Thickness = 0.14f;

        // The colliders stop short of the neighbouring cells, which must stay free to build in.
        const float SolidEaves = 0.15f;

        var rafter = new Vector2(HalfCell, RoofRise).Length();
        using var _ = m.At(0, 0, -HalfCell, pitch: -MathF.Atan2(RoofRise, HalfCell) * Maths.RadToDeg);
        // The last term, 0.112 m, carries the slab's upper face, and not just its underside, as
        // far as the ridge. With a rafter of 1.92 m the length comes to 2.48 m.
        var length = rafter + Eaves + Thickness * RoofRise / HalfCell;
        m.Paint(style.Board).Block(0, 0, length / 2 - Eaves, Cell, Thickness, length);
        m.Solid(
            0,
            0,
            (rafter - SolidEaves) / 2 + 0.05f,
            Cell - 0.03f,
            Thickness,
            rafter + SolidEaves + 0.1f,
            style.Surface
        );
        style
            .Trimming(m)
            .MirrorX(() =>
                m.Block(
                    HalfCell,
                    -0.13f,
                    length / 2 - Eaves - 0.02f,
                    style.PostWidth + 0.12f,
                    0.06f + style.PostWidth,
                    length + 0.04f
                )
            );
        using (m.At(0, Thickness, -Eaves))
            style.Cover(m, length);
    }

    static void Gable(PropBuilder m, BuildStyle style)
    {
        // A little outside the cell, so that the gables of two neighbours do not coincide.
        using var _ = m.At(HalfCell + 0.01f, -Clearance, 0, yaw: 90);
        // The margin of 0.01 keeps rounding in the running sum from adding a fifth strip at the
        // ridge.
        for (var y = 0f; y < RoofRise - 0.01f; y += Course)
        {
            // Half the gable's width at the middle of the course: 1.31, 0.94, 0.56 and 0.19 m. The
            // stepped ends straddle the slope line, and their upper corners disappear into the
            // roof slab.
            var reach = HalfCell * (1 - (y + Course / 2) / RoofRise);
            style.Infill(m, new(-reach, y, 2 * reach, Course));
            m.Solid(0, y, -0.08f, 2 * reach, Course, 0.1f, style.Surface);
        }
    }
}
