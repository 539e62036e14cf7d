/*
 * Builds the village scenery as Prop values. A property builds its prop on first read and keeps it
 * in its backing field, so later reads share one instance and whatever m.Range drew stays fixed.
 * The builder m carries a current paint, which holds until the next Paint, and a current frame,
 * which m.At opens and its disposal closes, so the order of statements matters. Cottage and
 * BuildChapel hand the shell to Building and then furnish it; BuildChapel also adds Steeple, which
 * sets a Clock on each side.
 */
namespace CinderHalt.Content;

/// <summary>The houses and the chapel. Fronts look along +z.</summary>
public static class VillageModels
{
    /// <summary>
    /// The first read builds all four at once. The roof colour does double duty, as Cottage also
    /// uses it to decide whether the chimney smokes.
    /// </summary>
    public static IReadOnlyList<Prop> Cottages =>
        field ??= [
            Cottage(Palette.Plaster, Palette.Rust, Palette.Green),
            Cottage(Color.Hex(0xE6C27E), Palette.Slate, Palette.Blue),
            Cottage(Color.Hex(0xDDAE98), Palette.Straw.Shade(0.85f), Palette.Green),
            Cottage(Color.Hex(0xBFD0CB), Palette.Brick, Palette.Red),
        ];

    /// <summary>
    /// The with expression binds tighter than ??=, so the copy marked as floored is the one that is
    /// kept and shared.
    /// </summary>
    public static Prop Chapel => field ??= Prop.Make("Chapel", BuildChapel) with { IsFloored = true };

    public static Prop Well =>
        field ??= Prop.Make(
            "Well",
            m =>
            {
                Paving.Lay(m, 6, 6, 0.05f, Surfaces.Tile);
                using (m.At(0, 0.4f, 0))
                    m.Paint(Palette.Rock, 0.12f).Hoop(0.72f, 1, 0.95f, 10);
                // The edge of the water, at radius 0.8, lies inside the thickness of the stone
                // ring, so no gap shows between the two.
                m.Paint(Palette.Water.Shade(0.5f)).Lathe(10, (0.8f, 0), (0.8f, 0.4f));
                m.Paint(Palette.DarkTimber).MirrorX(() => m.Block(0.88f, 0.8f, 0, 0.14f, 2.1f, 0.14f));
                m.Cylinder(new(-1.1f, 1.7f, 0), new(1.1f, 1.7f, 0), 0.08f, 6);
                m.Paint(Palette.Canvas).Beam(new(0, 1.3f, 0), new(0, 1.7f, 0), 0.03f);
                m.Paint(Palette.Timber).Cylinder(new(0, 1.02f, 0), new(0, 1.32f, 0), 0.14f, 7, 0.19f);
                m.Solid(0, 0, 0, 1.8f, 1.4f, 1.8f, Surfaces.Tile);
                using (m.At(0, 2.35f, 0))
                    Roofing.Gabled(m, 2.5f, 1.5f, 0.6f, 0.25f, Palette.Rust);
            }
        ) with
        {
            IsFloored = true,
        };

    public static Prop Gravestone =>
        field ??= Prop.Make(
            "Gravestone",
            m =>
            {
                m.Paint(Palette.Earth).Block(0, -0.05f, 0.95f, 0.8f, 0.17f, 1.6f, taper: 0.75f);
                m.Solid(0, 0, 0, 0.6f, 0.9f, 0.2f, Surfaces.Tile);
                // The tilt covers the stone alone, as the solid was added before this frame and
                // stays upright. The outline starts at -0.2, so the leaning foot stays buried.
                using (m.At(0, 0, 0, roll: 5, pitch: -6))
                    m.Paint(Palette.Rock)
                        .Extrude(
                            0.16f,
                            (-0.32f, -0.2f),
                            (0.32f, -0.2f),
                            (0.32f, 0.75f),
                            (0.16f, 0.98f),
                            (-0.16f, 0.98f),
                            (-0.32f, 0.75f)
                        );
            }
        );

