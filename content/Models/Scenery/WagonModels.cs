/*
 * Builds railway vehicles as props that are made on first read and then shared. Each one starts
 * with RailwayParts.Chassis, puts a body on it from Floor upwards, and gives the body a simple box
 * as its solid. Van and BuildCoalWagon get chassis, sides and solid from Planked, while
 * BuildTender and BuildCoalWagon get their load from Coal. Paint set on the builder carries over
 * into later calls, and MirrorX and MirrorZ repeat a detail on the opposite side or end.
 */
namespace CinderHalt.Content;

/// <summary>Rolling stock. It runs along z, with the tops of the rails at y = 0.</summary>
public static class WagonModels
{
    /// <summary>
    /// The height where bodies meet the chassis. Several heights below are written out as sums with
    /// it, such as the tender's 2.7 = 1.25 + 1.45 and the carriage's 2.3 = 1.25 + 1.05, so a change
    /// here must be carried into those too.
    /// </summary>
    const float Floor = 1.25f;

    public static Prop Tender => field ??= Prop.Make("Tender", BuildTender);
    public static Prop Carriage => field ??= Prop.Make("Carriage", BuildCarriage);
    public static Prop RedVan => field ??= Prop.Make("Van", m => Van(m, Palette.Rust));
    public static Prop BlueVan => field ??= Prop.Make("Van", m => Van(m, Palette.Blue));
    public static Prop CoalWagon => field ??= Prop.Make("Coal wagon", BuildCoalWagon);
    public static Prop Tanker => field ??= Prop.Make("Tanker", BuildTanker);
    public static Prop LogWagon => field ??= Prop.Make("Log wagon", BuildLogWagon);

    static void BuildTender(PropBuilder m)
    {
        RailwayParts.Chassis(m, 4.4f, Palette.Red);
        m.Paint(Palette.Green).SolidBlock(0, Floor, -0.1f, 2.4f, 1.45f, 4.1f, Surfaces.Metal, bevel: 0.06f);
        m.Paint(Palette.Iron).Block(0, 2.7f, -0.1f, 2.56f, 0.1f, 4.26f, bevel: 0.03f);
        m.Paint(Palette.Brass).Cylinder(new(0, 2.8f, -1.7f), new(0, 3.02f, -1.7f), 0.28f);
        m.MirrorX(() =>
        {
            // The boards run from z = -1.05 to 1.95 and hold in the heap, whose mound spans -1.1
            // to 2. The brass filler at -1.7 stays clear of it.
            m.Paint(Palette.Green).Block(1.17f, 2.8f, 0.45f, 0.06f, 0.28f, 3);
            using var _ = m.At(1.2f, 1.98f, -0.1f, yaw: 90);
            RailwayParts.Lining(m, 3.6f, 1.05f);
        });
        // A half turn, not a mirror, puts the name on the far side, since a mirror would reverse
        // the letters. It is centred on z = 0 because a turn would carry an offset to the other
        // end.
        m.Around(
            2,
            () =>
            {
                using (m.At(1.2f, 1.98f, 0, yaw: 90))
                    Lettering.Write(m.Paint(Palette.Yellow, 0), "CINDER", height: 0.42f, lift: 0.012f);
            }
        );
        Coal(m, 2.8f, from: -0.6f, to: 1.5f);
    }

    static void BuildCarriage(PropBuilder m)
    {
        const float Length = 8;
        RailwayParts.Chassis(m, Length, Palette.Iron);
        m.Paint(Palette.Rust).Block(0, Floor, 0, 2.44f, 1.05f, Length, bevel: 0.05f);
        m.Paint(Palette.Plaster).Block(0, 2.3f, 0, 2.4f, 1.25f, Length - 0.04f);
        m.Solid(0, Floor, 0, 2.4f, 2.6f, Length, Surfaces.Wood);
        RailwayParts.Roof(m.Paint(Palette.Slate), 3.55f, Length + 0.4f);
        // Gives five bays, at z = -3.1, -1.55, 0, 1.55 and 3.1, each with a roof vent and a window
        // and panel on both sides.
        for (var z = -3.1f; z < 3.5f; z += 1.55f)
        {
            m.Paint(Palette.Iron).Cylinder(new(0, 3.9f, z), new(0, 4.15f, z), 0.1f, 6, 0.15f);
            m.MirrorX(() =>
            {
                // The yaw turns the frame to face outwards, so the window's width of 1 runs along
                // the carriage and its depth points out of the wall.
                using (m.At(1.21f, 2.9f, z, yaw: 90))
                {
                    RailwayParts.Frame(m.Paint(Palette.DarkTimber), 1, 0.8f, 0.08f, 0.08f);
                    m.Box(Vector3.Zero, new(0.04f, 0.8f, 0.06f));
                    m.Pane(glass => glass.Box(Vector3.Zero, new(1, 0.8f, 0.02f)));
                }
                using (m.At(1.22f, 1.78f, z, yaw: 90))
                    RailwayParts.Lining(m, 1.2f, 0.62f);
            });
        }
        m.Paint(Palette.DarkTimber).MirrorX(() => m.Block(1.25f, 0.72f, 0, 0.3f, 0.05f, Length - 0.6f));
        // Longer than the body by 0.06, so this block shows only at the two ends, 0.03 proud, as a
        // door in each. It keeps the dark timber paint of the line above.
        m.Block(0, Floor, 0, 0.8f, 2, Length + 0.06f);
    }

