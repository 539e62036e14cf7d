/*
 * Builds the meshes of a sawbench, a grill and a furnace, with the saw blade, flywheel and glowing
 * embers as meshes of their own. Each property builds its mesh through Make when first read and
 * then returns that same mesh. Make passes one builder through the part methods in turn, and these
 * share the positions below so that separately drawn pieces meet. Paint stays set until the next
 * call, so several shapes take their colour from a statement above them.
 */
namespace CinderHalt.Content;

/// <summary>The three benches. Each stands on y = 0 and is worked from its -z side, which faces whoever places it.</summary>
static class BenchModels
{
    public const float TableHeight = 0.86f;
    public const float GrateHeight = 0.72f;

    /// <summary>
    /// The axle lies 0.02 m below the table top, so a blade of radius 0.27 m centred here shows
    /// 0.25 m of its disc above the table.
    /// </summary>
    public static readonly Vector3 SawAxle = new(0.05f, TableHeight - 0.02f, 0);
    /// <summary>
    /// SawDrive takes the belt's plane from this z, so moving the flywheel moves the pulley and the
    /// belt with it.
    /// </summary>
    public static readonly Vector3 FlywheelAxle = new(-0.55f, 0.4f, -0.46f);
    /// <summary>
    /// The top of the shelf: its boards start 0.05 m lower and are 0.05 m thick.
    /// </summary>
    public static readonly Vector3 GrillShelf = new(0.78f, 0.66f, 0);
    /// <summary>
    /// The origin of the arch in Mouth and of the glow in Melt, which therefore move together.
    /// </summary>
    public static readonly Vector3 FurnaceMouth = new(0, 0.42f, -0.66f);
    public static readonly Vector3 FurnaceChimney = new(0, 2.3f, 0);
    /// <summary>
    /// The top of the mould, whose block in Mouth starts at 0.2 m and is 0.07 m high. That block
    /// takes x and z from here but not its height, so a change of y must be made there too.
    /// </summary>
    public static readonly Vector3 FurnaceMould = new(0.5f, 0.27f, -0.82f);

    public static Mesh Sawbench => field ??= Make(SawTable, SawDrive, SawClutter);

    /// <summary>It turns about z.</summary>
    public static Mesh SawBlade => field ??= Make(Blade);

    /// <inheritdoc cref="SawBlade"/>
    public static Mesh Flywheel => field ??= Make(Wheel);

    public static Mesh Grill => field ??= Make(Hearth, Crane, Shelf);

    /// <summary>
    /// Centred 0.02 m above the top of the coal block in Hearth and below the bars of the grate.
    /// </summary>
    public static Mesh GrillEmbers => field ??= Make(m => Embers(m, new(0, 0.56f, 0), new(0.32f, 0.02f, 0.2f), 16));

    public static Mesh Furnace => field ??= Make(Stack, Mouth, Bellows);

    public static Mesh FurnaceEmbers => field ??= Make(Melt);

    static Mesh Make(params Action<MeshBuilder>[] parts)
    {
        // The fixed seed makes each build come out alike. The parts draw from one sequence, so an
        // added or removed random draw also changes what the later parts of the same mesh look
        // like.
        var m = new MeshBuilder(seed: 7);
        Array.ForEach(parts, part => part(m));
        return m.Build();
    }

