/*
 * Builds the watermill with its wheel and flume, the jetty, the floating things and the camp, as
 * props made on first use and then shared. BuildMill has a Building draw the shell and adds to it,
 * working in nested frames: first the house, then the wheel's axle, then the floor. The wheel is a
 * mesh of its own because it has to turn while the rest stands still. Boat, duck and lilies go
 * through Floating, which gives them their bobbing. WheelRadius ties wheel and flume together,
 * while the axle's height and the wheel's solid box are plain numbers that must be changed along
 * with it.
 */
namespace CinderHalt.Content;

/// <summary>The mill, the things on its pond and the trapper's camp.</summary>
public static class MillModels
{
    const float WheelRadius = 3;

    /// <summary>Its door looks along +z and its wheel turns behind it, reaching 1 m below the ground.</summary>
    public static Prop Mill => field ??= Prop.Make("Mill", BuildMill) with { IsFloored = true };

    /// <summary>Runs 10 m along +z from the bank.</summary>
    public static Prop Jetty => field ??= Prop.Make("Jetty", BuildJetty) with { IsFloored = true };

    public static Prop Boat => field ??= Floating("Boat", BuildBoat);

    public static Prop Duck =>
        field ??= Floating(
            "Duck",
            m =>
            {
                m.Paint(Palette.Cream).Blob(new(0, 0.05f, 0), new(0.17f, 0.14f, 0.27f), 0.05f);
                // Still in the body's cream, as no paint is set in between; this is the tail,
                // since the duck looks along +z.
                m.Cone(new(0, 0.08f, -0.15f), new(0, 0.22f, -0.38f), 0.09f, 4);
                m.Paint(Palette.Green)
                    .Cylinder(new(0, 0.1f, 0.16f), new(0, 0.28f, 0.2f), 0.05f, 5)
                    .Ball(new(0, 0.3f, 0.21f), 0.09f, 0);
                m.Paint(Palette.Ember).Cone(new(0, 0.29f, 0.26f), new(0, 0.27f, 0.41f), 0.04f, 4);
            }
        );

    public static Prop Lilies =>
        field ??= Floating(
            "Lilies",
            m =>
            {
                // Random heights keep overlapping pads from lying in one plane.
                m.Paint(Palette.Leaf, 0.12f)
                    .Around(
                        5,
                        () =>
                            m.Face(MeshBuilder.Ring(new(0, m.Range(0.04f, 0.06f), m.Range(0.5f, 1.4f)), 0.32f, 0.3f, 7))
                    );
                m.Face(MeshBuilder.Ring(new(0, 0.04f, 0), 0.3f, 0.3f, 7));
                m.Paint(Color.Hex(0xF2B8C6)).Around(6, () => m.Cone(new(0, 0.05f, 0), new(0, 0.2f, 0.16f), 0.06f, 3));
            }
        );

    public static Prop Tent =>
        field ??= Prop.Make(
            "Tent",
            m =>
            {
                m.Paint(Palette.Canvas, 0.05f)
                    .Extrude(3.2f, (-1.6f, -0.1f), (1.6f, -0.1f), (1.4f, 0.5f), (0, 2.2f), (-1.4f, 0.5f));
                // The canvas is a closed shape that ends at z = 1.6. This dark triangle 0.01 in
                // front of it passes for the way in, and the flaps lie another 0.01 further out.
                m.Paint(Palette.Bark.Shade(0.6f))
                    .Face(new(-0.65f, 0, 1.61f), new(0.65f, 0, 1.61f), new(0, 1.9f, 1.61f));
                m.MirrorX(() =>
                {
                    m.Paint(Palette.Rust).Sheet(new(0, 1.95f, 1.62f), new(0.6f, 0, 1.62f), new(1.05f, 0.45f, 1.85f));
                    m.Paint(Palette.DarkTimber)
                        .MirrorZ(() => m.Beam(new(1.75f, -0.1f, 1.66f), new(-0.3f, 2.6f, 1.66f), 0.07f));
                });
                // Rests just above the point where the poles cross, at about 2.2, and takes the
                // paint last set for them.
                m.Beam(new(0, 2.28f, -1.9f), new(0, 2.28f, 1.9f), 0.08f);
                m.Solid(0, 0, 0, 2.5f, 1.7f, 3.2f, Surfaces.Ground);
            }
        ) with
        {
            IsFloored = true,
        };

