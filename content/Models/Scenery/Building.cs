/*
 * Draws a timber-framed house into a prop builder from its measures, colours and openings. Build
 * goes round the four sides, where Wall splits the length into piers and openings and Masonry
 * fills in the stretches between; it then adds gables, posts, joists, roof and floor. Chimney is a
 * separate call for houses that want one, and takes its heights from the same Height and RoofRise.
 * The helpers draw about the builder's current origin, so they depend on the frame that their
 * caller has set.
 */
namespace CinderHalt.Content;

/// <summary>The shell of a house that can be entered. Its front looks along +z and its ridge runs along x.</summary>
sealed record Building(float Width, float Depth)
{
    /// <summary>The height of the floor: a step that needs no jump.</summary>
    public const float Floor = 0.15f;

    const float Thickness = 0.24f;
    const float Plinth = 0.7f;
    const float Wainscot = 1.1f;
    const float Eaves = 0.55f;

    public float Height { get; init; } = 3.4f;
    /// <summary>
    /// Worked out from the constructor's Depth, so a depth of 6 gives 2.52. A copy made by a with
    /// expression that changes Depth keeps the old rise.
    /// </summary>
    public float RoofRise { get; init; } = Depth * 0.42f;
    public Color Walls { get; init; } = Palette.Plaster;
    public Color Roof { get; init; } = Palette.Rust;
    public Color Beams { get; init; } = Palette.DarkTimber;
    public Color Shutters { get; init; } = Palette.Green;

    /// <summary>What the floor is laid with; none leaves the bare ground.</summary>
    public string? Flooring { get; init; } = Surfaces.Wood;

    /// <summary>
    /// List openings by rising X and without overlap, as Wall walks along them once. X is measured
    /// from the middle of the wall in its own turned frame, so on the back wall it runs opposite to
    /// the house's x.
    /// </summary>
    public Opening[] Front { get; init; } = [];
    public Opening[] Back { get; init; } = [];

    /// <summary>The openings of both gable ends.</summary>
    public Opening[] Ends { get; init; } = [Opening.Window(0)];

    public void Build(PropBuilder m)
    {
        Wall(m, yaw: 0, Width, Depth / 2, Front);
        Wall(m, yaw: 180, Width, Depth / 2, Back);
        // The two ends are half a turn apart and share Ends, so an opening off the centre comes
        // out towards the front at one end and towards the back at the other.
        foreach (var yaw in (float[])[90, 270])
        {
            Wall(m, yaw, Depth, Width / 2, Ends);
            using (m.At(0, Height, 0, yaw))
                Gable(m);
        }
        m.Paint(Beams);
        m.MirrorX(() => m.MirrorZ(() => m.Block(Width / 2, 0, Depth / 2, 0.36f, Height, 0.36f)));
        // Joists 2 m apart, counted from one end: a width of 10 puts them at -3, -1, 1 and 3, a
        // width of 9 at -2.5, -0.5 and 1.5.
        for (var x = 2 - Width / 2; x < Width / 2 - 1; x += 2)
            m.Block(x, Height - 0.05f, 0, 0.16f, 0.2f, Depth);
        using (m.At(0, Height, 0))
            Roofing.Gabled(m, Width + 2 * Eaves, Depth, RoofRise, Eaves, Roof);
        if (Flooring is not null)
            Paving.Lay(m, Width, Depth, Floor, Flooring);
    }

    /// <summary>A brick stack through the back of the roof.</summary>
    public void Chimney(PropBuilder m, float x, bool smoking)
    {
        // At 0.16 of the depth behind the ridge the roof still has 68% of its rise. The stack
        // starts at 40%, hidden beneath the slope, and its height of 0.6 of the rise plus 0.8 ends
        // exactly at top.
        var (z, top) = (-Depth * 0.16f, Height + RoofRise + 0.8f);
        m.Paint(Palette.Brick, 0.06f).Block(x, Height + RoofRise * 0.4f, z, 0.75f, RoofRise * 0.6f + 0.8f, 0.75f);
        m.Paint(Palette.Rock).Block(x, top, z, 0.95f, 0.16f, 0.95f);
        m.Paint(Palette.Copper).Cylinder(new(x, top, z), new(x, top + 0.55f, z), 0.19f, 6, 0.15f);
        if (smoking)
            m.Attach(x, top + 0.6f, z, () => Fires.Smoke(size: 1.6f));
    }

