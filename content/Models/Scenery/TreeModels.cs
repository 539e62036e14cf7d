namespace CinderHalt.Content;

/// <summary>Trees that stand on the origin, each in a few variants and with a stand-in for the distance.</summary>
public static class TreeModels
{
    public const float TrunkWidth = 0.5f;

    /// <summary>The height to which a flared foot is solid, above the ground.</summary>
    const float FootTop = 0.5f;

    /// <summary>How far a young pine's trunk flares from its middle at its widest, just below the ground.</summary>
    const float YoungFoot = 0.38f;

    /// <summary>Dark and 11 m tall: the trees of the woods and the rim, which cannot be felled.</summary>
    public static IReadOnlyList<Prop> OldPines => field ??= Variants(3, seed => Pine(seed, 11, 5, Palette.Pine));

    /// <summary>The trees that can be felled: fresh green, on a bare trunk with a forester's painted band.</summary>
    public static IReadOnlyList<Prop> YoungPines => field ??= Variants(3, MarkedPine);

    /// <summary>Old pines that have turned gold.</summary>
    public static IReadOnlyList<Prop> Larches =>
        field ??= Variants(2, seed => Pine(seed + 20, 9, 5, Color.Lerp(Palette.Autumn, Palette.Earth, seed * 0.18f)));

    public static IReadOnlyList<Prop> Birches => field ??= Variants(2, seed => Birch(seed, Palette.Leaf.Shade(1.1f)));

    public static IReadOnlyList<Prop> AutumnBirches =>
        field ??= Variants(3, seed => Birch(seed + 5, Color.Lerp(Palette.Autumn, Palette.Rust, (seed - 1) * 0.25f)));

    public static Prop Stump =>
        field ??= Prop.Make(
            "Stump",
            m =>
            {
                m.Paint(Palette.Bark, 0.08f).Dust(Palette.CutWood, 0.95f);
                m.Lathe(7, (0.5f, -0.2f), (0.32f, 0.12f), (0.28f, 0.42f));
            }
        );

    /// <summary>Hidden in the foot of a young pine until that is felled.</summary>
    public static Prop YoungStump =>
        field ??= Prop.Make(
            "Stump",
            m => m.Paint(YoungBark, 0.08f).Dust(Palette.CutWood, 0.95f).Lathe(6, (0.3f, -0.2f), (0.19f, 0.32f))
        );

    static Color YoungBark => Color.Lerp(Palette.Bark, Palette.Copper, 0.55f);

    static Prop[] Variants(int count, Func<int, Prop> make) => [.. Enumerable.Range(1, count).Select(make)];

    static Prop Pine(int seed, float height, int tiers, Color needles) =>
        Tree(
            "Pine",
            seed,
            near =>
            {
                var girth = 0.12f + height * 0.016f;
                near.Paint(Palette.Bark, 0.08f);
                near.Lathe(6, (girth * 1.7f, -0.5f), (girth, 0.5f), (girth * 0.6f, height * 0.5f));
                Boughs(near, height, tiers, needles, points: 10, ragged: true);
            },
            far =>
            {
                far.Paint(Palette.Bark)
                    .Band(
                        MeshBuilder.Ring(Vector3.Down, 0.5f, 0.5f, 3),
                        MeshBuilder.Ring(Vector3.Up * height * 0.8f, 0, 0, 3)
                    );
                Boughs(far, height, 3, needles, points: 5, ragged: false);
            }
        );

    // The crown begins above the camera, so that it hides nothing.
    static Prop MarkedPine(int seed)
    {
        void Trunk(MeshBuilder m, int sides) =>
            m.Paint(YoungBark, 0.08f).Lathe(sides, (0.38f, -0.12f), (0.25f, 0.4f), (0.14f, 4.5f));
        void Crown(MeshBuilder m, int points, bool ragged)
        {
            using var _ = m.At(0, 2.2f, 0);
            Boughs(m, 5.2f, ragged ? 4 : 3, Color.Lerp(Palette.Pine, Palette.Leaf, 0.75f), points, ragged);
        }

        return Tree(
            "Young pine",
            seed + 10,
            near =>
            {
                Trunk(near, sides: 7);
                near.Paint(Palette.Cream, glow: 0.25f).Lathe(7, (0.24f, 1.35f), (0.228f, 1.8f));
                near.Paint(Palette.Red, glow: 0.25f).Lathe(7, (0.243f, 1.5f), (0.239f, 1.65f));
                Crown(near, points: 10, ragged: true);
            },
            far =>
            {
                Trunk(far, sides: 3);
                Crown(far, points: 6, ragged: false);
            },
            foot: YoungFoot
        );
    }