    static void SawTable(MeshBuilder m)
    {
        m.Paint(Palette.Timber, 0.07f);
        // The two middle boards leave a slot of 0.04 m around z = 0, where the blade runs; the
        // other gaps are 0.01 m.
        foreach (var z in (float[])[-0.3f, -0.11f, 0.11f, 0.3f])
            m.Block(0, TableHeight - 0.07f, z, m.Range(1.86f, 1.96f), 0.07f, 0.18f, bevel: 0.012f);
        m.Paint(Palette.DarkTimber);
        m.MirrorX(() =>
        {
            m.Block(0.7f, TableHeight - 0.17f, 0, 0.12f, 0.1f, 0.8f).Block(0.74f, 0.22f, 0, 0.07f, 0.08f, 0.74f);
            // Mirrored in z here and in x by the enclosing call, this one splayed leg becomes
            // four.
            m.MirrorZ(() => m.Beam(new(0.78f, 0, 0.38f), new(0.68f, TableHeight - 0.1f, 0.27f), 0.1f));
        });
        m.MirrorZ(() => m.Block(0, 0.36f, 0.34f, 1.5f, 0.08f, 0.05f));
        // The fence that the wood is run along.
        m.Paint(Palette.Green).Block(0, TableHeight, 0.32f, 1.5f, 0.12f, 0.05f, bevel: 0.01f);
        // A thin plate around the blade that covers the slot between the boards. At 0.74 m it is
        // longer than the blade is wide, about 0.69 m with its teeth.
        m.Paint(Palette.Iron).Block(SawAxle.X, TableHeight, 0, 0.74f, 0.008f, 0.14f);
        m.MirrorX(() =>
            m.Paint(Palette.Brass)
                .Cylinder(new(0.55f, TableHeight, 0.37f), new(0.55f, TableHeight + 0.17f, 0.37f), 0.03f, 6)
        );
    }

    static void SawDrive(MeshBuilder m)
    {
        // Straight below the saw's axle but at the flywheel's z, so that the belt does not run
        // askew.
        var pulley = new Vector3(SawAxle.X, SawAxle.Y - 0.12f, FlywheelAxle.Z);
        m.Paint(Palette.Iron).Cylinder(pulley with { Z = 0.1f }, pulley, 0.03f, 6);
        m.Cylinder(FlywheelAxle with { Z = -0.3f }, FlywheelAxle, 0.035f, 6);
        m.Paint(Palette.Brass).Cylinder(pulley + Vector3.Forward * 0.04f, pulley + Vector3.Back * 0.04f, 0.08f);
        m.Paint(Palette.Leather);
        // A unit vector at right angles to the line between the two axles, in the plane of the
        // wheels. Its sign does not matter, because the loop uses both sides.
        var across = Vector3.Cross(pulley - FlywheelAxle, Vector3.Forward).Normalized;
        // The offsets are 0.005 m more than the radii of wheel and pulley, 0.285 and 0.08 m, so
        // the two runs of the belt lie on the rims.
        foreach (var side in (int[])[-1, 1])
            m.Beam(FlywheelAxle + across * side * 0.29f, pulley + across * side * 0.085f, 0.05f, 0.018f);
    }

    static void SawClutter(MeshBuilder m)
    {
        m.Paint(Palette.CutWood, 0.06f).Lathe(7, (0.36f, 0), (0.2f, 0.09f), (0, 0.17f));
        foreach (var z in (float[])[-0.16f, 0.06f])
        {
            // Logs resting on the crossbars of the legs. The pale core is thinner than the bark
            // but 0.01 m longer at both ends, so it shows as a cut face with a ring of bark.
            m.Paint(Palette.Bark).Cylinder(new(-0.85f, 0.39f, z), new(0.86f, 0.39f, z + 0.05f), 0.095f, 7);
            m.Paint(Palette.CutWood).Cylinder(new(-0.86f, 0.39f, z), new(0.87f, 0.39f, z + 0.05f), 0.075f, 7);
        }
    }

    static void Blade(MeshBuilder m)
    {
        // The lathe turns around y; the pitch lays that axis along z, about which the blade spins.
        using var _ = m.At(0, 0, 0, pitch: 90);
        m.Paint(Palette.Steel, 0.08f).Lathe(14, (0.27f, -0.008f), (0.27f, 0.008f));
        m.Paint(Palette.Cream)
            .Around(14, () => m.Sheet(new(-0.06f, 0, 0.26f), new(0.06f, 0, 0.34f), new(0.06f, 0, 0.26f)));
        // Thicker than the disc, 0.02 against 0.016 m, so the marks show on both faces.
        m.Paint(Palette.Rock).Around(5, () => m.Box(new(0.03f, 0, 0.17f), new(0.025f, 0.02f, 0.13f)));
        m.Paint(Palette.Iron).Lathe(8, (0.08f, -0.02f), (0.08f, 0.02f));
    }