    public static Prop PumpkinBed =>
        field ??= Prop.Make(
            "Pumpkin bed",
            m =>
            {
                // Gives three beds, at z = -1.1, 0 and 1.1. The limits here and on x lie between
                // steps, so rounding cannot add or drop a row; x gives five plants, from -1.7 to
                // 1.7.
                for (var z = -1.1f; z < 1.2f; z += 1.1f)
                {
                    m.Paint(Palette.Earth.Shade(0.8f)).Block(0, -0.05f, z, 4.6f, 0.16f, 1, taper: 0.85f);
                    for (var x = -1.7f; x < 2; x += 0.85f)
                        using (m.At(x, 0.08f, z + m.Range(-0.15f, 0.15f), scale: m.Range(0.7f, 1.2f)))
                        {
                            // The exact test against zero holds because -1.1f + 1.1f is exactly 0.
                            // Another start or step could miss zero, and the middle row would lose
                            // its leaf colour.
                            m.Paint(z == 0 ? Palette.Leaf : Palette.Ember.Shade(0.9f), 0.08f);
                            m.Lathe(7, (0.15f, 0), (0.28f, 0.14f), (0.22f, 0.3f), (0, 0.32f));
                            m.Paint(Palette.Moss).Cone(new(0, 0.28f, 0), new(0.04f, 0.44f, 0), 0.05f, 3);
                        }
                }
            }
        ) with
        {
            IsFloored = true,
        };

    public static Prop Scarecrow =>
        field ??= Prop.Make(
            "Scarecrow",
            m =>
            {
                m.Paint(Palette.DarkTimber).SolidBlock(0, -0.3f, 0, 0.09f, 2.3f, 0.09f, Surfaces.Wood);
                m.Paint(Palette.Straw).Block(0, 1.68f, 0, 1.8f, 0.1f, 0.1f);
                m.Paint(Palette.Blue)
                    .Block(0, 1, 0, 0.6f, 0.82f, 0.28f, taper: 0.75f)
                    .Block(0, 1.62f, 0, 1.4f, 0.21f, 0.18f);
                // The post ends at y = 2, inside this ball, which spans 1.82 to 2.28, so the head
                // hides its top.
                m.Paint(Palette.Ember).Ball(new(0, 2.05f, 0), 0.23f);
                m.Paint(Palette.Leather).Lathe(8, (0.42f, 2.18f), (0.18f, 2.25f), (0.08f, 2.55f));
            }
        );

    /// <summary>A dial that looks along +z.</summary>
    public static void Clock(PropBuilder m, Vector3 center, float radius)
    {
        // The scale lets the sizes below be written for a dial of radius 1. A radius of 0.36 thus
        // gives a rim of 1.12 * 0.36, about 0.4.
        using var _ = m.At(center, scale: radius);
        m.Paint(Palette.Iron).Cylinder(Vector3.Zero, new(0, 0, 0.08f), 1.12f, 12);
        m.Paint(Palette.Cream, 0, glow: 0.6f).Cylinder(Vector3.Zero, new(0, 0, 0.12f), 0.96f, 12);
        // The parts step forward so that each shows before the last: the case to z = 0.08, the
        // face to 0.12, the hands at 0.15. The longer, thinner hand is the first, about 0.78
        // against 0.52.
        m.Paint(Palette.Iron)
            .Beam(new(0, 0, 0.15f), new(-0.42f, 0.66f, 0.15f), 0.04f, 0.1f)
            .Beam(new(0, 0, 0.15f), new(0.46f, 0.25f, 0.15f), 0.04f, 0.14f);
    }

    static Prop Cottage(Color walls, Color roof, Color shutters) =>
        Prop.Make(
            "Cottage",
            m =>
            {
                var house = new Building(8.5f, 6.5f)
                {
                    Walls = walls,
                    Roof = roof,
                    RoofRise = 3.1f,
                    Shutters = shutters,
                    Front = [Opening.Window(-2.6f), Opening.Door(0), Opening.Window(2.6f)],
                    Back = [Opening.Window(0)],
                };
                house.Build(m);
                // The chimney shares x = -3.2 with the stove placed below; move both together.
                house.Chimney(m, -3.2f, smoking: roof == Palette.Rust);
                // Placed before the floor frame opens, so it stands on the ground. At x = 4.95 it
                // is outside the end wall, which is at 8.5 / 2 = 4.25.
                m.Put(YardModels.Barrel, 4.95f, 0, 2.4f);

                // From here to the end of the lambda y = 0 means the top of the floor, so the
                // furniture and the spots need no height of their own.
                using var _ = m.At(0, Building.Floor, 0);
                m.Put(Furniture.Stove, -3.2f, 0, -1.04f).Put(Furniture.Bed, 3.4f, 0, -2).Put(Furniture.Rug, 0, 0, 0);
                m.Put(Furniture.Table, -2.5f, 0, 2.1f).Put(Furniture.Dresser, -1.8f, 0, -2.85f);
                m.Spot(Mark.Indoors, 1.3f, 0, -2.5f).Spot(Mark.Indoors, 3.4f, 0, 1.8f, yaw: -90);
            }
        ) with
        {
            IsFloored = true,
        };

