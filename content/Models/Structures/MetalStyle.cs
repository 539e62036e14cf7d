/*
 * Draws walls, floors, roofs and doors in sheet metal. Walls arrive through Infill, which mirrors
 * Facing to both sides; Facing splits the area into a skirt and an upper sheet, and Corrugate
 * folds each of them into strips. The cuts come from Bond, whose grid starts at the cell's edge
 * and not at the area's, so the folds line up on both sides of an opening.
 */
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>A railway shed: corrugated sheets in the engine's green over a red skirt, on an iron frame with brass rivets.</summary>
sealed class MetalStyle : BuildStyle
{
    const float Pitch = 0.25f;
    const float Skirt = 3 * Course;
    const float Trough = 0.05f;
    const float Crest = 0.11f;

    public override string Surface => Surfaces.Metal;
    public override Color Trim => Palette.Iron;
    public override Color Board => Palette.Slate.Shade(1.25f);
    public override Color Joint => Palette.Iron.Shade(0.8f);
    /// <summary>
    /// Half of this, 0.145 m, lies beyond the rivets at 0.135 m, so rails and rivets end inside the
    /// post.
    /// </summary>
    public override float PostWidth => 0.29f;

    public override void Pave(PropBuilder m)
    {
        foreach (var plate in Bond(CellArea, 1, 1, shift: 0))
        {
            // The plate lies 0.007 m above the slab that Paving puts under it and the inset 0.008
            // m above the plate, so no two of these faces share a plane.
            Level(m.Paint(Palette.Steel.Shade(0.8f), 0.07f), plate.Expand(-0.02f), -0.005f);
            Level(m.Paint(Palette.Steel.Shade(0.68f)), plate.Expand(-0.16f), 0.003f);
        }
    }

    public override void Cover(PropBuilder m, float length)
    {
        foreach (var sheet in Bond(new(-HalfCell, 0, Cell, length), 0.5f, length / 2, shift: 0))
            Level(m.Paint(Palette.Steel.Shade(0.9f), 0.07f), sheet, 0.01f);
        // Ribs from x = -1 to 1 cover the joints between sheets; those at the cell's edges fall
        // under the trim that Slope adds.
        for (var x = -1f; x < HalfCell; x += 0.5f)
            m.Paint(Palette.Slate.Shade(1.2f)).Block(x, 0, length / 2, 0.05f, 0.07f, length);
    }

    public override void Leaf(PropBuilder m, float width, float height)
    {
        m.Paint(Palette.Rust).Block(width / 2, 0, 0, width, height, 0.08f);
        Trimming(m)
            .Block(width / 2, 0.3f, 0, width, 0.14f, 0.12f)
            .Block(width / 2, height - 0.35f, 0, width, 0.14f, 0.12f);
        m.Paint(Palette.Brass).Block(width - 0.16f, 1, 0, 0.06f, 0.3f, 0.2f);
        using var _ = m.At(width / 2, 1.6f, 0, pitch: 90);
        m.Lathe(8, (0.25f, -0.06f), (0.25f, 0.06f)).Paint(Palette.Glass).Lathe(8, (0.18f, -0.07f), (0.18f, 0.07f));
    }

    protected override void Facing(PropBuilder m, Rect area)
    {
        // A gable strip is exactly one Course high, so it gets no skirt. The panel under a window,
        // 1.2 m high, is red up to 0.9 m and green above.
        var isWall = area.Height > Course;
        var skirt = area.Intersect(new(-HalfCell, 0, Cell, isWall ? Skirt : 0));
        Corrugate(m, skirt, Palette.Rust);
        Corrugate(m, area with { Y = skirt.Max.Y, Height = area.Height - skirt.Height }, Palette.Green.Shade(1.2f));
        if (skirt.Height == 0)
            return;

        var rail = area with { Y = Skirt - 0.07f, Height = 0.14f };
        Trimming(m).Box(new(rail.Center, Crest / 2), new(rail.Size, Crest + 0.03f));
        foreach (var stretch in Bond(rail, 2 * Pitch, rail.Height, shift: 0))
            Upright(
                m.Paint(Palette.Brass),
                new Rect(stretch.Center.X, stretch.Center.Y, 0, 0).Expand(0.028f),
                Crest + 0.025f
            );
    }

    static void Corrugate(PropBuilder m, Rect area, Color color)
    {
        // Gives Trough at x = 0, Crest at 0.125 and Trough again at 0.25. Strips half a pitch wide
        // thus run from fold to fold, and one cut short by an opening still lies on the same
        // slope.
        static float DepthAt(float x) => Trough + (Crest - Trough) * Maths.PingPong(2 * x / Pitch, 1);

        foreach (var strip in Bond(area, Pitch / 2, area.Height, shift: 0))
        {
            var (left, right) = (DepthAt(strip.X), DepthAt(strip.Max.X));
            m.Paint(color.Shade(left < right ? 1.05f : 0.88f), 0)
                .Face(
                    new(strip.Min, left),
                    new(strip.Max.X, strip.Y, right),
                    new(strip.Max, right),
                    new(strip.X, strip.Max.Y, left)
                );
        }
    }
}
