/*
 * Builds the meshes, colliders and markers of a steam engine in one shared space. Engine runs the
 * part methods in turn on one builder, then adds box colliders, the mark for the firebox and the
 * left-hand grate. Side and CabSide describe the +x side and rely on their callers to mirror them.
 * Parts that need a shifted or turned origin open a frame with At, which holds until its using
 * scope ends. Engine, Grate and Embers are built on first use and then kept.
 */
namespace CinderHalt.Content;

/// <summary>The stranded engine. It heads along +z, with the tops of the rails at y = 0.</summary>
public static class SteamEngineModel
{
    const float BoilerHeight = 2.45f;
    const float Footplate = 1.72f;
    const float DriverRadius = 0.8f;
    const float CabMiddle = -3.25f;
    const float ChimneyZ = 3.3f;

    /// <summary>
    /// Wheel centres along z, 1.75 apart, which leaves 0.15 between wheels of diameter 1.6. Side
    /// and Motion both read them, so wheels, pins and rods move together; Motion counts on three
    /// entries.
    /// </summary>
    static readonly float[] Drivers = [-1.85f, -0.1f, 1.65f];

    /// <summary>Where fire and steam come out, on the right-hand side.</summary>
    public static readonly Vector3 Firehole = new(1.12f, 0.85f, -3.4f),
        ChimneyTop = new(0, 4.9f, ChimneyZ),
        WhistleTop = new(0.35f, 4.25f, -1.8f),
        BlowDown = new(1.15f, 0.4f, -2.6f),
        DrainCock = new(1.25f, 0.5f, 3.1f);

    public static Prop Engine =>
        field ??= Prop.Make(
            "Steam engine",
            m =>
            {
                Frames(m);
                Boiler(m);
                BoilerMountings(m);
                Front(m);
                Cab(m);
                m.MirrorX(() => Side(m));
                // Collision uses four plain boxes instead of the drawn shapes. This one covers
                // frames and wheels from -0.2 up to 1.77, just over the footplate at 1.72; the
                // next three cover the boiler, the cab and the front end.
                m.Solid(0, -0.2f, -0.1f, 2.5f, Footplate + 0.25f, 8.9f, Surfaces.Metal);
                m.Solid(0, Footplate, 0.9f, 1.6f, 1.6f, 6.2f, Surfaces.Metal);
                m.Solid(0, Footplate, CabMiddle, 2.5f, 2.4f, 2.4f, Surfaces.Metal);
                m.Solid(0, -0.2f, 4.7f, 1.5f, 1.1f, 1, Surfaces.Metal);
                // A yaw of 90 turns +z to +x, so the mark looks out of the right-hand side. The
                // grate takes the mirrored point and the opposite turn; it goes on one side alone,
                // so it cannot be part of the mirrored Side.
                m.Spot(Mark.Firebox, Firehole.X, Firehole.Y, Firehole.Z, yaw: 90);
                using (m.At(Firehole with { X = -Firehole.X }, yaw: -90))
                    m.Add(Grate);
            }
        );

    /// <summary>The barred door of the firebox, facing +z. The engine lacks the right-hand one, which the player uses.</summary>
    public static Mesh Grate =>
        field ??= Prop.Make(
            "Grate",
            m =>
            {
                m.Paint(Palette.Coal).Box(Vector3.Zero, new(0.76f, 0.52f, 0.004f));
                RailwayParts.Frame(m.Paint(Palette.Brass), 0.82f, 0.58f, 0.07f, 0.1f);
                m.Paint(Palette.Iron);
                // Gives four bars, from -0.24 to 0.24; the limit lies between steps, so rounding
                // in the sum cannot add or drop one.
                for (var x = -0.24f; x < 0.3f; x += 0.16f)
                    m.Box(new(x, 0, 0.04f), new(0.04f, 0.54f, 0.03f));
            }
        ).Mesh;