    static void Boughs(MeshBuilder m, float height, int tiers, Color needles, int points, bool ragged)
    {
        // The old trees are bare to above the camera, so that it stays out of their boughs in a wood.
        var lowest = height * float.Lerp(0.24f, 0.36f, Maths.InverseLerp(6, 9, height));
        var step = (height - lowest) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            var radius = (height - lowest) * 0.35f * (1 - share * 0.88f);
            var skirt = MeshBuilder.Ring(Vector3.Zero, radius, radius, points);
            for (var i = 0; ragged && i < points; i++)
                skirt[i] =
                    skirt[i] * (i % 2 == 0 ? m.Range(0.95f, 1.15f) : 0.78f) + Vector3.Up * (i % 2 - 0.7f) * step * 0.2f;

            var tip = new Vector3(m.Range(-0.1f, 0.1f), step * 1.7f, m.Range(-0.1f, 0.1f));
            using var _ = m.At(0, lowest + tier * step, 0, yaw: m.Range(0, 360));
            for (var i = 0; i < points; i++)
            {
                var (from, to) = (skirt[i], skirt[(i + 1) % points]);
                m.Paint(needles.Shade(0.95f + share * 0.4f), 0.06f).Face(from, to, tip);
                if (ragged)
                    m.Paint(needles.Shade(1.15f), glow: 0.12f).Face(to, from, new(0, step * 0.3f, 0));
            }
        }
    }

    static Prop Birch(int seed, Color leaves) =>
        Tree(
            "Birch",
            seed,
            near =>
            {
                Vector3 fork = new(0.12f, 2.6f, 0);
                near.Paint(Palette.Cream.Shade(0.92f), 0.06f).Cylinder(new(0, -0.4f, 0), fork, 0.22f, 5, 0.15f);
                near.Paint(Palette.Iron);
                for (var y = 0.5f; y < 2.4f; y += 0.6f)
                    using (near.At(0.12f * (y + 0.4f) / 3, y, 0, yaw: near.Range(0, 360)))
                        near.Block(0, 0, 0.11f - y * 0.012f, 0.17f, 0.06f, 0.17f);
                Vector3[] clumps =
                [
                    new(0, 5.9f, 0),
                    new(0.7f, 5, -0.6f),
                    new(-0.6f, 5.1f, 0.5f),
                    new(1.3f, 4, 0.5f),
                    new(-1.3f, 4.1f, -0.5f),
                    new(-0.2f, 3.8f, 1.3f),
                    new(0.2f, 3.9f, -1.3f),
                ];
                foreach (var clump in clumps)
                {
                    near.Paint(Palette.Cream.Shade(0.85f)).Cone(fork - Vector3.Up * 0.3f, clump, 0.14f, 3);
                    near.Paint(leaves.Shade(0.75f + clump.Y * 0.05f), 0.06f);
                    near.Blob(clump + near.Jitter(0.2f), new Vector3(1.15f, 1, 1.15f) * near.Range(0.85f, 1.1f), 0.1f);
                }
            },
            far =>
            {
                far.Paint(Palette.Cream).Cone(new(0, -0.4f, 0), new(0, 6, 0), 0.3f, 3);
                far.Paint(leaves, 0.06f).Blob(new(0, 5.5f, 0), new(1.65f, 1.55f, 1.65f), 0.14f);
                far.Paint(leaves.Shade(0.95f), 0.06f).Blob(new(0, 4.1f, 0), new(2.3f, 1.25f, 2.3f), 0.16f);
            }
        );

    /// <param name="foot">How far the trunk flares from its middle where it meets the ground, when that is farther than
    /// the trunk's own half width: a solid as wide keeps whoever stands at the tree out of the flare.</param>
    static Prop Tree(string name, int seed, Action<MeshBuilder> near, Action<MeshBuilder> far, float foot = 0)
    {
        MeshBuilder close = new(seed),
            distant = new(seed);
        near(close);
        far(distant);
        SolidBox trunk = new(new(0, 1.5f, 0), Quaternion.Identity, new(TrunkWidth, 4, TrunkWidth), Surfaces.Wood);
        return new Prop(name, close.Build(distant.Build()))
        {
            Sways = true,
            Solids =
                foot > TrunkWidth / 2
                    ?
                    [
                        trunk,
                        new(
                            new(0, FootTop / 2, 0),
                            Quaternion.Identity,
                            new(2 * foot, FootTop, 2 * foot),
                            Surfaces.Wood
                        ),
                    ]
                    : [trunk],
            Footprint = Bounds.Around(Vector3.Zero, new(2)),
        };
    }
}