    static void Van(PropBuilder m, Color paint)
    {
        Planked(m, paint, planks: 8);
        // The roof rests at 8 planks * 0.28 = 2.24 above Floor. A change to the number of planks
        // must change this height too.
        RailwayParts.Roof(m.Paint(Palette.Rock), Floor + 2.24f, 6.3f);
        m.MirrorX(() =>
        {
            m.Paint(paint.Shade(0.8f)).Block(1.22f, Floor + 0.05f, 0, 0.1f, 2.05f, 1.7f);
            // The rail runs from z = -1 to 2.4, well past the door on one side only, as for a door
            // that slides towards +z.
            m.Paint(Palette.Iron).Block(1.25f, Floor + 2.08f, 0.7f, 0.1f, 0.07f, 3.4f);
            m.MirrorZ(() => m.Beam(new(1.22f, Floor + 0.1f, 2.9f), new(1.22f, Floor + 2.1f, 1.05f), 0.05f, 0.09f));
            // One diagonal and its mirror make the cross. It lies at x = 1.28, just outside the
            // door's face at 1.27.
            m.Paint(Palette.Cream)
                .MirrorZ(() => m.Beam(new(1.28f, Floor + 0.2f, 0.7f), new(1.28f, Floor + 1.95f, -0.7f), 0.03f, 0.1f));
        });
    }

    static void BuildCoalWagon(PropBuilder m)
    {
        Planked(m, Palette.Slate.Shade(1.25f), planks: 4);
        // The load starts 0.02 below the top edge, which is at 4 * 0.28 = 1.12, so no gap opens
        // around it.
        Coal(m, Floor + 1.1f, from: -2.1f, to: 2.2f);
    }

    static void BuildTanker(PropBuilder m)
    {
        RailwayParts.Chassis(m, 6, Palette.Iron);
        // The solid comes before the pitched frame, so its sizes are in the wagon's own axes.
        m.Solid(0, Floor, 0, 2, 2.1f, 5.6f, Surfaces.Metal);
        m.Paint(Palette.DarkTimber).MirrorZ(() => m.Block(0, Floor, 1.7f, 1.9f, 0.5f, 0.3f));
        m.Paint(Palette.Iron).Cylinder(new(0, 3.2f, 0), new(0, 3.7f, 0), 0.4f);
        // Lathe turns its outline about y; the pitch of 90 lays that axis along z. In the profiles
        // below the second number is therefore a distance along the wagon.
        using var _ = m.At(0, 2.35f, 0, pitch: 90);
        m.Paint(Palette.Autumn).Lathe(12, (0.4f, -2.9f), (1.05f, -2.55f), (1.05f, 2.55f), (0.4f, 2.9f));
        foreach (var along in (float[])[-1.7f, 1.7f])
            m.Paint(Palette.Iron).Lathe(12, (1.08f, along - 0.07f), (1.08f, along + 0.07f));
    }

    static void BuildLogWagon(PropBuilder m)
    {
        RailwayParts.Chassis(m, 6, Palette.Iron);
        m.Paint(Palette.Iron).MirrorX(() => m.MirrorZ(() => m.Block(1.12f, Floor, 1.8f, 0.1f, 1.4f, 0.1f)));
        using (m.At(0, Floor, 0))
        using (m.Scaled(1.05f, 1.05f, 1.9f))
            m.Add(YardModels.LogPile.Mesh);
        m.Solid(0, Floor, 0, 2, 1.2f, 5.7f, Surfaces.Wood);
    }

    static void Planked(PropBuilder m, Color paint, int planks)
    {
        const float Plank = 0.28f;
        RailwayParts.Chassis(m, 6, Palette.Iron);
        // Odd planks are 0.02 narrower and shorter, which makes a visible step at each seam. The
        // shade is drawn anew for each plank.
        for (var i = 0; i < planks; i++)
            m.Paint(paint.Shade(m.Range(0.88f, 1.08f)))
                .Block(0, Floor + i * Plank, 0, 2.4f - i % 2 * 0.02f, Plank, 6 - i % 2 * 0.02f);
        // The paint at the end of this chain is for the straps below.
        m.Solid(0, Floor, 0, 2.4f, planks * Plank, 6, Surfaces.Wood).Paint(Palette.Iron);
        foreach (var z in (float[])[-2.97f, -1, 1, 2.97f])
            m.MirrorX(() => m.Block(1.18f, Floor, z, 0.12f, planks * Plank + 0.02f, 0.12f));
    }

    /// <summary>
    /// Adds shape but no solid. The mound reaches 0.5 past both ends, and a lump falls every 0.25
    /// from one end up to but not including the other: -0.6 to 1.5 gives nine. It expects from to
    /// be less than to, or no lumps are laid.
    /// </summary>
    static void Coal(MeshBuilder m, float y, float from, float to)
    {
        m.Paint(Palette.Coal.Shade(1.2f), 0.3f);
        m.Blob(new(0, y, (from + to) / 2), new(1.08f, 0.5f, (to - from) / 2 + 0.5f), 0.1f, detail: 1);
        for (var z = from; z < to; z += 0.25f)
            m.Blob(new(m.Range(-0.7f, 0.7f), y + 0.28f, z), new(m.Range(0.16f, 0.28f)));
    }
}