    static void Wheel(MeshBuilder m)
    {
        using var _ = m.At(0, 0, 0, pitch: 90);
        m.Paint(Palette.Red).Hoop(0.23f, 0.285f, 0.07f).Around(5, () => m.Beam(Vector3.Zero, new(0, 0, 0.25f), 0.04f));
        m.Paint(Palette.Brass).Lathe(8, (0.06f, -0.05f), (0.06f, 0.05f));
        // The crank handle. After the pitch, local -y points to -z, so it sticks out towards the
        // side the bench is worked from.
        m.Paint(Palette.CutWood).Cylinder(new(0, 0, 0.25f), new(0, -0.16f, 0.25f), 0.025f, 6);
    }

    static void Hearth(MeshBuilder m)
    {
        // Must match the stone height of 0.17 m written out in Stones, or gaps or overlaps appear
        // between the courses.
        const float Course = 0.17f;
        m.Paint(Palette.Coal).Block(0, 0, 0, 0.86f, 0.54f, 0.6f);
        for (var row = 0; row < 4; row++)
        {
            // In even rows the front and back reach x = 0.56 and the sides fit between them; in
            // odd rows the sides run through to z = 0.42. The joints at the corners therefore
            // alternate.
            var y = row * Course;
            // Alternate courses run through at the corners.
            var (length, depth) = row % 2 == 0 ? (1.12f, 0.48f) : (0.76f, 0.84f);
            Stones(m, new(0, y, 0.33f), length, yaw: 0);
            m.MirrorX(() => Stones(m, new(0.47f, y, 0), depth, yaw: 90));
            // The -z wall ends one course lower, at 0.51 m against 0.68 m, which leaves the fire
            // open to the side it is worked from.
            if (row < 3)
                Stones(m, new(0, y, -0.33f), length, yaw: 0);
        }
        m.Paint(Palette.Coal.Shade(1.3f), 0.15f);
        for (var lump = 0; lump < 9; lump++)
            m.Blob(new(m.Range(-0.3f, 0.3f), 0.54f, m.Range(-0.18f, 0.18f)), new(0.08f, 0.04f, 0.07f));
        m.Paint(Palette.Iron).MirrorZ(() => m.Block(0, GrateHeight - 0.04f, 0.3f, 0.98f, 0.03f, 0.035f));
        // Nine bars from -0.4 to 0.4. The limit lies half a step past the last one, so rounding in
        // the running sum cannot add or drop a bar. Their tops are at GrateHeight.
        for (var x = -0.4f; x < 0.45f; x += 0.1f)
            m.Block(x, GrateHeight - 0.02f, 0, 0.022f, 0.02f, 0.66f);
    }

    static void Stones(MeshBuilder m, Vector3 middle, float length, float yaw)
    {
        using var _ = m.At(middle, yaw);
        // The nearest whole number of stones about 0.28 m long, which are then stretched or
        // squeezed to fill the length: 1.12 m gives four of 0.28 m, 0.48 m two of 0.24 m. Lengths
        // below 0.14 m would give none.
        var count = (int)MathF.Round(length / 0.28f);
        for (var i = 0; i < count; i++)
            m.Paint(Color.Lerp(Palette.Rock, Palette.Sandstone, m.Range(0, 0.6f)).Shade(m.Range(0.85f, 1.05f)))
                .Block(
                    length * ((i + 0.5f) / count - 0.5f),
                    0,
                    m.Range(-0.012f, 0.012f),
                    length / count,
                    0.17f,
                    0.19f,
                    bevel: 0.025f
                );
    }

