namespace CinderHalt.Content;

/// <summary>What is taken by hand, as it lies or grows: larger than the items, so that it shows above the grass.</summary>
public static class ForageModels
{
    static readonly Vector3 BushCentre = new(0, 0.45f, 0);
    static readonly Vector3 BushRadii = new(0.62f, 0.55f, 0.62f);

    /// <summary>Stays when its <see cref="Berries"/> have been picked.</summary>
    public static Prop BerryBush =>
        field ??= Prop.Make(
            "Berry bush",
            m => m.Paint(Palette.Pine.Shade(1.2f), 0.1f).Blob(BushCentre, BushRadii, 0.08f, detail: 1)
        );

    public static Mesh Berries =>
        field ??= Prop.Make(
            "Berries",
            m =>
            {
                const int Bunches = 12;
                m.Paint(Color.Hex(0xE02F4F), 0.1f, glow: 0.25f);
                for (var i = 0; i < Bunches; i++)
                    using (m.At(BushCentre, yaw: i * 137.5f, pitch: 95 - 80f * i / Bunches))
                        m.Around(2, () => m.Ball(new(0, BushRadii.Y + 0.06f, 0.06f), 0.075f, detail: 0));
            }
        ).Mesh;

    /// <summary>A little cairn, unlike the flat grey stones of the scenery.</summary>
    public static Mesh LooseStones =>
        field ??= Prop.Make(
            "Loose stones",
            m =>
                m.Paint(NodeModels.Limestone, 0.06f)
                    .Around(3, () => m.Blob(new(0, 0.11f, 0.16f), new(0.18f, 0.16f, 0.18f), 0.14f))
                    .Blob(new(0, 0.32f, 0), new(0.17f, 0.15f, 0.16f), 0.14f)
        ).Mesh;

    /// <summary>A tall clump of flax in blue flower.</summary>
    public static Mesh Flax =>
        field ??= Prop.Make(
            "Flax",
            m =>
                m.Around(
                    11,
                    () =>
                    {
                        Vector3 head = new(0, m.Range(0.75f, 1.1f), m.Range(0.08f, 0.42f));
                        m.Paint(Color.Lerp(Palette.Straw, Palette.Leaf, m.Range(0, 0.4f)))
                            .Cylinder(new(0, -0.05f, 0.05f), head, 0.03f, 3, 0.012f);
                        m.Paint(Color.Hex(0x7FA8F0), 0.08f, glow: 0.25f)
                            .Cone(head + Vector3.Up * 0.05f, head - Vector3.Up * 0.05f, 0.07f, 5);
                    }
                )
        ).Mesh;
}