    void Wall(PropBuilder m, float yaw, float length, float offset, Opening[] openings)
    {
        using var side = m.At(0, 0, 0, yaw);
        // Turning first and then moving out along the turned z lets one routine draw all four
        // sides as if they were the front.
        using var face = m.At(0, 0, offset);
        var from = -length / 2;
        foreach (var opening in openings)
        {
            var (left, right) = (opening.X - opening.Width / 2, opening.X + opening.Width / 2);
            Pier(m, from, left);
            Masonry(m, left, right, opening.Top, Height);
            if (!opening.IsDoorway)
                Masonry(m, left, right, 0, opening.Bottom);
            using (m.At(opening.X, 0, 0))
                opening.Fit(m, Beams, Shutters);
            // The next pier starts where this opening ends; without openings the pier after the
            // loop spans the whole wall.
            from = right;
        }
        Pier(m, from, length / 2);
        m.Paint(Beams).Block(0, Height - 0.2f, 0, length, 0.22f, Thickness + 0.08f);
    }

    // A full-height stretch of wall, braced when there is room.
    void Pier(PropBuilder m, float from, float to)
    {
        Masonry(m, from, to, 0, Height);
        if (to - from < 1.9f)
            return;
        var middle = (from + to) / 2;
        m.Paint(Beams).Block(middle, 0, 0, 0.16f, Height - 0.2f, Thickness + 0.06f);
        foreach (var reach in (float[])[-0.6f, 0.6f])
            m.Beam(new(middle, Height - 1, 0), new(middle + reach, Height - 0.15f, 0), Thickness + 0.04f, 0.11f);
    }

    void Masonry(PropBuilder m, float from, float to, float bottom, float top)
    {
        var (middle, width) = ((from + to) / 2, to - from);
        m.Paint(Walls, 0.01f).SolidBlock(middle, bottom, 0, width, top - bottom, Thickness, Surfaces.Wood);
        // Stretches above an opening stop here, since panelling and footing stones belong to those
        // that start at the ground.
        if (bottom > 0)
            return;
        m.Paint(Shutters).Block(middle, 0, -Thickness / 2, width, Wainscot, 0.04f);
        // Rounds up so that stones are at most 0.8 wide and fill the stretch exactly: a width of 2
        // gives three of 0.67. Sunk by 0.4, their tops end between 0.64 and 0.76.
        var stones = (int)MathF.Ceiling(width / 0.8f);
        for (var i = 0; i < stones; i++)
            m.Paint(Palette.Rock.Shade(m.Range(0.85f, 1.1f)))
                .Block(
                    from + (i + 0.5f) * width / stones,
                    -0.4f,
                    0.05f,
                    width / stones,
                    Plinth + m.Range(0.34f, 0.46f),
                    Thickness + m.Range(0, 0.06f)
                );
    }

    void Gable(PropBuilder m)
    {
        using var _ = m.At(0, 0, Width / 2);
        m.Paint(Walls, 0.01f).Extrude(Thickness, (-Depth / 2, 0), (Depth / 2, 0), (0, RoofRise));
        m.Paint(Beams).Block(0, 0, 0, 0.16f, RoofRise - 0.1f, Thickness + 0.08f);
        // The slope passes through half the rise at a quarter of the depth, so the braces end 0.05
        // below it.
        m.MirrorX(() => m.Beam(Vector3.Zero, new(Depth / 4, RoofRise / 2 - 0.05f, 0), Thickness + 0.06f, 0.13f));
    }
}
