/*
 * Builds the tall structures and work buildings as props, each made on first read and then shared.
 * The headframe, water tower and lookout follow one path: paint, Trestle for the legs, Deck at the
 * same Height, then whatever stands on the deck. The engine shed and the hut fill in a Building,
 * build it and then add furniture and spots. The derrick, weighbridge and ore tub are put together
 * directly from the builder's basic shapes.
 */
namespace CinderHalt.Content;

/// <summary>The towers and sheds of the quarry, the depot and the wood.</summary>
public static class WorksModels
{
    public static Prop Headframe => field ??= Prop.Make("Headframe", BuildHeadframe);
    /// <summary>
    /// The footprint is set by hand about the mast, though the jib reaches out to z = 7 on one
    /// side.
    /// </summary>
    public static Prop Derrick =>
        field ??= Prop.Make("Derrick", BuildDerrick) with { Footprint = Bounds.Around(Vector3.Zero, new(5)) };
    public static Prop WaterTower => field ??= Prop.Make("Water tower", BuildWaterTower);
    public static Prop Lookout => field ??= Prop.Make("Lookout", BuildLookout);

    /// <summary>Open at both ends, for a track along x.</summary>
    public static Prop EngineShed => field ??= Prop.Make("Engine shed", BuildShed) with { IsFloored = true };

    public static Prop Hut => field ??= Prop.Make("Hut", BuildHut) with { IsFloored = true };

    public static Prop Weighbridge =>
        field ??= Prop.Make(
            "Weighbridge",
            m =>
            {
                Paving.Lay(m, 7.5f, 3, 0.08f, Surfaces.Metal);
                m.Paint(Palette.Yellow).MirrorZ(() => m.Block(0, 0, 1.55f, 7.5f, 0.1f, 0.14f));
                m.Paint(Palette.Red).SolidBlock(0, 0, -2, 0.3f, 1.6f, 0.25f, Surfaces.Metal);
                // The post's front face is at -2 + 0.125 = -1.875, so the dial starts just inside
                // it and leaves no gap.
                VillageModels.Clock(m, new(0, 1.75f, -1.88f), 0.36f);
            }
        ) with
        {
            IsFloored = true,
        };

    /// <summary>Runs on the railway's own track, whose rails it stands on.</summary>
    public static Prop OreTub =>
        field ??= Prop.Make(
            "Ore tub",
            m =>
            {
                m.MirrorX(() => m.MirrorZ(() => RailwayParts.Wheel(m, 0.6f, 0.3f, spokes: 4, Palette.Iron)));
                // The taper widens the tub upwards, to 1.625 by 2.25 at the top. The iron rim
                // below is 1.72 by 2.34 and covers that edge.
                m.Paint(Palette.Rust, 0.06f).Block(0, 0.4f, 0, 1.3f, 0.95f, 1.8f, taper: 1.25f);
                m.Paint(Palette.Iron).Block(0, 1.3f, 0, 1.72f, 0.1f, 2.34f).Block(0, 0.25f, 0, 1.4f, 0.16f, 2.1f);
                m.Paint(Palette.Sandstone, 0.12f).Blob(new(0, 1.38f, 0), new(0.72f, 0.4f, 1), 0.18f, detail: 1);
                m.Solid(0, -0.2f, 0, 1.6f, 1.6f, 2.2f, Surfaces.Metal);
            }
        );