    /// <summary>An iron arm from which a kettle hangs over the fire.</summary>
    static void Crane(MeshBuilder m)
    {
        var hook = new Vector3(-0.2f, 1.42f, 0.08f);
        m.Paint(Palette.Iron).Cylinder(new(-0.48f, 0.6f, 0.33f), new(-0.48f, 1.52f, 0.33f), 0.025f, 6);
        m.Beam(new(-0.48f, 1.44f, 0.33f), hook + new Vector3(0.08f, 0.02f, -0.07f), 0.035f);
        m.Beam(new(-0.48f, 1.2f, 0.33f), hook, 0.02f).Cylinder(hook, hook with { Y = 1.24f }, 0.01f, 4);
        // Hangs the kettle straight under the hook. Its handle reaches up to 1.25 m and the rod
        // comes down to 1.24 m, so the two touch; moving one needs the other moved.
        using var _ = m.At(hook with { Y = 0.9f });
        m.Tube(
            0.012f,
            4,
            new(-0.12f, 0.17f, 0),
            new(-0.09f, 0.31f, 0),
            new(0, 0.35f, 0),
            new(0.09f, 0.31f, 0),
            new(0.12f, 0.17f, 0)
        );
        m.Paint(Palette.Copper).Lathe(10, (0.11f, 0), (0.16f, 0.06f), (0.14f, 0.16f), (0.08f, 0.21f));
        m.Cylinder(new(0.1f, 0.07f, -0.06f), new(0.22f, 0.2f, -0.13f), 0.032f, 6, 0.018f);
        m.Paint(Palette.Brass).Lathe(8, (0.08f, 0.21f), (0.02f, 0.235f), (0.025f, 0.26f));
    }

    static void Shelf(MeshBuilder m)
    {
        m.Paint(Palette.Timber, 0.07f)
            .MirrorZ(() => m.Block(GrillShelf.X, GrillShelf.Y - 0.05f, 0.15f, 0.46f, 0.05f, 0.29f, bevel: 0.01f));
        m.Paint(Palette.DarkTimber).MirrorZ(() => m.Block(0.95f, 0, 0.24f, 0.06f, GrillShelf.Y - 0.05f, 0.06f));
        foreach (var (x, y) in ((float, float)[])[(0.66f, 0.075f), (0.82f, 0.075f), (0.74f, 0.21f)])
        {
            m.Paint(Palette.Bark).Cylinder(new(x, y, -0.28f), new(x, y, 0.26f), 0.08f, 6);
            m.Paint(Palette.CutWood).Cylinder(new(x, y, -0.29f), new(x, y, 0.27f), 0.06f, 6);
        }
    }

    static void Stack(MeshBuilder m)
    {
        const float Course = 0.19f;
        // The outer radius of each row of bricks from the bottom up. Eight rows on a base of 0.16
        // m end at 1.68 m, just inside the iron hood that starts at 1.66 m, so another row would
        // need a higher hood.
        ReadOnlySpan<float> radii = [0.62f, 0.63f, 0.62f, 0.6f, 0.55f, 0.47f, 0.37f, 0.3f];
        m.Paint(Palette.DarkRock, 0.06f).Lathe(10, (0.8f, 0), (0.76f, 0.16f));
        for (var row = 0; row < radii.Length; row++)
        {
            var (radius, y) = (radii[row], 0.16f + row * Course);
            // Fewer bricks as the stack narrows: a radius of 0.62 m gives 11, one of 0.3 m gives
            // 6. They take up 95% of the circle, and the dark cylinder set 0.05 m back shows in
            // the gaps.
            var count = (int)(radius * 16) + 2;
            // The turn of 17 degrees per row keeps upright joints from lining up. The scope ends
            // with each pass, so the turns do not add up.
            using var _ = m.At(0, y, 0, yaw: row * 17);
            m.Paint(Palette.Coal.Shade(1.8f)).Lathe(10, (radius - 0.05f, 0), (radius - 0.05f, Course - 0.02f));
            m.Around(
                count,
                () =>
                    m.Paint(Palette.Brick.Shade(m.Range(0.82f, 1.12f)))
                        .Block(0, 0, radius - 0.09f, MathF.Tau * radius / count * 0.95f, Course - 0.012f, 0.18f)
            );
        }
        m.Paint(Palette.Iron).Lathe(12, (0.64f, 0.9f), (0.63f, 0.97f));
        m.Lathe(10, (0.34f, 1.66f), (0.22f, 1.78f), (0.19f, FurnaceChimney.Y - 0.14f));
        m.Paint(Palette.Copper)
            .Lathe(10, (0.19f, FurnaceChimney.Y - 0.16f), (0.27f, FurnaceChimney.Y - 0.06f), (0.26f, FurnaceChimney.Y));
        m.Paint(Palette.Coal).Lathe(10, (0.2f, FurnaceChimney.Y), (0.2f, FurnaceChimney.Y + 0.005f));
    }

