/*
 * Builds the small props of yards and roadsides, each made on first read and then shared. Clutter
 * and Hurdle wrap Prop.Make to set the layer: loose goods take the first, pieces of fence and wall
 * the second, and the rest keep the layer that Make gives. Crate, Cask, Log and Lantern are the
 * parts that several props are built from. Some props also lend their mesh to others, as Sacks
 * does to Cart, and then the solid and layer do not come along.
 */
namespace CinderHalt.Content;

/// <summary>The clutter of yards and waysides. Crates and barrels here are plain, unlike the boxes that hold loot.</summary>
public static class YardModels
{
    /// <summary>The length of a piece of fence or wall, which runs from the origin along +z.</summary>
    public const float FenceLength = 2.5f;

    public static Prop Barrel => field ??= Clutter("Barrel", m => Cask(m, Palette.Timber, 0.42f, Surfaces.Wood));

    public static Prop OilDrum => field ??= Clutter("Oil drum", m => Cask(m, Palette.Rust, 0.33f, Surfaces.Metal));

    public static Prop Crates =>
        field ??= Clutter(
            "Crates",
            m =>
            {
                // Two crates stand side by side and the third rests on them at y = 0.95, the
                // height of a crate. The centres are 1.07 apart, which leaves room for the slight
                // turns.
                foreach (var (x, y, yaw) in ((float, float, float)[])[(-0.52f, 0, 4), (0.55f, 0, -8), (0, 0.95f, 20)])
                    using (m.At(x, y, 0, yaw))
                        Crate(m);
            }
        );

    public static Prop Sacks =>
        field ??= Clutter(
            "Sacks",
            m =>
            {
                m.Paint(Palette.Canvas, 0.06f);
                // Places the sacks at x = -0.5, 0 and 0.5, the middle one 0.3 forward. Each
                // outline starts just below ground, so a lean of up to 10 degrees hardly lifts its
                // edge.
                for (var i = 0; i < 3; i++)
                    using (m.At(i * 0.5f - 0.5f, 0, i % 2 * 0.3f, roll: m.Range(-10, 10)))
                        m.Lathe(6, (0.24f, -0.04f), (0.32f, 0.2f), (0.25f, 0.55f), (0.07f, 0.68f), (0.14f, 0.78f));
                m.Solid(0, 0, 0.1f, 1.4f, 0.6f, 0.7f, Surfaces.Ground);
            }
        );

    public static Prop LogPile =>
        field ??= Clutter(
            "Log pile",
            m =>
            {
                // Rows of four, three and two logs, each centred on x = 0: the lowest at -0.75,
                // -0.25, 0.25 and 0.75, the next at -0.5, 0 and 0.5. The 2f matters, as
                // whole-number division would shift the even rows. The rise of 0.42 is less than a
                // log's thickness because each log settles between two below.
                for (var row = 0; row < 3; row++)
                for (var i = 0; i < 4 - row; i++)
                    using (m.At((i - (3 - row) / 2f) * 0.5f, 0.22f + row * 0.42f, m.Range(-0.12f, 0.12f)))
                        Log(m, 3, 0.26f);
                m.Solid(0, 0, 0, 1.7f, 1.1f, 3, Surfaces.Wood);
            }
        );

    public static Prop LogSeat =>
        field ??= Prop.Make(
            "Log seat",
            m =>
            {
                // Log runs along z, so the yaw lays it along x. The solid is added after this
                // frame closes and is therefore long in x.
                using (m.At(0, 0.19f, 0, yaw: 90))
                    Log(m, 1.8f, 0.24f);
                m.Solid(0, 0, 0, 1.8f, 0.4f, 0.4f, Surfaces.Wood);
            }
        );

