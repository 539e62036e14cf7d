namespace CinderHalt.Content;

/// <summary>Stone, from pebbles to the faces of the quarry.</summary>
public static class RockModels
{
    /// <summary>Mossy and about 4 m across: too big to be taken for something to mine.</summary>
    public static IReadOnlyList<Prop> Crags => field ??= [.. Enumerable.Range(1, 3).Select(Crag)];

    /// <summary>A few stones that are stepped over.</summary>
    public static Prop Stones =>
        field ??= Prop.Make(
            "Stones",
            m =>
                m.Paint(Palette.Rock, 0.06f)
                    .Dust(Color.Lerp(Palette.Rock, Palette.Moss, 0.6f), 0.85f)
                    .Blob(new(0, 0, 0), new(0.55f, 0.24f, 0.42f))
                    .Blob(new(0.65f, 0, 0.3f), new(0.26f, 0.14f, 0.22f))
        );

    public static Prop CutBlocks =>
        field ??= Prop.Make(
            "Cut blocks",
            m =>
            {
                m.Paint(Palette.DarkTimber).MirrorX(() => m.Block(0.8f, 0, 0, 0.18f, 0.14f, 1.9f));
                m.Paint(Palette.Sandstone.Shade(1.08f), 0.05f);
                m.MirrorZ(() => m.SolidBlock(0, 0.14f, 0.43f, 2.2f, 0.75f, 0.8f, Surfaces.Tile, 0.05f));
                using (m.At(0.1f, 0.89f, 0, yaw: 14))
                    m.SolidBlock(0, 0, 0, 1.6f, 0.7f, 0.85f, Surfaces.Tile, 0.05f);
            }
        );

    public static Prop SpoilHeap => field ??= Heap("Spoil heap", Palette.Sandstone.Shade(0.88f));

    public static Prop CoalHeap => field ??= Heap("Coal heap", Palette.Coal.Shade(1.4f));

    /// <summary>A boulder about 1.6 m across on the origin, with two lesser stones at its foot.</summary>
    public static MeshBuilder Boulder(MeshBuilder m) =>
        m.Blob(new(0, 0.4f, 0), new(0.8f, 0.75f, 0.7f))
            .Blob(new(0.6f, 0.15f, 0.35f), new(0.45f, 0.4f, 0.45f))
            .Blob(new(-0.6f, 0.08f, -0.3f), new(0.35f, 0.28f, 0.35f));

    /// <summary>A bench of bedded rock along x, whose face looks along +z from z = 0.</summary>
    public static Prop Terrace(float length, float height, float depth, int seed) =>
        Prop.Make("Terrace", m => Terrace(m, length, height, depth), seed) with
        {
            IsFloored = true,
        };

    static void Terrace(PropBuilder m, float length, float height, float depth)
    {
        const int Beds = 3;
        Color[] strata =
        [
            Palette.Sandstone.Shade(0.86f),
            Color.Lerp(Palette.Sandstone, Palette.Copper, 0.25f),
            Palette.Sandstone,
        ];
        m.Solid(0, -2, -depth / 2, length, height + 2, depth, Surfaces.Ground);
        m.Paint(strata[0]).Block(0, -4, -depth / 2, length, 4.1f, depth);
        for (var bed = 0; bed < Beds; bed++)
        for (var x = -length / 2; x < length / 2; )
        {
            var width = m.Range(2, 5);
            width = x + width + 1.5f > length / 2 ? length / 2 - x + 0.01f : width;
            var top = height * (bed + 1) / Beds + (bed < Beds - 1 ? m.Range(-0.2f, 0.25f) : m.Range(-0.04f, 0.04f));
            var bottom = height * bed / Beds - 0.4f;
            m.Paint(strata[bed].Shade(m.Range(0.92f, 1.06f)));
            using (m.At(x + width / 2, 0, m.Range(-0.3f, 0.2f), yaw: m.Range(-3, 3)))
                m.Block(0, bottom, -depth / 2, width + 0.2f, top - bottom, depth, bevel: 0.2f);
            x += width;
        }
    }

    static Prop Crag(int seed) =>
        Prop.Make(
            "Crag",
            m =>
            {
                m.Paint(Palette.Rock, 0.07f).Dust(Palette.Moss, 0.8f);
                m.Blob(new(0, 0.7f, 0), new(2, m.Range(1.8f, 2.6f), 1.7f), 0.16f);
                m.Blob(new(1.5f, 0.1f, 0.5f), new(1.2f, 1.3f, 1.2f)).Blob(new(-1.4f, 0, -0.6f), new(1, 0.9f, 1.1f));
                m.Solid(0, -1, 0, 2.7f, 3.2f, 2.3f, Surfaces.Ground)
                    .Solid(0.1f, -1, 0, 4.2f, 1.8f, 1.8f, Surfaces.Ground);
            },
            seed
        );

    static Prop Heap(string name, Color color) =>
        Prop.Make(
            name,
            m =>
            {
                m.Paint(color, 0.12f).Lathe(9, (2.4f, -0.1f), (1.3f, 0.95f), (0.3f, 1.6f));
                for (var i = 0; i < 14; i++)
                {
                    var reach = m.Range(0.3f, 2.5f);
                    using (m.At(0, 0, 0, yaw: i * 137))
                        m.Blob(new(0, MathF.Max(0.05f, 1.75f - reach * 0.8f), reach), new(m.Range(0.18f, 0.38f)));
                }
                m.Solid(0, 0, 0, 2.6f, 1.1f, 2.6f, Surfaces.Ground);
            }
        );
}