    /// <summary>Four cross-braced legs that lean from one half-width at the ground to another at the top.</summary>
    static void Trestle(PropBuilder m, float foot, float head, float height, int bays, string surface)
    {
        // Gives a point on the +z face, at the left or right leg, for a height counted in bays.
        // With 2.8, 1.5, 16 and 5 bays, bay 5 gives a half-width of 1.5 at y = 16. Lerp does not
        // clamp, so bay -0.3 carries the line on below ground, to about 2.88 at y = -0.96. The
        // number of bays must not be zero, as it divides.
        Vector3 Corner(float side, float bay)
        {
            var half = float.Lerp(foot, head, bay / bays);
            return new(side * half, height * bay / bays, half);
        }
        m.Around(
            4,
            () =>
            {
                // One leg for each quarter turn makes four. It starts below ground to hide the
                // foot, and it alone is solid; the braces are only drawn. The paint is whatever
                // the caller has set.
                m.SolidBeam(Corner(1, -0.3f), Corner(1, bays), 0.32f, 0.32f, surface);
                for (var bay = 1; bay <= bays; bay++)
                {
                    m.Beam(Corner(-1, bay), Corner(1, bay), 0.18f);
                    // The lowest bay is left open, to be walked through.
                    if (bay > 1)
                        m.Beam(Corner(-1, bay - 1), Corner(1, bay), 0.1f, 0.14f)
                            .Beam(Corner(1, bay - 1), Corner(-1, bay), 0.12f, 0.14f);
                }
            }
        );
    }

    /// <summary>
    /// Adds the floor and the railing as shape, without a solid. The top of the floor is at y +
    /// 0.2, which is why callers open their next frame at Height + 0.2. It leaves the timber paint
    /// set.
    /// </summary>
    static void Deck(MeshBuilder m, float y, float width)
    {
        m.Paint(Palette.Timber).Block(0, y, 0, width, 0.2f, width);
        m.Around(
            4,
            () =>
            {
                m.Block(0, y + 1.1f, width / 2 - 0.05f, width, 0.09f, 0.09f);
                // Four posts start at one corner and stop short of the next, whose post comes from
                // the next quarter turn. A width of 4.4 gives -2.15, -1.075, 0 and 1.075. The 4f
                // keeps the division from rounding down to 0.
                for (var i = 0; i < 4; i++)
                    m.Block((width - 0.1f) * (i / 4f - 0.5f), y + 0.2f, width / 2 - 0.05f, 0.08f, 0.9f, 0.08f);
            }
        );
    }

    static void BuildHeadframe(PropBuilder m)
    {
        const float Height = 16;
        m.Paint(Palette.Rust, 0.06f);
        Trestle(m, 2.8f, 1.5f, Height, 5, Surfaces.Metal);
        m.MirrorX(() => m.SolidBeam(new(2.2f, -0.5f, -9), new(1.4f, Height, -1.4f), 0.36f, 0.36f, Surfaces.Metal));
        Deck(m, Height, 4.4f);
        m.MirrorX(() =>
        {
            m.Paint(Palette.Iron).Block(1.1f, Height, 0, 0.2f, 2.3f, 1.2f, taper: 0.3f);
            // The cables end on the rims of the wheels, whose axle is at Height + 2.1. The front
            // one meets the rim at z = 1.8; the rear one, 0.7 up and 1.7 back, is about 1.84 from
            // the axle, against a rim of 1.85.
            m.Beam(new(0.6f, 2.6f, 1.6f), new(0.6f, Height + 2.1f, 1.8f), 0.05f)
                .Beam(new(0.6f, 1.4f, -8), new(0.6f, Height + 2.8f, -1.7f), 0.05f);
        });
        // The wheels are an object of their own and not part of this mesh, so that they can turn
        // while the frame stands still.
        m.Attach(
            0,
            Height + 2.1f,
            0,
            () =>
                new SceneObject(
                    "Sheaves",
                    new MeshRenderer(Sheaves),
                    new Generic_SimpleRotate { rotX = true, rotXSpeed = 8 }
                )
        );
        m.Paint(Palette.Slate).SolidBlock(0, 0, 1.2f, 1.8f, 2.6f, 1.6f, Surfaces.Metal, bevel: 0.08f);
        // Each layer is a little deeper than the one before, 1.6, 1.64 and 1.7, so the dark
        // opening shows on the slate and the yellow bars show on the opening.
        m.Paint(Palette.Coal).Block(0, 0.2f, 1.2f, 1.3f, 2, 1.64f);
        m.Paint(Palette.Yellow);
        for (var x = -0.5f; x < 0.6f; x += 0.25f)
            m.Block(x, 0.2f, 1.2f, 0.05f, 2, 1.7f);
        m.Paint(Palette.DarkTimber).Cylinder(new(-1, 1, -8), new(1, 1, -8), 0.7f, 10);
        m.Paint(Palette.Iron).MirrorX(() => m.Cylinder(new(1, 1, -8), new(1.15f, 1, -8), 1.05f, 10));
        m.Solid(0, 0, -8, 2.3f, 1.9f, 1.8f, Surfaces.Metal);
    }