    public static Prop HideRack =>
        field ??= Prop.Make(
            "Hide rack",
            m =>
            {
                m.Paint(Palette.DarkTimber).Beam(new(-1.5f, 1.85f, 0), new(1.5f, 1.85f, 0), 0.07f);
                m.MirrorX(() =>
                {
                    m.Paint(Palette.DarkTimber)
                        .MirrorZ(() => m.Beam(new(1.3f, -0.1f, 0.5f), new(1.3f, 2.05f, -0.08f), 0.07f));
                    // Hangs the hide from the bar and ends with the lambda, so the solid box is
                    // placed from the ground again. The hide reaches from 0.12 to 1.08 in x, clear
                    // of its mirror image, and down to 0.5.
                    using var _ = m.At(0.6f, 1.85f, 0);
                    m.Paint(Palette.Leather.Shade(m.Range(0.9f, 1.5f)));
                    m.Extrude(
                        0.03f,
                        (-0.45f, 0),
                        (0.45f, 0),
                        (0.28f, -0.35f),
                        (0.3f, -0.75f),
                        (0.48f, -1.1f),
                        (0.1f, -1),
                        (0, -1.35f),
                        (-0.1f, -1),
                        (-0.48f, -1.1f),
                        (-0.3f, -0.75f),
                        (-0.28f, -0.35f)
                    );
                });
                m.Solid(0, 0, 0, 2.7f, 1.9f, 0.3f, Surfaces.Wood);
            }
        );

    static Mesh Wheel =>
        field ??= Prop.Make(
            "Wheel",
            m =>
            {
                // Lays the builder's upright axis along z, so the wheel is drawn like a flat disc
                // but stands in the x-y plane, where a turn about z spins it on its axle.
                using var _ = m.At(0, 0, 0, pitch: 90);
                // The longer arm of 1.4 points to the mill and reaches into its back wall, whose
                // middle is 1.15 from the wheel.
                m.Paint(Palette.Iron).Lathe(8, (0.28f, -0.8f), (0.28f, 1.4f));
                // Paddles reach from 2.37 to 3.07, slightly past WheelRadius. What lies over the
                // wheel has to clear that.
                m.Paint(Palette.Timber, 0.1f)
                    .Around(18, () => m.Box(new(0, 0, WheelRadius - 0.28f), new(0.07f, 1.2f, 0.7f)));
                foreach (var y in (float[])[-0.55f, 0.55f])
                    using (m.At(0, y, 0))
                    {
                        m.Paint(Palette.DarkTimber, 0.08f).Hoop(WheelRadius - 0.5f, WheelRadius - 0.1f, 0.14f, 18);
                        m.Around(
                            8,
                            () => m.Box(new(0, 0, WheelRadius / 2 - 0.1f), new(0.16f, 0.11f, WheelRadius - 0.4f))
                        );
                    }
            }
        ).Mesh;

    /// <summary>
    /// Adds the bobbing before the shape is built. It is passed as a function that makes a new
    /// component at each call, not as one finished instance.
    /// </summary>
    static Prop Floating(string name, Action<PropBuilder> build) =>
        Prop.Make(name, m => build(m.With(() => new Generic_WaterBob { bobbingHeight = 0.025f, rotationAmount = 1 })));

