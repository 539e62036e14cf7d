/*
 * Builds the railway line and its fittings as props, made on first use and then kept. Track,
 * crossing boards and buffer beam take their heights from RailTop, so they stay level with one
 * another when it changes. Rails runs twice for the track, once in full and once in a cheaper form
 * that is handed to Build. CrossingSign and BuildTunnel hold the longer shapes.
 */
namespace CinderHalt.Content;

/// <summary>The permanent way and what stands beside it. Lengths run from the origin along +z.</summary>
public static class TrackModels
{
    public const float RailTop = 0.17f;
    public const float TrackLength = 8;
    /// <summary>
    /// Poles must stand this far apart along z, since the wires of one end at that distance, at the
    /// height where the next one's begin.
    /// </summary>
    public const float PoleSpacing = 24;

    public static Prop Track =>
        field ??= new Prop("Track", Rails(sleepers: true).Build(Rails(sleepers: false).Build())) { IsFloored = true };

    public static Prop Crossing =>
        field ??= Prop.Make(
            "Crossing",
            m =>
            {
                Paving.Lay(m, 4.2f, 3.2f, RailTop - 0.03f, Surfaces.Wood);
                m.Around(2, () => CrossingSign(m));
            }
        );

    /// <summary>
    /// The footprint is set by hand to a small box around the foot, as the wires carry the mesh 24
    /// along z.
    /// </summary>
    public static Prop TelegraphPole =>
        field ??= Prop.Make(
            "Telegraph pole",
            m =>
            {
                m.Paint(Palette.DarkTimber).Cylinder(new(0, -0.5f, 0), new(0, 7, 0), 0.15f, 6, 0.1f);
                m.Block(0, 6.3f, 0, 1.6f, 0.1f, 0.1f);
                m.Solid(0, 0, 0, 0.28f, 7, 0.28f, Surfaces.Wood);
                m.MirrorX(() =>
                {
                    m.Paint(Palette.Cream).Block(0.68f, 6.4f, 0, 0.1f, 0.18f, 0.1f, taper: 0.6f);
                    // Sags as a parabola: i * (6 - i) * 0.08 is 0 at both ends and 0.72 at i = 3,
                    // so the wire drops from 6.55 to 5.83 and climbs back.
                    Vector3 Wire(int i) => new(0.68f, 6.55f - i * (6 - i) * 0.08f, PoleSpacing * i / 6);
                    m.Paint(Palette.Iron).Tube(0.016f, 3, [.. Enumerable.Range(0, 7).Select(Wire)]);
                });
            }
        ) with
        {
            Footprint = Bounds.Around(Vector3.Zero, Vector3.One),
        };

    public static Prop Signal =>
        field ??= Prop.Make(
            "Signal",
            m =>
            {
                m.Paint(Palette.Iron).SolidBlock(0, -0.2f, 0, 0.34f, 1.4f, 0.34f, Surfaces.Metal);
                m.Paint(Palette.Cream).Block(0, 1.2f, 0, 0.28f, 5.6f, 0.28f, taper: 0.65f);
                m.Paint(Palette.Red).Ball(new(0, 6.92f, 0), 0.17f, 0).Cone(new(0, 7, 0), new(0, 7.6f, 0), 0.06f, 4);
                m.Block(-0.85f, 5.9f, 0.16f, 1.7f, 0.34f, 0.05f);
                m.Paint(Palette.Cream).Block(-1.35f, 5.895f, 0.16f, 0.2f, 0.35f, 0.06f);
                m.Paint(Palette.Iron).Block(0.36f, 5.5f, 0.14f, 0.42f, 0.76f, 0.08f, bevel: 0.03f);
                m.Paint(Color.Hex(0xFF4A36), glow: 1)
                    .Cylinder(new(0.36f, 6.05f, 0.06f), new(0.36f, 6.05f, 0.21f), 0.14f);
                m.Paint(Palette.Green).Cylinder(new(0.36f, 5.7f, 0.06f), new(0.36f, 5.7f, 0.21f), 0.13f);
                m.Paint(Palette.Iron).Beam(new(0.2f, 1, 0.1f), new(0.2f, 5.6f, 0.1f), 0.025f);
            }
        );

    public static Prop BufferStop =>
        field ??= Prop.Make(
            "Buffer stop",
            m =>
            {
                m.Paint(Palette.DarkTimber)
                    .MirrorX(() =>
                        m.Block(0.8f, 0, -0.2f, 0.25f, 1.4f, 0.25f)
                            .Beam(new(0.8f, 1.2f, -0.2f), new(0.8f, 0, -1.6f), 0.2f)
                    );
                m.Solid(0, 0, -0.4f, 2.3f, 1.4f, 1.1f, Surfaces.Wood);
                // The beam is drawn for rail tops at y = 0, so here it is lifted to this model's
                // rail height.
                using (m.At(0, RailTop, 0))
                    RailwayParts.BufferBeam(m, 0);
            }
        );