    /// <summary>
    /// Modelled about the origin, with the axle along x, so that a turn about x spins the wheels in
    /// place.
    /// </summary>
    static Mesh Sheaves =>
        field ??= Prop.Make(
            "Sheaves",
            m =>
                m.MirrorX(() =>
                {
                    // The roll lays the hoop's axis along x. The axle then runs from x = 0 to 1.2,
                    // and its mirror image completes it.
                    using var _ = m.At(0.6f, 0, 0, roll: -90);
                    m.Paint(Palette.Iron).Hoop(1.62f, 1.85f, 0.2f, 16).Lathe(6, (0.2f, -0.6f), (0.2f, 0.6f));
                    m.Paint(Palette.Yellow).Around(8, () => m.Box(new(0, 0, 0.85f), new(0.1f, 0.08f, 1.6f)));
                })
        ).Mesh;

    static void BuildDerrick(PropBuilder m)
    {
        Vector3 head = new(0, 9, 0),
            tip = new(0, 8, 7);
        m.Paint(Palette.DarkTimber).SolidBlock(0, -0.2f, 0, 0.45f, 9.4f, 0.45f, Surfaces.Wood);
        // The two stays lean back to z = -3, away from the jib. They and the mast are solid; the
        // jib, cables and hanging stone are only drawn.
        m.MirrorX(() =>
            m.SolidBeam(new(2.6f, -0.2f, -3), head, 0.26f, 0.26f, Surfaces.Wood)
                .Beam(new(0, 0.1f, 0), new(2.6f, 0.1f, -3), 0.3f)
        );
        m.Paint(Palette.Autumn).Beam(new(0, 1.2f, 0.2f), tip, 0.36f, taper: 0.6f);
        m.Paint(Palette.Iron).Beam(head, tip, 0.05f).Beam(tip, tip with { Y = 5 }, 0.05f);
        m.Cylinder(new(-0.6f, 1.1f, -0.5f), new(0.6f, 1.1f, -0.5f), 0.35f);
        // The slings run from the end of the cable at y = 5 to the top of the stone, at 3.2 + 0.9
        // = 4.1. Move these heights together.
        m.MirrorX(() => m.Beam(tip with { Y = 5 }, new(0.7f, 4.1f, 7), 0.04f));
        m.Paint(Palette.Sandstone).Block(0, 3.2f, 7, 1.7f, 0.9f, 1, bevel: 0.06f);
    }

    static void BuildWaterTower(PropBuilder m)
    {
        const float Height = 9;
        m.Paint(Palette.DarkTimber, 0.06f);
        Trestle(m, 2.6f, 2, Height, 3, Surfaces.Wood);
        Deck(m, Height, 6.6f);
        using var _ = m.At(0, Height + 0.2f, 0);
        m.Paint(Palette.Rust, 0.09f).Lathe(16, (2.6f, 0), (2.5f, 4.4f));
        // Gives four bands, at y = 0.5, 1.65, 2.8 and 3.95. The 0.022 follows the tank's slope of
        // 0.1 in 4.4, so each stays about 0.04 outside the wall.
        for (var y = 0.5f; y < 4.4f; y += 1.15f)
            m.Paint(Palette.Iron).Lathe(16, (2.64f - y * 0.022f, y), (2.64f - y * 0.022f, y + 0.13f));
        m.Paint(Palette.Slate, 0.06f).Lathe(16, (3, 4.3f), (0.15f, 6.1f), (0, 6.9f));
        // Heights are still in the frame on the deck, so the negative ones lead down through it;
        // the spout ends at 9.2 - 3.9 = 5.3 above ground.
        m.Paint(Palette.Iron).Tube(0.2f, 6, new(0, 0, 0), new(0, -2.2f, 0.4f), new(0, -3.2f, 4), new(0, -3.9f, 4.5f));
    }