    public static Prop Campfire =>
        field ??= Prop.Make(
            "Campfire",
            m =>
            {
                m.Paint(Palette.Coal.Shade(1.5f)).Lathe(9, (0.75f, 0), (0.4f, 0.06f));
                m.Paint(Palette.Rock, 0.1f).Around(10, () => m.Blob(new(0, 0.08f, 0.78f), new(0.24f, 0.18f, 0.17f)));
                // The sticks lean inwards from radius 0.52 and end a little to one side of the
                // centre, so the five tops pass each other.
                m.Paint(Palette.Bark)
                    .Around(5, () => m.Cylinder(new(0, 0.06f, 0.52f), new(0.08f, 0.5f, 0.04f), 0.075f, 5));
                m.Paint(Palette.Ember, 0.15f, glow: 1).Blob(new(0, 0.08f, 0), new(0.34f, 0.14f, 0.34f));
                // Flames and smoke are attached as objects of their own, apart from the mesh,
                // which holds only the glowing embers.
                m.Attach(0, 0.25f, 0, () => Fires.Flames(size: 0.9f, lightRange: 12));
                m.Attach(0, 1.3f, 0, () => Fires.Smoke(size: 0.8f, rise: 0.6f));
                m.Solid(0, 0, 0, 1.1f, 0.5f, 1.1f, Surfaces.Ground).Spot(Mark.Campfire, 0, 0, 0);
            }
        ) with
        {
            IsFloored = true,
        };

    public static Prop LampPost =>
        field ??= Prop.Make(
            "Lamp post",
            m =>
            {
                m.Paint(Palette.Green).Lathe(6, (0.2f, -0.2f), (0.16f, 0.5f), (0.07f, 0.7f), (0.05f, 2.9f), (0.13f, 3));
                m.Block(0, 2.6f, 0, 0.6f, 0.04f, 0.04f);
                m.Solid(0, 0, 0, 0.22f, 3, 0.22f, Surfaces.Metal);
                // The post ends at y = 3, where the lantern stands.
                using (m.At(0, 3, 0, scale: 1.5f))
                    Lantern(m, range: 11);
            }
        );

    public static Prop Fence =>
        field ??= Hurdle(
            "Fence",
            m =>
            {
                m.Paint(Palette.DarkTimber.Shade(1.15f), 0.06f)
                    .Block(0, -0.3f, 0.06f, 0.15f, 1.35f, 0.15f, taper: 0.85f);
                // The post still uses the dark paint; the Paint at the end of this line is for the
                // rails.
                m.Block(0, -0.3f, FenceLength - 0.06f, 0.13f, 1.28f, 0.13f).Paint(Palette.Timber, 0.08f);
                // The rails slope in opposite ways by 0.04 over the piece, so neighbouring pieces
                // meet with a small step.
                m.Beam(new(0, 0.38f, 0), new(0, 0.42f, FenceLength), 0.05f, 0.13f)
                    .Beam(new(0, 0.84f, 0), new(0, 0.8f, FenceLength), 0.05f, 0.13f);
                m.Solid(0, -0.2f, FenceLength / 2, 0.16f, 1.1f, FenceLength, Surfaces.Wood);
            }
        );

    public static Prop Pickets =>
        field ??= Hurdle(
            "Pickets",
            m =>
            {
                m.Paint(Palette.Cream, 0.06f).Block(0, 0.55f, FenceLength / 2, 0.05f, 0.08f, FenceLength);
                // The step is 2.5 / 8, so a piece holds eight slats, from 0.15 to 2.3375. The next
                // would fall at 2.65, which is 0.15 into the following piece, so the spacing runs
                // on across the joint. A new FenceLength needs a new step.
                for (var z = 0.15f; z < FenceLength; z += 0.3125f)
                    using (m.At(0.03f, 0, z, yaw: 90))
                        m.Extrude(0.03f, (-0.07f, -0.2f), (0.07f, -0.2f), (0.07f, 0.82f), (0, 0.94f), (-0.07f, 0.82f));
                m.Solid(0, -0.2f, FenceLength / 2, 0.14f, 1.1f, FenceLength, Surfaces.Wood);
            }
        );