    static void BuildChapel(PropBuilder m)
    {
        const float Tall = 3.9f;
        new Building(13, 7.5f)
        {
            Height = 5,
            RoofRise = 4,
            Roof = Palette.Slate,
            Beams = Palette.Sandstone.Shade(0.85f),
            Shutters = Palette.Sandstone,
            Flooring = Surfaces.Tile,
            Front = [Opening.Window(-4, Tall), Opening.Window(-1, Tall), Opening.Door(3)],
            Back = [Opening.Window(-4, Tall), Opening.Window(0, Tall), Opening.Window(4, Tall)],
            Ends = [],
        }.Build(m);
        // Half the steeple's width is 2.1, so at 8.6 its near face is at 6.5, just where the 13
        // long nave ends. The braces close this frame before the floor frame opens.
        using (m.At(8.6f, 0, 0))
            Steeple(m);

        using var _ = m.At(0, Building.Floor, 0);
        // Gives x = -2.5, -0.8 and 0.9, and the mirror makes six benches with the aisle between
        // them. The yaw of -90 turns them towards -x, where the cream block stands.
        for (var x = -2.5f; x < 2; x += 1.7f)
            m.MirrorZ(() => m.Put(Furniture.Bench, x, 0, 2.2f, yaw: -90));
        m.Paint(Palette.Cream).SolidBlock(-5.4f, 0, 0, 0.9f, 1, 2, Surfaces.Tile, bevel: 0.04f);
        m.Paint(Palette.Red).Block(0, 0, 0, 9.5f, 0.015f, 1.3f);
        m.Spot(Mark.Indoors, -5.4f, 0, -2.5f, yaw: 90);
    }

    static void Steeple(PropBuilder m)
    {
        const float Belfry = 13;
        // The foot goes 0.4 below ground and the height adds it back, so the top is at Belfry
        // exactly. The belfry posts above are plain blocks without a solid.
        m.Paint(Palette.Plaster).SolidBlock(0, -0.4f, 0, 4.2f, Belfry + 0.4f, 4.2f, Surfaces.Tile);
        m.Paint(Palette.Rock).Block(0, -0.4f, 0, 4.5f, 1.4f, 4.5f).Paint(Palette.Sandstone);
        // These ledges take the sandstone set at the end of the line above. The last one, at 15.8,
        // lies on the belfry posts, which are 2.8 high.
        foreach (var y in (float[])[5, 9.4f, Belfry, Belfry + 2.8f])
            m.Block(0, y, 0, 4.6f, 0.3f, 4.6f);
        // One corner and one side are described, and the quarter turns make the rest. The posts
        // reach out to 2.1, flush with the wall below, and the buttresses to 2.2.
        m.Around(
            4,
            () =>
            {
                m.Paint(Palette.Sandstone.Shade(0.9f)).Block(1.9f, 0, 1.9f, 0.6f, Belfry, 0.6f);
                m.Paint(Palette.Plaster).Block(1.6f, Belfry, 1.6f, 1, 2.8f, 1);
                m.Pane(glass => glass.Block(0, 6.3f, 2.1f, 0.6f, 1.8f, 0.06f).Block(0, 2.2f, 2.1f, 0.6f, 1.5f, 0.06f));
                Clock(m, new(0, 11.3f, 2.1f), 1);
            }
        );
        // Heights now count from the belfry floor. The bell hangs from the underside of the top
        // ledge at 2.8, and the spire starts on its upper face at 3.1.
        using var _ = m.At(0, Belfry, 0);
        m.Paint(Palette.Brass).Lathe(8, (0.85f, 0.9f), (0.55f, 1.3f), (0.42f, 2.2f), (0.08f, 2.45f), (0.08f, 2.8f));
        m.Paint(Palette.Green.Shade(1.25f), 0.06f).Lathe(8, (3.1f, 3.1f), (1.8f, 4.5f), (0.08f, 12));
        m.Paint(Palette.Brass).Ball(new(0, 12.1f, 0), 0.28f, 0).Block(0, 12, 0, 0.08f, 1.6f, 0.08f);
        using (m.At(0, 13.1f, 0))
            m.Extrude(0.05f, (-0.9f, 0.25f), (-0.6f, 0), (-0.9f, -0.25f), (1, 0));
    }
}