    static void BuildLookout(PropBuilder m)
    {
        const float Height = 18;
        m.Paint(Palette.DarkTimber.Shade(1.2f), 0.06f);
        Trestle(m, 3.4f, 1.8f, Height, 5, Surfaces.Wood);
        Deck(m, Height, 6);
        using var _ = m.At(0, Height + 0.2f, 0);
        m.Paint(Palette.Rust).Block(0, 0, 0, 3.8f, 1.2f, 3.8f);
        m.Pane(glass => glass.Block(0, 1.2f, 0, 3.6f, 1.3f, 3.6f));
        m.Paint(Palette.Cream)
            .Around(
                4,
                () =>
                    m.Block(1.8f, 1.2f, 1.8f, 0.24f, 1.3f, 0.24f)
                        .MirrorX(() => m.Block(0.6f, 1.2f, 1.8f, 0.1f, 1.3f, 0.1f))
            );
        m.Paint(Palette.Rust.Shade(1.1f)).Block(0, 2.5f, 0, 5.6f, 1.8f, 5.6f, taper: 0.03f);
        m.Paint(Palette.Iron).Block(0, 4.2f, 0, 0.07f, 2.2f, 0.07f);
        m.Paint(Palette.Yellow).Sheet(new(0, 6.4f, 0), new(0, 5.6f, 0), new(-1.7f, 5.9f, 0.5f));
    }

    static void BuildShed(PropBuilder m)
    {
        // The front and the back share this array, so the windows face each other across the shed.
        Opening[] windows = [.. ((float[])[-6, -2, 2, 6]).Select(x => Opening.Window(x, top: 4))];
        var shed = new Building(18, 10)
        {
            Height = 6,
            RoofRise = 3,
            Walls = Palette.Brick,
            Roof = Palette.Slate,
            Beams = Palette.Iron,
            Shutters = Palette.Slate,
            Flooring = null,
            Front = windows,
            Back = windows,
            Ends = [new(0, 4.6f, 0, 5)],
        };
        shed.Build(m);
        // The ridge is at 6 + 3 = 9, so this vent, from 8.7 to 9.6, straddles it. Its small roof
        // starts where it ends.
        m.Paint(Palette.Iron).Block(0, 8.7f, 0, 10, 0.9f, 1.4f);
        using (m.At(0, 9.6f, 0))
            Roofing.Gabled(m, 10.8f, 1.5f, 0.45f, 0.4f, Palette.Rust);
        // The building gets no flooring of its own, which leaves the ground bare for the track.
        // This platform covers z = 1.8 to 4.8 only, so things on it need y = 0.1 and those at
        // negative z need 0.
        using (m.At(0, 0, 3.3f))
            Paving.Lay(m, 17.6f, 3, 0.1f, Surfaces.Metal);
        m.Put(Furniture.Table, -4, 0.1f, 4.2f)
            .Put(YardModels.Crates, 6.5f, 0, -4)
            .Put(YardModels.OilDrum, -7.8f, 0, -4.1f);
        m.Spot(Mark.Indoors, 0, 0.1f, 4.2f, yaw: 180)
            .Spot(Mark.Indoors, 4.5f, 0.1f, 4.2f, yaw: 180)
            .Spot(Mark.Indoors, -3, 0, -4.2f);
    }

    static void BuildHut(PropBuilder m)
    {
        var hut = new Building(6, 4.6f)
        {
            Height = 3.3f,
            Walls = Palette.Timber,
            Roof = Palette.Moss.Shade(0.9f),
            Shutters = Palette.Rust,
            Front = [Opening.Window(-1.5f), Opening.Door(1.3f)],
        };
        hut.Build(m);
        hut.Chimney(m, -2, smoking: false);
        // The stove shares x = -2 with the chimney. The bench, at z = 3, is outside the front wall
        // at 2.3, so it stands at ground level and not on Building.Floor.
        m.Put(Furniture.Stove, -2, Building.Floor, -0.74f).Put(Furniture.Bench, -1.5f, 0, 3);
        m.Spot(Mark.Indoors, 1.2f, Building.Floor, -1.6f);
    }
}