    public static Prop StoneWall =>
        field ??= Hurdle(
            "Stone wall",
            m =>
            {
                for (var i = 0; i < 7; i++)
                {
                    // Stones 0 to 2 form the lower course, each 2.5 / 3 long, and 3 to 6 the
                    // upper, each 2.5 / 4, so the joints between do not line up. The test is
                    // repeated because isTop is not yet assigned here.
                    var (isTop, size) = (i >= 3, FenceLength / (i >= 3 ? 4 : 3));
                    m.Paint(Palette.Rock.Shade(m.Range(0.85f, 1.12f)))
                        .Dust(Color.Lerp(Palette.Rock, Palette.Moss, m.Range(0, 0.9f)));
                    // Half a size is added to reach a stone's middle: stone 4 is second in its
                    // course and sits at 1.5 * 0.625 = 0.9375. The upper course starts at 0.42,
                    // sunk 0.02 into the lower, which ends at 0.44.
                    using (m.At(0, isTop ? 0.42f : -0.3f, ((isTop ? i - 3 : i) + 0.5f) * size, yaw: m.Range(-5, 5)))
                        m.Block(
                            0,
                            0,
                            0,
                            isTop ? 0.5f : 0.7f,
                            isTop ? m.Range(0.3f, 0.44f) : 0.74f,
                            size + 0.03f,
                            taper: 0.86f
                        );
                }
                // Deep enough that a vault comes down on it and not on its far edge.
                m.Solid(0, -0.2f, FenceLength / 2, 0.62f, 1, FenceLength, Surfaces.Tile);
            }
        );

    public static Prop Signpost =>
        field ??= Prop.Make(
            "Signpost",
            m =>
            {
                m.Paint(Palette.DarkTimber)
                    .SolidBlock(0, -0.3f, 0, 0.14f, 2.7f, 0.14f, Surfaces.Wood)
                    .Paint(Palette.Cream);
                // The arms are 0.3 apart in height and turned by 0, 115 and 230 degrees.
                for (var arm = 0; arm < 3; arm++)
                    using (m.At(0, 2.15f - arm * 0.3f, 0, yaw: arm * 115))
                        m.Extrude(0.04f, (0, -0.1f), (0.75f, -0.1f), (0.92f, 0), (0.75f, 0.1f), (0, 0.1f));
            }
        );

    public static Prop Haystack =>
        field ??= Prop.Make(
            "Haystack",
            m =>
            {
                m.Paint(Palette.Straw, 0.07f)
                    .Lathe(9, (1.3f, -0.4f), (1.5f, 0.9f), (1.65f, 0.95f), (1.1f, 1.9f), (1.2f, 1.92f), (0.1f, 2.9f));
                m.Paint(Palette.DarkTimber).Block(0, 2.7f, 0, 0.08f, 0.8f, 0.08f);
                // The box is smaller than the stack, which swells to a radius of 1.65 and rises to
                // 2.9, so the straw sticks out past it.
                m.Solid(0, -0.3f, 0, 2.4f, 2.3f, 2.4f, Surfaces.Ground);
            }
        );

    public static Prop Cart =>
        field ??= Prop.Make(
            "Cart",
            m =>
            {
                // The frame sits at the axle, 0.6 up, and tips the whole cart about it. The wheels
                // have an outer radius of 0.61, so they just reach the ground.
                using var _ = m.At(0, 0.6f, 0, pitch: 12);
                m.Paint(Palette.Timber, 0.08f)
                    .Block(0, 0.05f, 0, 1.3f, 0.08f, 2.1f)
                    .Block(0, 0.1f, 1.02f, 1.3f, 0.4f, 0.06f);
                m.Solid(0, -0.6f, 0, 1.6f, 1.1f, 2.1f, Surfaces.Wood);
                using (m.At(0, 0.15f, 0, yaw: 90))
                    m.Add(Sacks.Mesh);
                m.MirrorX(() =>
                {
                    m.Paint(Palette.Blue).Block(0.65f, 0.1f, 0, 0.06f, 0.42f, 2.1f);
                    m.Paint(Palette.DarkTimber).Block(0.45f, -0.04f, 1.5f, 0.08f, 0.09f, 2.6f);
                    using var wheel = m.At(0.8f, 0, 0, roll: -90);
                    m.Hoop(0.5f, 0.61f, 0.09f)
                        .Paint(Palette.Autumn)
                        .Around(4, () => m.Box(Vector3.Zero, new(0.06f, 0.05f, 1.04f)));
                });
            }
        );