    /// <summary>A portal that looks along +z, closed by a fall of rock; its mass reaches 12 m back into the hill.</summary>
    public static Prop Tunnel => field ??= Prop.Make("Tunnel", BuildTunnel);

    static MeshBuilder Rails(bool sleepers)
    {
        var m = new MeshBuilder();
        // Ten sleepers, from 0.4 to 7.6. Half a step is left at both ends, so pieces laid end to
        // end keep the spacing of 0.8.
        for (var z = 0.4f; z < TrackLength; z += 0.8f)
        {
            m.Paint(Palette.DarkTimber.Shade(m.Range(0.85f, 1.2f)));
            // Undone at the end of each pass, so the random shifts and turns do not add up.
            using var _ = m.At(m.Range(-0.06f, 0.06f), 0, z, yaw: m.Range(-2, 2));
            // The cheaper form keeps just the top face, at 0.06, the height of the full block's
            // top.
            if (sleepers)
                m.Block(0, -0.05f, 0, 2.4f, 0.11f, 0.28f);
            else
                m.Face(
                    new(-1.2f, 0.06f, -0.14f),
                    new(-1.2f, 0.06f, 0.14f),
                    new(1.2f, 0.06f, 0.14f),
                    new(1.2f, 0.06f, -0.14f)
                );
        }
        m.Paint(Color.Lerp(Palette.Rust, Palette.Iron, 0.55f), 0).Dust(Palette.Steel);
        return m.MirrorX(() =>
            m.Block(RailwayParts.HalfGauge, 0.05f, TrackLength / 2, 0.09f, RailTop - 0.05f, TrackLength)
        );
    }

    static void CrossingSign(PropBuilder m)
    {
        using var _ = m.At(2.7f, 0, 3);
        m.Paint(Palette.Cream).SolidBlock(0, -0.2f, 0, 0.12f, 3, 0.12f, Surfaces.Wood);
        m.MirrorX(() =>
        {
            using var arm = m.At(0, 2.4f, 0.08f, roll: 35);
            m.Paint(Palette.Cream).Box(Vector3.Zero, new(0.9f, 0.16f, 0.03f));
            m.Paint(Palette.Red).MirrorX(() => m.Box(new(0.55f, 0, 0), new(0.2f, 0.16f, 0.03f)));
        });
    }

    static void BuildTunnel(PropBuilder m)
    {
        const float Radius = 2.7f;
        const float Spring = 3.4f;
        m.Paint(Palette.DarkRock).SolidBlock(0, -1, -6, 17, 10, 12, Surfaces.Tile);
        // Even rows hold ten stones from -7.65 to 7.65 and odd rows nine from -6.8 to 6.8, which
        // staggers the joints.
        for (var row = 0; row < 9; row++)
        for (var x = row % 2 * 0.85f - 7.65f; x < 8; x += 1.7f)
            m.Paint(Palette.Sandstone.Shade(m.Range(0.75f, 0.98f)))
                .Block(x, row, 0, 1.64f, 0.95f, m.Range(0.1f, 0.24f));
        m.Paint(Palette.Sandstone).Dust(Palette.Moss).Block(0, 9, -5.7f, 17.6f, 0.6f, 12.4f, bevel: 0.12f);
        m.Paint(Palette.Sandstone)
            .MirrorX(() =>
                m.Block(5.4f, -0.5f, 0.4f, 1.7f, 9.5f, 1.5f, taper: 0.7f)
                    .Block(Radius + 0.35f, 0, 0.2f, 0.8f, Spring, 0.7f)
            );
        // The mouth is a dark panel on the solid mass, not a hole. Its front at 0.15 has to stay
        // beyond the wall stones, which reach up to 0.12.
        m.Paint(Color.Hex(0x0C0D12), 0, glow: 1).Block(0, 0, 0.1f, Radius * 2, Spring, 0.1f);
        m.Cylinder(new(0, Spring, 0), new(0, Spring, 0.16f), Radius + 0.1f, 16);
        // Twelve stones in steps of 15 degrees fill the half circle. At a radius of 2.7 a step is
        // 0.707 long, so stones 0.68 wide leave a thin joint.
        for (var angle = -82.5f; angle < 90; angle += 15)
            using (m.At(0, Spring, 0.2f, roll: angle))
                m.Paint(Palette.Sandstone.Shade(m.Range(0.95f, 1.12f)))
                    .Block(0, Radius, 0, 0.68f, 0.9f, 0.7f, taper: 1.25f);
        m.Paint(Palette.Rock, 0.08f);
        for (var x = -2.2f; x < 2.5f; x += 1.1f)
            m.Blob(new(x, 0.5f, m.Range(0.7f, 1.3f)), new(m.Range(0.9f, 1.5f)));
        // One low box, wider than the mouth, does the blocking for the five uneven rocks.
        m.Solid(0, 0, 1, 6, 1.6f, 2, Surfaces.Ground);
    }
}