    public static Mesh Embers =>
        field ??= Prop.Make(
            "Embers",
            m =>
            {
                // Spans the engine in one box that ends at x = ±1.13, 0.03 beyond the casing drawn
                // by FireDoor, so the glow shows on both sides. On the left it lies in front of
                // the grate's dark backing and behind its bars.
                m.Paint(Palette.Ember, 0.1f, glow: 1)
                    .Box(Firehole with { X = 0 }, new(Firehole.X * 2 + 0.02f, 0.5f, 0.74f));
                m.Cylinder(new(0, 2.2f, -2.75f), new(0, 2.2f, -2.7f), 0.26f);
                m.Paint(Palette.Lamplight, 0.1f, glow: 1);
                for (var z = -0.26f; z < 0.3f; z += 0.17f)
                    m.MirrorX(() => m.Blob(Firehole + new Vector3(-0.03f, -0.18f, z), new(0.07f, 0.15f, 0.1f)));
            }
        ).Mesh;

    static void Frames(PropBuilder m)
    {
        m.Paint(Palette.Coal).Block(0, 0.55f, -0.1f, 1.25f, 1.15f, 8.6f);
        m.Paint(Palette.Iron).Block(0, Footplate - 0.06f, 0.55f, 2.5f, 0.08f, 5.3f);
        m.Block(0, 1.16f, 4, 2.5f, 0.08f, 0.8f)
            .Beam(new(0, Footplate - 0.02f, 3.18f), new(0, 1.2f, 3.65f), 2.5f, 0.08f);
        m.Paint(Palette.Coal).Block(0, 1.2f, 3.3f, 1.1f, 0.7f, 0.9f, bevel: 0.08f);
    }

    static void Boiler(PropBuilder m)
    {
        m.Paint(Palette.Green).Block(0, Footplate, -1.75f, 1.72f, 1.62f, 1.9f, bevel: 0.25f);
        // Turns the lathe's upright axis to run along +z, so the second number of each pair below
        // is a z position, and local +z points down. The frame lasts to the end of the method,
        // which is why the upright firebox block comes first.
        using var _ = m.At(0, BoilerHeight, 0, pitch: 90);
        m.Paint(Palette.Green, 0.02f).Lathe(16, (0.8f, -1), (0.78f, 2.7f));
        m.Paint(Palette.Brass);
        foreach (var along in (float[])[-0.74f, 0.4f, 1.55f, 2.66f])
            m.Lathe(16, (0.82f, along - 0.045f), (0.82f, along + 0.045f));
        m.Paint(Palette.Iron, 0.02f).Lathe(16, (0.85f, 2.7f), (0.85f, 3.9f), (0.72f, 3.92f));
        m.Paint(Palette.Steel).Lathe(16, (0.7f, 3.9f), (0.68f, 3.95f));
        m.Paint(Palette.Coal.Shade(1.3f)).Lathe(16, (0.64f, 3.92f), (0.56f, 4.04f), (0.3f, 4.14f), (0, 4.17f));
        m.Paint(Palette.Brass).Lathe(8, (0.13f, 4.14f), (0.11f, 4.2f), (0.03f, 4.28f));
        m.Beam(new(0, 4.23f, 0), new(0.2f, 4.23f, 0.2f), 0.035f).Beam(new(0, 4.25f, 0), new(0, 4.25f, 0.3f), 0.035f);
    }

