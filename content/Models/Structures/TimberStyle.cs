/*
 * Draws walls, floors, roofs and doors in wood. Facing builds a wall log by log from slanted and
 * upright bands, while Pave and Cover leave the cutting to Bond and Shingle. Posts come from the
 * base class, which uses the PostWidth and Trim given here.
 */
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>A log cabin: round logs between dark posts, plank floors and mossy shingles.</summary>
sealed class TimberStyle : BuildStyle
{
    const float Groove = 0.05f;
    const float Belly = 0.12f;

    public override string Surface => Surfaces.Wood;
    public override Color Trim => Palette.DarkTimber;
    public override Color Board => Palette.Timber;
    public override Color Joint => Palette.Bark;

    /// <summary>Proud of the logs' bellies on both sides, so that where two walls meet the logs end on a post, not in a crack.</summary>
    public override float PostWidth => 0.4f;

    public override void Pave(PropBuilder m)
    {
        m.Paint(Color.Lerp(Palette.Timber, Palette.CutWood, 0.45f), 0.08f);
        // Rows are 0.375 m deep. Even rows hold one whole plank; odd ones, shifted by 1.2 m, hold
        // two that meet at x = 0.3.
        foreach (var plank in Bond(CellArea, Cell, Cell / 8, shift: 0.4f))
            Level(m, plank.Expand(-0.012f), 0);
    }

    public override void Cover(PropBuilder m, float length) =>
        Shingle(m, length, rows: 5, width: 0.6f, Palette.Moss.Shade(0.92f));

    public override void Leaf(PropBuilder m, float width, float height)
    {
        const int Planks = 4;
        for (var i = 0; i < Planks; i++)
            m.Paint(Palette.CutWood.Shade(m.Range(0.8f, 0.95f)))
                .Block((i + 0.5f) * width / Planks, 0, 0, width / Planks, height, 0.07f);
        Trimming(m)
            .Block(width / 2, 0.35f, 0, width, 0.16f, 0.13f)
            .Block(width / 2, height - 0.5f, 0, width, 0.16f, 0.13f);
        // The brace rises from the hinge side, and both its ends lie within the height of the
        // battens, so they do not show as loose ends.
        m.Beam(new(0.12f, 0.48f, 0), new(width - 0.12f, height - 0.48f, 0), 0.12f, 0.14f);
        m.Paint(Palette.Iron).Block(width - 0.16f, 1.05f, 0, 0.05f, 0.22f, 0.2f);
    }

    protected override void Facing(PropBuilder m, Rect area)
    {
        // A pass draws a full course even where less is left, so an area must be a whole number of
        // courses high.
        for (var y = area.Y; y < area.Max.Y - 0.01f; y += Course)
        {
            var third = area with { Y = y, Height = Course / 3 };
            // The shade depends on the row number alone, so a log keeps its colour on both sides
            // of an opening. Rounding is needed because y is a running sum.
            var wood = Palette.Timber.Shade(0.94f + 0.16f * Noise.Cell((int)MathF.Round(y / Course), 0, 7));
            Upright(m.Paint(wood.Shade(0.78f), 0), third, Groove, Belly);
            Upright(m.Paint(wood, 0), third with { Y = y + third.Height }, Belly);
            Upright(m.Paint(wood.Shade(1.06f), 0), third with { Y = y + 2 * third.Height }, Belly, Groove);
        }
    }
}