    static void BuildMill(PropBuilder m)
    {
        var house = new Building(9, 7.5f)
        {
            Height = 6.4f,
            RoofRise = 4.2f,
            Shutters = Palette.Blue,
            Front = [Opening.Window(-2.4f), Opening.Door(1.2f)],
        };
        house.Build(m);
        house.Chimney(m, 3, smoking: false);
        m.Paint(Palette.DarkRock).SolidBlock(0, -2.5f, 0, 9.3f, 2.45f, 7.8f, Surfaces.Tile);
        // The second pass is half a turn round, so one long side and one end become both of each.
        m.Around(2, () => Loft(m));
        // The axle: 2 m up with a radius of 3 lets the wheel dip 1 m below the ground, and z =
        // -4.9 keeps it clear of the back wall at -3.75. The flume is measured from here too.
        using (m.At(0, 2, -4.9f))
        {
            m.Attach(
                0,
                0,
                0,
                () =>
                    new SceneObject(
                        "Wheel",
                        new MeshRenderer(Wheel),
                        new Generic_SimpleRotate { rotZ = true, rotZSpeed = 22 }
                    )
            );
            // A box that stays put while the wheel turns, a little smaller than the wheel in the
            // x-y plane.
            m.Solid(0, -3, 0, 5.4f, 5.8f, 1.3f, Surfaces.Wood);
            Flume(m);
        }

        using var _ = m.At(0, Building.Floor, 0);
        m.Paint(Palette.Rock, 0.06f).Lathe(12, (1.2f, 0), (1.2f, 0.45f), (1, 0.46f), (1, 0.85f));
        // Runs from the floor to 6.45, about the height of the walls.
        m.Paint(Palette.DarkTimber).Block(0, 0, 0, 0.25f, 6.3f, 0.25f);
        m.Solid(0, 0, 0, 2, 0.85f, 2, Surfaces.Tile)
            .Put(YardModels.Sacks, -3.2f, 0, -3)
            .Put(YardModels.Crates, -3, 0, 2.8f);
        m.Spot(Mark.Indoors, 3.2f, 0, -2.9f);
    }