    static void BoilerMountings(PropBuilder m)
    {
        // The chimney's mouth is at 3.2 + 1.7 = 4.9, the height held in ChimneyTop; change them
        // together. WhistleTop depends in the same way on the whistle's frame below.
        using (m.At(0, 3.2f, ChimneyZ))
        {
            m.Paint(Palette.Iron).Lathe(12, (0.42f, 0), (0.27f, 0.2f), (0.25f, 0.75f), (0.6f, 1.35f));
            m.Paint(Palette.Copper).Lathe(12, (0.63f, 1.35f), (0.63f, 1.47f), (0.42f, 1.7f), (0.34f, 1.7f));
            m.Paint(Palette.Coal).Lathe(12, (0.34f, 1.69f), (0.34f, 1.71f));
        }
        using (m.At(0, 3.12f, 0.98f))
            m.Paint(Palette.Brass).Lathe(12, (0.5f, 0), (0.38f, 0.18f), (0.37f, 0.58f), (0.26f, 0.78f), (0, 0.86f));
        using (m.At(0, 3.14f, -0.2f))
        {
            m.Paint(Palette.Green).Lathe(12, (0.42f, 0), (0.31f, 0.15f), (0.31f, 0.45f));
            m.Paint(Palette.Brass).Lathe(12, (0.34f, 0.45f), (0.2f, 0.6f), (0.04f, 0.63f), (0.05f, 0.72f));
        }
        Bell(m);
        m.MirrorX(() => m.Cylinder(new(0.13f, 3.3f, -1.3f), new(0.13f, 3.72f, -1.3f), 0.06f, 6, 0.09f));
        using (m.At(0.35f, 3.3f, -1.8f))
            m.Lathe(6, (0.025f, 0), (0.025f, 0.6f), (0.07f, 0.62f), (0.07f, 0.9f), (0, 0.96f));
    }

    static void Bell(PropBuilder m)
    {
        using var _ = m.At(0, 3.2f, 2.15f);
        m.Paint(Palette.Iron)
            .Tube(0.03f, 4, new(-0.24f, -0.05f, 0), new(-0.22f, 0.5f, 0), new(0.22f, 0.5f, 0), new(0.24f, -0.05f, 0));
        m.Paint(Palette.Brass).Lathe(8, (0.19f, 0.14f), (0.13f, 0.22f), (0.1f, 0.42f), (0, 0.49f));
    }

    static void Front(PropBuilder m)
    {
        RailwayParts.BufferBeam(m, 4.4f);
        m.Paint(Palette.Red);
        m.MirrorX(() =>
        {
            m.Beam(new(1.1f, 0.16f, 4.45f), new(0, 0.16f, 5.5f), 0.09f);
            // Five bars, at shares from 0.06 to 0.94. Their feet follow the slanting beam just
            // drawn: a share of 0.5 gives x = 0.55, z = 4.975, the middle of that beam.
            for (var share = 0.06f; share < 1; share += 0.22f)
                m.Beam(new(share * 0.9f, 0.82f, 4.52f), new(share * 1.1f, 0.18f, 5.5f - share * 1.05f), 0.06f);
        });

        using var _ = m.At(0, 3.3f, 4.02f);
        m.Paint(Palette.Iron).Block(0, -0.06f, -0.05f, 0.5f, 0.06f, 0.6f);
        m.Paint(Palette.Red).Block(0, 0, 0, 0.5f, 0.52f, 0.48f, bevel: 0.04f);
        m.Paint(Palette.Brass).Block(0, 0.52f, 0, 0.42f, 0.14f, 0.4f, taper: 0.3f);
        m.Cylinder(new(0, 0.26f, 0.2f), new(0, 0.26f, 0.32f), 0.2f, 10, 0.24f);
        m.Pane(glass => glass.Cylinder(new(0, 0.26f, 0.3f), new(0, 0.26f, 0.34f), 0.19f, 10));
        m.Attach(0, -0.6f, 2.2f, () => Lamps.Light(range: 9));
    }

