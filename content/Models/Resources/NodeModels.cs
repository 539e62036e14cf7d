namespace CinderHalt.Content;

/// <summary>What can be mined or dug. All of it is cleaner and brighter than the mossy stone of the scenery.</summary>
public static class NodeModels
{
    /// <summary>The colour of all stone that can be had.</summary>
    public static readonly Color Limestone = Color.Hex(0xC9CCCB);

    static readonly Color TurnedEarth = Palette.Earth.Shade(0.72f);

    public static Prop Rock => field ??= Outcrop("Rock", 3, Limestone, Splinters);

    public static Prop OreVein =>
        field ??= Outcrop(
            "Ore vein",
            5,
            Palette.Slate,
            m => Stud(m.Paint(Palette.Copper.Shade(1.15f), 0.16f, glow: 0.3f), 0.17f)
        );

    public static Prop CoalSeam =>
        field ??= Outcrop("Coal seam", 8, Palette.DarkRock.Shade(0.8f), m => Stud(m.Paint(Palette.Coal, 0.35f), 0.3f));

    /// <summary>A mound of fresh earth, flagged with a red rag.</summary>
    public static Prop Mound =>
        field ??= Prop.Make(
            "Digging spot",
            m =>
            {
                m.Paint(TurnedEarth, 0.1f).Lathe(9, (0.95f, -0.08f), (0.62f, 0.2f), (0.45f, 0.24f));
                m.Around(7, () => m.Blob(new(0, 0.08f, m.Range(0.6f, 0.95f)), new(m.Range(0.1f, 0.2f))));
                m.Paint(Palette.CutWood).Beam(new(0.6f, 0, 0.2f), new(0.72f, 1.25f, 0.24f), 0.05f);
                m.Paint(Palette.Red, glow: 0.25f)
                    .Sheet(new(0.72f, 1.24f, 0.24f), new(0.69f, 0.92f, 0.23f), new(1.15f, 1.02f, 0.45f));
            }
        );

    /// <summary>A rusty strongbox whose top is at the origin.</summary>
    public static Prop Buried =>
        field ??= Prop.Make(
            "Buried box",
            m =>
            {
                using var _ = m.At(0, -0.28f, 0, yaw: 25, pitch: 14, roll: 20);
                m.Paint(Palette.Rust, 0.08f).Box(Vector3.Zero, new(0.6f, 0.46f, 0.44f), bevel: 0.03f);
                m.Paint(Palette.Brass).MirrorX(() => m.Box(new(0.18f, 0, 0), new(0.06f, 0.48f, 0.46f)));
            }
        );

    /// <summary>What is left where an outcrop stood; it lies hidden inside it until then.</summary>
    public static Prop Rubble =>
        field ??= Prop.Make(
            "Rubble",
            m =>
                m.Paint(Palette.Rock, 0.12f)
                    .Around(6, () => m.Blob(new(0, 0.01f, m.Range(0.15f, 0.5f)), new(m.Range(0.08f, 0.15f))))
        );

    static Prop Outcrop(string name, int seed, Color stone, Action<PropBuilder> dress) =>
        Prop.Make(
            name,
            m =>
            {
                RockModels.Boulder(m.Paint(stone, 0.07f));
                dress(m);
                m.Solid(0, -0.3f, 0, 1.2f, 1.35f, 1.1f, Surfaces.Tile);
            },
            seed
        );

    static void Splinters(PropBuilder m) =>
        m.Paint(Color.Lerp(Limestone, Color.White, 0.5f), 0.08f)
            .Around(
                5,
                () =>
                    m.Cylinder(
                        new(0, -0.1f, 0.4f),
                        new(m.Range(-0.1f, 0.1f), m.Range(0.6f, 1.25f), m.Range(0.55f, 0.8f)),
                        0.27f,
                        4,
                        0.11f
                    )
            );

    /// <summary>Sets lumps in the present paint all over a boulder.</summary>
    static void Stud(MeshBuilder m, float size)
    {
        const int Lumps = 13;
        for (var i = 0; i < Lumps; i++)
        {
            var way = Rotation.Euler(15 - 95f * i / Lumps, i * 137.5f, 0) * Vector3.Forward;
            m.Blob(Vector3.Up * 0.4f + way * new Vector3(0.68f, 0.63f, 0.6f), new(size * m.Range(0.75f, 1.15f)), 0.25f);
        }
    }
}
