/*
 * Builds the platform, the station house and the things that stand around them, each as a prop
 * made on first use and then shared. BuildStation sets up a Building, lets it draw the shell and
 * then adds base, canopy, turret and furniture in the same builder. Board draws the sign for both
 * the name board and the canopy, about whatever origin its caller has set. Measures depend on one
 * another across methods, above all the wall height, the ridge and the platform's size.
 */
namespace CinderHalt.Content;

/// <summary>The station and what belongs to it. Fronts look along +z.</summary>
public static class HaltModels
{
    public const float PlatformHeight = 0.75f;
    public const float PlatformWidth = 5;

    const float PlatformLength = 36;

    public static Prop Platform => field ??= Prop.Make("Platform", BuildPlatform) with { IsFloored = true };

    /// <summary>Stands at the height of the platform, on a base that reaches down to the ground.</summary>
    public static Prop Station => field ??= Prop.Make("Station", BuildStation) with { IsFloored = true };

    public static Prop NameBoard =>
        field ??= Prop.Make(
            "Name board",
            m =>
            {
                m.Paint(Palette.Cream)
                    .MirrorX(() => m.SolidBlock(1.7f, -0.2f, -0.08f, 0.13f, 2.7f, 0.13f, Surfaces.Wood));
                using (m.At(0, 1.95f, 0))
                    Board(m);
            }
        );

    public static Prop Pump =>
        field ??= Prop.Make(
            "Water pump",
            m =>
            {
                Paving.Lay(m, 1.8f, 2.6f, 0.08f, Surfaces.Tile);
                // Comes after the paving, which stays centred, and holds for all that follows. The
                // trough at z = 1 thus lies at 0.3 in the prop.
                using var _ = m.At(0, 0, -0.7f);
                m.Paint(Palette.Blue)
                    .Lathe(
                        8,
                        (0.24f, 0),
                        (0.14f, 0.25f),
                        (0.12f, 0.95f),
                        (0.18f, 1),
                        (0.18f, 1.45f),
                        (0.22f, 1.5f),
                        (0, 1.7f)
                    );
                m.Paint(Palette.Brass)
                    .Ball(new(0, 1.73f, 0), 0.07f, 0)
                    .Tube(0.055f, 6, new(0, 1.2f, 0.1f), new(0, 1.22f, 0.42f), new(0, 1.02f, 0.55f));
                m.Paint(Palette.Iron)
                    .Tube(0.03f, 5, new(0, 1.5f, 0), new(0.3f, 1.58f, 0), new(0.5f, 1.3f, 0), new(0.62f, 0.8f, 0));
                m.Paint(Palette.Timber, 0.06f).MirrorX(() => m.Block(0.38f, 0.08f, 1, 0.08f, 0.45f, 1.3f));
                m.Block(0, 0.08f, 0.39f, 0.68f, 0.45f, 0.08f).Block(0, 0.08f, 1.61f, 0.68f, 0.45f, 0.08f);
                // The water ends at 0.45, below the trough's rim at 0.53.
                m.Paint(Palette.Water, glow: 0.15f).Block(0, 0.1f, 1, 0.7f, 0.35f, 1.2f);
                m.Solid(0, 0, 0, 0.36f, 1.6f, 0.36f, Surfaces.Metal).Solid(0, 0, 1, 0.84f, 0.53f, 1.3f, Surfaces.Wood);
                // Lies right below the end of the spout, at the height of the rim.
                m.Spot(Mark.Pump, 0, 0.53f, 0.55f);
            }
        ) with
        {
            IsFloored = true,
        };

    public static Prop Luggage =>
        field ??= Prop.Make(
            "Luggage",
            m =>
            {
                Color[] hides = [Palette.Leather, Palette.Blue, Palette.Autumn];
                for (var i = 0; i < hides.Length; i++)
                {
                    // Ends with each pass, so turns and heights do not add up: the cases lie at 0,
                    // 17 and 34 degrees.
                    using var _ = m.At(0, i * 0.3f, 0, yaw: i * 17);
                    var (width, depth) = (1 - i * 0.18f, 0.62f - i * 0.08f);
                    m.Paint(hides[i]).Block(0, 0, 0, width, 0.3f, depth, bevel: 0.04f);
                    // Half a centimetre more than the case on the visible sides keeps the straps
                    // from sharing a surface with it.
                    m.Paint(Palette.Bark).MirrorX(() => m.Block(width / 4, 0, 0, 0.05f, 0.305f, depth + 0.01f));
                }
                m.Solid(0, 0, 0, 0.9f, 0.9f, 0.6f, Surfaces.Wood);
            }
        );

    static void BuildPlatform(PropBuilder m)
    {
        Paving.Lay(m, PlatformLength, PlatformWidth, PlatformHeight, Surfaces.Tile);
        // Starts half a stone in from the end, so 30 stones of 1.2 fill the 36 m exactly, from
        // -17.4 to 17.4. A new platform length should stay a multiple of 1.2.
        for (var x = 0.6f - PlatformLength / 2; x < PlatformLength / 2; x += 1.2f)
            m.MirrorZ(() =>
            {
                // The edge stones rise 0.015 above the paving and jut 0.11 beyond the brick face;
                // being 1.18 long they leave a joint of 0.02.
                m.Paint(Palette.Cream, 0.05f)
                    .Block(x, PlatformHeight - 0.12f, PlatformWidth / 2 - 0.14f, 1.18f, 0.135f, 0.5f);
                m.Paint(Palette.Brick, 0.1f).Block(x, -0.1f, PlatformWidth / 2, 1.2f, PlatformHeight - 0.02f, 0.06f);
            });
        m.Paint(Palette.Sandstone.Shade(0.92f));
        m.MirrorX(() =>
            m.SolidBeam(
                new(PlatformLength / 2 - 0.09f, PlatformHeight - 0.49f, 0),
                new(PlatformLength / 2 + 4.2f, -0.54f, 0),
                PlatformWidth,
                1,
                Surfaces.Tile
            )
        );
    }