    static void Cab(PropBuilder m)
    {
        // From here on z counts from the cab's middle, in CabSide too, while y is still the height
        // above the rails: the front wall at 1.1 stands at z = -2.15.
        using var _ = m.At(0, 0, CabMiddle);
        m.Paint(Palette.DarkTimber).Block(0, 1.45f, 0, 2.4f, 0.1f, 2.5f);
        m.Paint(Palette.Green).Block(0, Footplate, 1.1f, 2.4f, 2.15f, 0.08f);
        m.Paint(Palette.Iron).Block(0, 1.55f, 0.8f, 1.5f, 1.7f, 0.54f, bevel: 0.2f);
        m.MirrorX(() =>
        {
            // The wall is not cut for its round windows. It runs from 1.06 to 1.14 along z, the
            // brass from 1.04 to 1.16 and the glass from 1.02 to 1.18, so both show on either
            // face.
            m.Paint(Palette.Brass).Cylinder(new(0.85f, 3.42f, 1.04f), new(0.85f, 3.42f, 1.16f), 0.25f, 10);
            m.Pane(glass => glass.Cylinder(new(0.85f, 3.42f, 1.02f), new(0.85f, 3.42f, 1.18f), 0.19f, 10));
            m.Cylinder(new(0.3f, 2.95f, 0.47f), new(0.3f, 2.95f, 0.55f), 0.12f);
            CabSide(m);
        });
        using (m.At(0, 3.82f, -0.1f))
        {
            m.Paint(Palette.Rust)
                .Extrude(
                    2.95f,
                    (-1.42f, 0),
                    (-1.4f, 0.09f),
                    (-0.8f, 0.32f),
                    (0, 0.4f),
                    (0.8f, 0.32f),
                    (1.4f, 0.09f),
                    (1.42f, 0)
                );
            m.Paint(Palette.Iron).Block(0, 0.38f, 0, 0.7f, 0.1f, 0.8f, bevel: 0.03f);
        }
    }

    static void CabSide(PropBuilder m)
    {
        const float X = 1.2f;
        m.Paint(Palette.Green).Block(X, 1.45f, 0.25f, 0.08f, 1.35f, 1.8f).Block(X, 3.6f, 0, 0.08f, 0.25f, 2.3f);
        m.Block(X, 2.8f, 1, 0.08f, 0.8f, 0.3f).Block(X, 2.8f, -0.55f, 0.08f, 0.8f, 0.2f);
        m.Paint(Palette.Timber).Block(X, 2.78f, 0.2f, 0.16f, 0.07f, 1.4f).Block(X, 2.8f, 0.2f, 0.06f, 0.8f, 0.06f);
        // Glazes the front half of the window, from the middle bar at 0.23 to the pillar at 0.85;
        // the rear half stays open.
        m.Pane(glass => glass.Block(X, 2.85f, 0.54f, 0.03f, 0.75f, 0.62f));
        // Local z points outwards from the panel's outer face at x = 1.24. The number plate is
        // 0.04 thick about that face, so the figure's lift of 0.025 keeps it 0.005 clear.
        using (m.At(X + 0.04f, 2.12f, 0.25f, yaw: 90))
        {
            RailwayParts.Lining(m, 1.5f, 1);
            m.Paint(Palette.Red).Box(Vector3.Zero, new(0.56f, 0.56f, 0.04f), bevel: 0.015f);
            Lettering.Write(m.Paint(Palette.Brass), "7", height: 0.38f, lift: 0.025f);
        }
        m.Paint(Palette.Brass).Cylinder(new(X, 1.5f, -1.15f), new(X, 3.7f, -1.15f), 0.03f, 5);
        m.Paint(Palette.Iron).Block(X, 0.45f, -1, 0.3f, 0.04f, 0.4f).Block(X, 0.95f, -1, 0.3f, 0.04f, 0.4f);
        m.Block(X - 0.15f, 0.45f, -1, 0.04f, 1, 0.4f);
    }

