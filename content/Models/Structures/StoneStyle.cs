/*
 * Draws walls, floors, roofs, posts and doors as masonry. Walls and floors work alike: pieces cut
 * by Bond and shrunk by Mortar leave a layer in the joint colour visible between them. Facing lays
 * that layer itself, while for floors it comes from StructureModels.Paving.
 */
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>A mason's cottage: grey ashlar with sandstone quoins, flagged floors and red tiles.</summary>
sealed class StoneStyle : BuildStyle
{
    const float Depth = 0.11f;
    const float Mortar = 0.018f;

    public override string Surface => Surfaces.Tile;
    public override Color Trim => Palette.Sandstone;
    public override Color Board => Palette.Rock.Shade(1.12f);
    public override Color Joint => Palette.DarkRock.Shade(0.9f);
    public override float PostWidth => 0.38f;

    public override void Pave(PropBuilder m)
    {
        m.Paint(Color.Lerp(Palette.Rock, Palette.Sandstone, 0.6f), 0.09f);
        foreach (var flag in Bond(CellArea, 1, Cell / 4))
            Level(m, flag.Expand(-Mortar), 0);
    }

    public override void Cover(PropBuilder m, float length) =>
        Shingle(m, length, rows: 6, width: 0.5f, Palette.Brick.Shade(1.08f));

    public override void Leaf(PropBuilder m, float width, float height)
    {
        m.Paint(Palette.Blue.Shade(0.8f)).Block(width / 2, 0, 0, width, height, 0.07f);
        // The panels' places scale with the door but their 0.42 m width does not: on a leaf of 1.3
        // m they lie 0.15 m apart, and below about 0.95 m they would overlap.
        foreach (var x in (float[])[0.28f, 0.72f])
            m.Paint(Palette.Blue.Shade(1.1f))
                .Block(x * width, 0.2f, 0, 0.42f, 0.75f, 0.11f)
                .Block(x * width, 1.2f, 0, 0.42f, 0.95f, 0.11f);
        m.Paint(Palette.Brass).Block(width - 0.13f, 1.03f, 0, 0.09f, 0.09f, 0.22f);
    }

    public override void Post(PropBuilder m, float height)
    {
        const int Quoins = 5;
        for (var i = 0; i < Quoins; i++)
        {
            var (side, shade) = i % 2 == 0 ? (PostWidth + 0.06f, 1) : (PostWidth, 0.9f);
            m.Paint(Trim.Shade(shade), 0).Block(0, i * height / Quoins, 0, side, height / Quoins, side);
        }
    }

    protected override void Facing(PropBuilder m, Rect area)
    {
        Upright(m.Paint(Joint), area, Depth - 0.015f);
        // Bond tells odd rows by y itself, not by a count, so the half-stone shift carries on from
        // panel to panel and up a gable that is passed one Course at a time.
        foreach (var stone in Bond(area, 0.75f, Course))
            Upright(
                m.Paint(Color.Lerp(Palette.Rock.Shade(1.12f), Palette.Sandstone, m.Range(-0.3f, 0.45f)), 0.1f),
                stone.Expand(-Mortar),
                Depth
            );
    }
}