    // The upper storey's band and windows, on one long side and one end.
    static void Loft(PropBuilder m)
    {
        // Building puts its openings in the ground storey, so the upper one is dressed from
        // outside: windows at 3.88 and 4.63 sit 0.01 in front of the wall faces at 3.87 and 4.62,
        // and no hole is cut behind them.
        m.Paint(Palette.DarkTimber).Block(0, 3.3f, 3.75f, 9, 0.24f, 0.34f).Block(4.5f, 3.3f, 0, 0.34f, 0.24f, 7.5f);
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-2.4f, 3.88f, 0), (1.2f, 3.88f, 0), (4.63f, 0, 90)])
            using (m.At(x, 2.9f, z, yaw))
                Opening.Window(0).Fit(m, Palette.DarkTimber, Palette.Blue);
    }

    // A trough on trestles that brings water from the crag at -x to the top of the wheel.
    static void Flume(PropBuilder m)
    {
        const float Length = 14;
        // The trough's underside, 0.23 above the highest reach of the paddles.
        const float Y = WheelRadius + 0.3f;
        m.Paint(Palette.Timber.Shade(0.85f)).Block(-Length / 2, Y, 0, Length, 0.1f, 1);
        m.MirrorZ(() => m.Block(-Length / 2, Y, 0.5f, Length, 0.45f, 0.08f));
        // Fits between the side boards and stays below their rims; the extra 0.1 lets it show 0.05
        // beyond either end.
        m.Paint(Palette.Water.Shade(1.25f), glow: 0.3f).Block(-Length / 2, Y + 0.1f, 0, Length + 0.1f, 0.22f, 0.9f);
        m.Paint(Palette.DarkTimber);
        // Sets trestles at -4, -7.5 and -11. Starting at -4 keeps them clear of the wheel, which
        // reaches to about -3.07.
        for (var x = -4f; x > -Length + 2; x -= 3.5f)
            m.Block(x, 0.5f, 0, 0.12f, 0.16f, 1.7f)
                .MirrorZ(() => m.SolidBeam(new(x, -4, 1.1f), new(x, Y + 0.5f, 0.56f), 0.2f, 0.2f, Surfaces.Wood));
        // Water leaving the trough: in 1.15 s it goes 2.6 m along +x and falls 8 × 1.15² / 2,
        // about 5.3 m, down the outer side of the wheel.
        m.Attach(0.1f, Y + 0.2f, 0, () => Spray(new(2.3f, 0, 0), lifetime: 1.15f));
        // Splashes at the foot of the wheel: 2.4 upwards against a pull of 8 brings the drops back
        // to their starting height after exactly 0.6 s.
        m.Attach(2.4f, -2.5f, 0, () => Spray(new(0.5f, 2.4f, 0), lifetime: 0.6f));
    }

    /// <summary>
    /// Speed and lifetime have to be chosen together, since the drops vanish by age and not on
    /// touching anything.
    /// </summary>
    static SceneObject Spray(Vector3 velocity, float lifetime) =>
        new(
            "Spray",
            new ParticleEmitter
            {
                Rate = 45,
                Lifetime = lifetime,
                Radius = 0.35f,
                Velocity = velocity,
                Acceleration = new(0, -8, 0),
                StartSize = 0.42f,
                EndSize = 0.25f,
                StartColor = Color.Hex(0xBFE2EE, 0.85f),
                EndColor = Color.Hex(0xFFFFFF, 0.6f),
                DrawDistance = 80,
            }
        );

    static void BuildJetty(PropBuilder m)
    {
        // Lays 25 planks, 0.4 apart and 0.37 wide, which leaves gaps of 0.03.
        for (var z = 0.2f; z < 10; z += 0.4f)
            m.Paint(Palette.Timber.Shade(m.Range(0.82f, 1.08f)))
                .Block(m.Range(-0.05f, 0.05f), 0.06f, z, 2.2f, 0.08f, 0.37f);
        // One box under foot for the whole deck, its top at 0.14 level with the planks, so that
        // the gaps and the uneven ends do not matter.
        m.Solid(0, -0.2f, 5, 2.2f, 0.34f, 10, Surfaces.Wood).Paint(Palette.DarkTimber);
        m.MirrorX(() =>
        {
            m.Block(0.85f, -0.12f, 5, 0.14f, 0.18f, 9.9f);
            // Posts stand at 0.8, 3.8, 6.8 and 9.8; the lantern below sits on top of the last one
            // at +x, so its position must follow any change here.
            for (var z = 0.8f; z < 10; z += 3)
                m.Cylinder(new(1.12f, -2, z), new(1.12f, 0.7f, z), 0.11f, 6);
        });
        using (m.At(1.12f, 0.7f, 9.8f))
            YardModels.Lantern(m, range: 8);
    }

    static void BuildBoat(PropBuilder m)
    {
        // An outline seen from above, its bow at +z, scaled and set at a height. Loft joins the
        // outlines in turn, so they need the same points in the same order.
        Vector3[] Hull(float y, float scale) =>
            [
                .. (
                    (Vector2[])
                        [
                            new(0, 1.9f),
                            new(0.5f, 1.1f),
                            new(0.7f, 0),
                            new(0.5f, -1.4f),
                            new(-0.5f, -1.4f),
                            new(-0.7f, 0),
                            new(-0.5f, 1.1f),
                        ]
                ).Select(point => (point * scale).AtHeight(y)),
            ];
        // Goes up the outside from keel to rim, steps in by a tenth for the thickness of the
        // planks, and down to a floor at 0.1, which lies above the boat's origin.
        m.Paint(Palette.Red)
            .Dust(Palette.Timber, 0.2f)
            .Loft(Hull(-0.2f, 0.65f), Hull(0.42f, 1), Hull(0.42f, 0.9f), Hull(0.1f, 0.72f));
        m.Paint(Palette.Cream).Block(0, 0.28f, 0.3f, 1.12f, 0.05f, 0.28f).Block(0, 0.28f, -0.85f, 0.95f, 0.05f, 0.28f);
        m.Paint(Palette.CutWood).Beam(new(-0.2f, 0.36f, -1), new(0.55f, 0.5f, 1.3f), 0.05f);
    }
}