    /// <summary>A lantern that stands on the origin and is lit at night.</summary>
    public static void Lantern(PropBuilder m, float range)
    {
        m.Pane(glass => glass.Block(0, 0.03f, 0, 0.15f, 0.24f, 0.15f, taper: 1.4f));
        m.Paint(Palette.Iron).Block(0, 0, 0, 0.19f, 0.03f, 0.19f).Block(0, 0.27f, 0, 0.3f, 0.13f, 0.3f, taper: 0.15f);
        // The halo follows the range: the lamp post's 11 gives 1.1.
        m.Attach(0, 0.15f, 0, () => Lamps.Light(range, halo: range * 0.1f));
    }

    /// <summary>A sawn log along z about the origin.</summary>
    public static void Log(MeshBuilder m, float length, float radius)
    {
        // The pale core is 1% longer and 18% thinner than the bark, so it shows at both ends as a
        // cut face inside a ring of bark. A log of length 3 and radius 0.26 thus ends at 1.515,
        // with a core of about 0.21.
        Vector3 end = new(0, 0, length / 2);
        m.Paint(Palette.Bark.Shade(1.15f), 0.1f).Cylinder(-end, end, radius, 7);
        m.Paint(Palette.CutWood).Cylinder(-end * 1.01f, end * 1.01f, radius * 0.82f, 7);
    }

    /// <summary>
    /// The with expression copies the finished prop and changes only its layer, so callers must
    /// store this result.
    /// </summary>
    static Prop Clutter(string name, Action<PropBuilder> build) =>
        Prop.Make(name, build) with
        {
            Layer = Layers.Clutter,
        };

    static Prop Hurdle(string name, Action<PropBuilder> build) => Prop.Make(name, build) with { Layer = Layers.Hurdle };

    static void Crate(PropBuilder m)
    {
        m.Paint(Palette.Timber.Shade(0.92f), 0.06f).SolidBlock(0, 0, 0, 0.9f, 0.95f, 0.9f, Surfaces.Wood);
        m.Paint(Palette.DarkTimber.Shade(1.2f))
            .Block(0, 0, 0, 0.95f, 0.1f, 0.95f)
            .Block(0, 0.84f, 0, 0.95f, 0.1f, 0.95f);
        // The posts fill the 0.74 between the lower and the upper band, and the brace crosses the
        // face at the same heights.
        m.Around(
            4,
            () =>
                m.Block(0.43f, 0.1f, 0.43f, 0.1f, 0.74f, 0.1f)
                    .Beam(new(-0.4f, 0.1f, 0.45f), new(0.4f, 0.84f, 0.45f), 0.03f, 0.09f)
        );
    }

    static void Cask(PropBuilder m, Color color, float belly, string surface)
    {
        // The profile folds inwards at the top and drops 0.05, which leaves a raised rim. The ends
        // have a radius of 0.33, so a belly of 0.42 bulges like a barrel and one of 0.33 gives the
        // straight side of a drum.
        m.Paint(color, 0.08f)
            .Lathe(9, (0.33f, -0.05f), (belly, 0.3f), (belly, 0.65f), (0.33f, 0.95f), (0.29f, 0.95f), (0.29f, 0.9f));
        // The bands stand 0.012 outside the belly, so the side does not hide them.
        foreach (var y in (float[])[0.28f, 0.62f])
            m.Paint(Palette.Iron).Lathe(9, (belly + 0.012f, y), (belly + 0.012f, y + 0.06f));
        m.Solid(0, 0, 0, 0.65f, 0.95f, 0.65f, surface);
    }
}