    static void Side(PropBuilder m)
    {
        foreach (var z in Drivers)
            RailwayParts.Wheel(m, z, DriverRadius, spokes: 12, Palette.Red);
        RailwayParts.Wheel(m, 3.85f, 0.42f, spokes: 8, Palette.Red);
        Motion(m);
        FireDoor(m);

        m.Paint(Palette.Red).Block(1.25f, Footplate - 0.14f, 0.55f, 0.04f, 0.16f, 5.3f);
        m.Paint(Palette.Brass).Cylinder(new(0.86f, 2.85f, -0.8f), new(0.86f, 2.85f, 3.7f), 0.025f, 5);
        for (var z = -0.6f; z < 3.7f; z += 1.4f)
            m.Cylinder(new(0.65f, 2.78f, z), new(0.88f, 2.86f, z), 0.035f, 5);
        m.Paint(Palette.Copper)
            .Tube(
                0.04f,
                5,
                new(0.95f, 1.9f, -2.1f),
                new(0.95f, 1.9f, 0.7f),
                new(0.92f, 2.1f, 0.98f),
                new(0.85f, 2.6f, 0.98f),
                new(0.6f, 3.05f, 0.98f),
                new(0.3f, 3.35f, 0.98f)
            );
        m.Paint(Palette.Iron).Tube(0.1f, 6, new(0.7f, 2.5f, 3.05f), new(1.02f, 2.15f, 3.05f), new(1.05f, 1.3f, 3.05f));
        m.Cylinder(new(1, Footplate + 0.2f, 1.5f), new(1, Footplate + 0.2f, 2.5f), 0.18f);
    }

    // The cylinder and the rods that drive the wheels from it.
    static void Motion(PropBuilder m)
    {
        // Sets the crank pin below and behind the hub by the same amount for each wheel. The pins
        // then share one height, 0.52, and the straight rod from first to last passes through the
        // middle one too.
        Vector3 Pin(float z, float x) => new(x, DriverRadius - 0.28f, z - 0.24f);
        Vector3 crosshead = new(1.1f, 0.85f, 1.9f);
        using (m.At(1.04f, 0.85f, 2.95f, pitch: 90))
        {
            m.Paint(Palette.Green).Lathe(10, (0.34f, -0.42f), (0.34f, 0.42f));
            m.Paint(Palette.Brass).Lathe(10, (0.2f, -0.52f), (0.36f, -0.46f), (0.36f, -0.4f));
            m.Lathe(10, (0.36f, 0.4f), (0.36f, 0.46f), (0.15f, 0.54f));
        }
        m.Paint(Palette.Green).Block(0.98f, 1.05f, 2.95f, 0.55f, 0.45f, 0.8f, bevel: 0.08f);
        m.Paint(Palette.Steel).Beam(Pin(Drivers[0], 0.97f), Pin(Drivers[2], 0.97f), 0.05f, 0.12f);
        // The main rod runs outside the coupling rod, at x = 1.07 against 0.97, so they do not cut
        // into each other. The piston rod ends at z = 2.5, inside the cylinder's rear cover, which
        // starts at 2.43.
        m.Beam(Pin(Drivers[1], 1.07f), crosshead, 0.05f, 0.13f)
            .Cylinder(crosshead, crosshead with { Z = 2.5f }, 0.045f, 6);
        // The bars leave a gap from 0.72 to 0.98, exactly the height of the crosshead block
        // centred at 0.85.
        m.Block(1.1f, 0.98f, 1.95f, 0.07f, 0.05f, 1.05f).Block(1.1f, 0.67f, 1.95f, 0.07f, 0.05f, 1.05f);
        m.Paint(Palette.Iron).Block(1.1f, 0.65f, 1.42f, 0.09f, 1.02f, 0.08f);
        m.Paint(Palette.Brass).Box(crosshead, new(0.14f, 0.26f, 0.3f), bevel: 0.03f);
        // The middle pin reaches 1.13 to go through both rods, the others 1.03 for one. Comparing
        // floats is exact here, since z is read from the same array.
        foreach (var z in Drivers)
            m.Cylinder(Pin(z, 0.85f), Pin(z, z == Drivers[1] ? 1.13f : 1.03f), 0.11f);
    }

    // The firebox is stoked from the ground, through a barred door below the cab.
    static void FireDoor(PropBuilder m) =>
        m.Paint(Palette.Iron).Block(0.6f, 0.35f, Firehole.Z, 1, 1.12f, 1.2f, bevel: 0.06f);
}