    static void Mouth(MeshBuilder m)
    {
        using (m.At(FurnaceMouth))
        {
            Opening(m.Paint(Palette.Coal), depth: 0.08f);
            m.Paint(Palette.Sandstone, 0.08f)
                .MirrorX(() => m.Block(0.3f, -0.26f, 0.04f, 0.14f, 0.3f, 0.26f, bevel: 0.02f));
            // Five arch stones, 36 degrees apart around a point above the mouth's origin; the one
            // at the top is taller, as a keystone.
            for (var roll = -72; roll <= 72; roll += 36)
                using (m.At(0, 0.04f, 0.04f, roll: roll))
                    m.Block(0, 0.22f, 0, 0.19f, roll == 0 ? 0.2f : 0.15f, 0.26f, bevel: 0.02f);
        }
        m.Paint(Palette.Rock, 0.06f).Block(0.18f, 0, -0.8f, 1.12f, 0.2f, 0.42f, bevel: 0.03f);
        m.Paint(Palette.Iron).Block(FurnaceMould.X, 0.2f, FurnaceMould.Z, 0.4f, 0.07f, 0.28f, bevel: 0.015f);
        // The channel from the mouth to the mould. Melt lays a narrower glowing strip 0.025 m
        // higher along the same line, so the two must be moved together.
        m.Beam(new(0, 0.21f, -0.7f), new(0.34f, 0.22f, -0.86f), 0.1f, 0.04f);
    }

    static void Opening(MeshBuilder m, float depth) =>
        m.Extrude(
            depth,
            (-0.24f, -0.24f),
            (-0.24f, 0.1f),
            (-0.13f, 0.27f),
            (0.13f, 0.27f),
            (0.24f, 0.1f),
            (0.24f, -0.24f)
        );

    static void Bellows(MeshBuilder m)
    {
        m.Paint(Palette.DarkTimber).Block(-0.92f, 0, 0, 0.1f, 0.36f, 0.36f);
        // The origin is the joint between nozzle and bag, at the height of the mouth. The nozzle's
        // thin end reaches x = -0.56, inside the bricks, whose outer radius there is 0.63 m.
        using var _ = m.At(-0.7f, 0.42f, 0);
        m.Paint(Palette.Brass).Cylinder(new(0.14f, 0, 0), new(-0.04f, 0, 0), 0.03f, 6, 0.06f);
        // The zigzag at the far end draws the folds of the leather. The bag is 0.3 m wide and the
        // boards 0.36 m, so the wood stands out at both sides.
        m.Paint(Palette.Leather)
            .Extrude(
                0.3f,
                (0, -0.03f),
                (0, 0.03f),
                (-0.4f, 0.23f),
                (-0.34f, 0.15f),
                (-0.43f, 0.09f),
                (-0.35f, 0.03f),
                (-0.42f, -0.04f)
            );
        m.Paint(Palette.Timber).Beam(new(0, 0.04f, 0), new(-0.42f, 0.25f, 0), 0.36f, 0.035f);
        m.Beam(new(0, -0.045f, 0), new(-0.45f, -0.045f, 0), 0.36f, 0.035f)
            .Beam(new(-0.4f, 0.24f, 0), new(-0.56f, 0.32f, 0), 0.05f);
    }

    static void Melt(MeshBuilder m)
    {
        using (m.At(FurnaceMouth))
            Opening(m.Paint(Color.Hex(0xE8601C), 0.1f, glow: 1), depth: 0.1f);
        Embers(m, FurnaceMouth + new Vector3(0, -0.18f, -0.06f), new(0.17f, 0.04f, 0.02f), 8);
        m.Paint(Palette.Lamplight, glow: 1).Beam(new(0, 0.235f, -0.7f), new(0.34f, 0.245f, -0.86f), 0.07f, 0.04f);
    }

    static void Embers(MeshBuilder m, Vector3 middle, Vector3 spread, int count)
    {
        for (var i = 0; i < count; i++)
            m.Paint(Color.Lerp(Color.Hex(0xE8481C), Palette.Lamplight, m.Range(0, 1)), 0.1f, glow: 1)
                .Blob(middle + m.Jitter(1) * spread, new(0.07f, 0.05f, 0.06f));
    }
}