    static void BuildStation(PropBuilder m)
    {
        var house = new Building(10, 6)
        {
            Height = 4,
            Walls = Color.Lerp(Palette.Plaster, Palette.Autumn, 0.3f),
            Flooring = Surfaces.Tile,
            Front = [Opening.Window(-3), Opening.Door(0), Opening.Window(3)],
            Back = [Opening.Window(-2.5f), Opening.Window(2.5f)],
        };
        house.Build(m);
        house.Chimney(m, -3.6f, smoking: true);
        // Its top stays 0.01 below the house's origin so that it does not coincide with what is
        // laid there. Placed at platform height, it reaches 0.45 below the ground.
        m.Paint(Palette.Brick).SolidBlock(0, -1.2f, 0, 10.6f, 1.19f, 6.6f, Surfaces.Tile);
        Canopy(m);
        ClockTurret(m, house.Height + house.RoofRise);

        // From here on things stand on the floor, not on the house's origin; the calls above need
        // the unmoved frame.
        using var _ = m.At(0, Building.Floor, 0);
        // The stove stands almost below the chimney, which is at x = -3.6 and z = -0.16 × 6 =
        // -0.96. Moving one means moving the other.
        m.Put(Furniture.Stove, -3.6f, 0, -1).Put(Furniture.Bench, 0, 0, -2.4f).Put(Luggage, -1.8f, 0, -2.3f);
        m.Put(Furniture.Table, 3.2f, 0, 1.6f).Put(Furniture.Dresser, 4.55f, 0, -1.8f, yaw: -90);
        m.Spot(Mark.Indoors, 2.4f, 0, -2.2f).Spot(Mark.Indoors, -4.1f, 0, 1.8f, yaw: 90);
    }

    static void Canopy(PropBuilder m)
    {
        const float Edge = 6;
        // Hung just outside the wall at z = 3, the roof falls by 2.9 × sin 9°, about 0.45, and
        // ends near y = 3.4 and z = 6.06, where the scalloped edge hangs.
        using (m.At(0, 3.85f, 3.2f, pitch: 9))
            Roofing.Slope(m, 10.4f, 2.9f, Palette.Green);
        m.Paint(Palette.Cream);
        // Gives 35 scallops from -5.05 to 5.05; they are 0.28 wide, so narrow gaps stay between
        // them.
        for (var x = -5.05f; x < 5.1f; x += 0.297f)
            using (m.At(x, 3.42f, Edge + 0.06f))
                m.Extrude(0.04f, (-0.14f, 0), (-0.14f, -0.26f), (0, -0.4f), (0.14f, -0.26f), (0.14f, 0));
        foreach (var x in (float[])[-4.8f, -1.7f, 1.7f, 4.8f])
        {
            m.Paint(Palette.Green).SolidBlock(x, 0, Edge - 0.3f, 0.15f, 3.45f, 0.15f, Surfaces.Metal);
            m.Beam(new(x, 2.7f, Edge - 0.3f), new(x, 3.55f, Edge - 1.2f), 0.07f);
        }
        using (m.At(0, 3.95f, Edge - 0.1f))
            Board(m);
    }

    static void ClockTurret(PropBuilder m, float ridge)
    {
        // Sinks the turret into the roof. Its walls stand 0.75 from the ridge, where the station's
        // roof has dropped by 0.63, so 0.7 leaves no gap beneath them.
        using var _ = m.At(0, ridge - 0.7f, 0);
        m.Paint(Palette.Cream).Block(0, 0, 0, 1.5f, 2.3f, 1.5f);
        m.Paint(Palette.Green)
            .Block(0, 2.3f, 0, 2.1f, 0.5f, 2.1f, taper: 0.5f)
            .Block(0, 2.8f, 0, 1.05f, 1.2f, 1.05f, taper: 0.04f);
        m.Paint(Palette.Brass).Ball(new(0, 4.1f, 0), 0.13f, 0);
        m.Around(4, () => VillageModels.Clock(m, new(0, 1.6f, 0.75f), 0.52f));
    }

    static void Board(MeshBuilder m)
    {
        m.Paint(Palette.Rust).Box(Vector3.Zero, new(4, 0.75f, 0.08f));
        RailwayParts.Frame(m.Paint(Palette.Cream), 4, 0.75f, 0.07f, 0.12f);
        // Letters must be in Lettering's table, or the lookup throws. At this height they are 0.32
        // apart, so the 11 characters take about 3.4 of the board's 4 m; the lift clears the
        // board's face at 0.04.
        Lettering.Write(m.Paint(Palette.Cream, 0, glow: 0.3f), "CINDER HALT", height: 0.4f, lift: 0.05f);
    }
}
