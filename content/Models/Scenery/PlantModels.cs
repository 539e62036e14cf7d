/*
 * Builds small plants as meshes, and bushes and a log as props. The leafy meshes go through Shape,
 * which runs a drawing action on a new builder, then replaces the normals and shades the colours
 * by height; Blades and Ears supply common parts. The properties build on first use and then hand
 * out the same object, while Flowers builds a new mesh at each call.
 */
namespace CinderHalt.Content;

/// <summary>What grows below the trees.</summary>
public static class PlantModels
{
    /// <summary>White, so that it takes the colour of the ground that it grows from.</summary>
    public static Mesh Tuft => field ??= Shape(m => Blades(m.Paint(Color.White, 0.05f), 4, 0.28f, 0.05f));

    /// <inheritdoc cref="Tuft"/>
    public static Mesh LongGrass => field ??= Shape(m => Blades(m.Paint(Color.White, 0.05f), 5, 0.62f, 0.045f));

    public static Mesh Lupin =>
        field ??= Shape(m =>
        {
            // The stem ends at 0.7 m, inside the cone that starts at 0.42 m, so no gap shows
            // between them.
            Blades(m.Paint(Palette.Moss), 3, 0.6f, 0.03f).Face(new(-0.015f, 0, 0), new(0.015f, 0, 0), new(0, 0.7f, 0));
            m.Paint(Palette.Violet, 0.15f).Cone(new(0, 0.42f, 0), new(0, 0.85f, 0), 0.075f, 3);
        });

    public static Mesh Pebble =>
        field ??= new MeshBuilder().Paint(Color.White, 0.1f).Lathe(4, (0.11f, -0.01f), (0, 0.06f)).Build();

    public static Mesh Wheat => field ??= Ears(Palette.Straw, Palette.Yellow, 0.85f);

    public static Mesh Reeds => field ??= Ears(Palette.Moss.Shade(1.15f), Palette.Bark, 1.4f);

    public static Mesh Fern =>
        field ??= Shape(m =>
            m.Paint(Palette.Leaf.Shade(1.15f), 0.12f)
                .Around(
                    6,
                    () =>
                        m.Face(
                            Vector3.Zero,
                            new(-0.11f, 0.3f, 0.3f),
                            new(0, m.Range(0.25f, 0.45f), 0.7f),
                            new(0.11f, 0.3f, 0.3f)
                        )
                )
        );

    public static Prop Bush => field ??= Shrub(Color.Lerp(Palette.Moss, Palette.Leaf, 0.5f), seed: 1);

    public static Prop RussetBush => field ??= Shrub(Color.Lerp(Palette.Rust, Palette.DryGrass, 0.4f), seed: 4);

    public static Prop FallenLog =>
        field ??= Prop.Make(
            "Fallen log",
            m =>
            {
                m.Paint(Palette.Bark, 0.08f).Dust(Palette.Moss, 0.9f);
                // The axis lies lower than the radius, 0.22 against 0.36 m, so the thick end is
                // sunk about 14 cm into the ground.
                m.Cylinder(new(0, 0.22f, -2), new(0, 0.18f, 2), 0.36f, 7, 0.28f);
                m.Cone(new(0, 0.3f, 0.6f), new(0.6f, 1.1f, 1), 0.1f, 4)
                    .Cone(new(0, 0.3f, -0.7f), new(-0.7f, 0.8f, -0.5f), 0.1f, 4);
                // Narrower than the bark and 2 cm longer at the thick end, so the cut face shows
                // with a ring of bark round it.
                m.Paint(Palette.CutWood).Cylinder(new(0, 0.22f, -2.02f), new(0, 0.22f, -1.9f), 0.29f, 7);
                m.Solid(0, -0.2f, 0, 0.55f, 0.7f, 4, Surfaces.Wood);
            }
        );

    public static Mesh Flowers(Color petals) =>
        Shape(m =>
            m.Around(
                2,
                () =>
                {
                    // Drawn once for each flower, since stalk and petals must meet at the same
                    // point.
                    Vector3 head = new(0, m.Range(0.24f, 0.4f), m.Range(0.1f, 0.3f));
                    m.Paint(Palette.Moss).Face(new(-0.012f, 0, 0.1f), new(0.012f, 0, 0.1f), head);
                    using (m.At(head, pitch: 25))
                        m.Paint(petals).Face(MeshBuilder.Ring(Vector3.Zero, 0.06f, 0.06f, 5));
                }
            )
        );

    static Prop Shrub(Color color, int seed)
    {
        var near = new MeshBuilder(seed).Paint(color.Shade(1.12f), 0.07f).Blob(new(0, 0.72f, 0), new(0.5f), 0.12f);
        near.Around(
            4,
            () =>
            {
                // A centre at 0.7 of the radius keeps the foot of each lobe below ground: a size
                // of 0.5 puts the centre at 0.35 and the foot near -0.15.
                var size = near.Range(0.36f, 0.52f);
                near.Paint(color.Shade(near.Range(0.85f, 1.05f)), 0.07f)
                    .Blob(new(0, size * 0.7f, 0.45f), new(size), 0.12f);
                near.Paint(color.Shade(1.25f))
                    .Sheet(
                        new(0.2f, 0.6f, 0.2f),
                        new(0.3f, 1, 0.45f),
                        new(0.52f, 1.15f, 0.52f),
                        new(0.48f, 0.88f, 0.3f)
                    );
            }
        );
        // The distant version is a single blob of about the same outline, some 1.15 m high against
        // 1.22 m.
        var far = new MeshBuilder(seed).Paint(color, 0.1f).Blob(new(0, 0.35f, 0), new(0.9f, 0.8f, 0.9f), 0.15f);
        return new Prop("Bush", near.Build(far.Build())) { Sways = true };
    }

    static Mesh Ears(Color stalk, Color ear, float height) =>
        Shape(m =>
        {
            Blades(m.Paint(stalk, 0.08f), 3, height * 0.9f, 0.03f);
            m.Face(new(-0.015f, 0, 0), new(0.015f, 0, 0), new(0, height, 0));
            // The ear overlaps the top of the stalk and ends at 1.1 times the height, which is
            // 1.54 m for reeds.
            using (m.At(0, height * 0.85f, 0))
                m.Paint(ear).Lathe(3, (0.04f, 0), (0, height * 0.25f));
        });

    /// <summary>
    /// The paint must be set before the call. Each blade starts 2 cm below ground, leans outwards
    /// and reaches 0.65 to 1.15 of the height: 0.18 to 0.32 m for a tuft.
    /// </summary>
    static MeshBuilder Blades(MeshBuilder m, int count, float height, float halfWidth) =>
        m.Around(
            count,
            () =>
                m.Face(
                    new(-halfWidth, -0.02f, 0.05f),
                    new(halfWidth, -0.02f, 0.05f),
                    new(m.Range(-0.06f, 0.06f), height * m.Range(0.65f, 1.15f), m.Range(0.1f, 0.22f))
                )
        );

    static Mesh Shape(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        var mesh = builder.Build();

        // Lit like the ground, whichever way a blade looks, and lighter towards its tip.
        var (positions, colors) = (mesh.Positions.ToArray(), mesh.Colors.ToArray());
        // The shade follows the height as a share of the tallest point: 0.68 at ground level, 0.92
        // halfway and 1.16 at the top. The shape must therefore rise above zero.
        return new Mesh(
            positions,
            Array.ConvertAll(positions, _ => Vector3.Up),
            [
                .. colors.Zip(
                    positions,
                    (color, point) => color.Shade(float.Lerp(0.68f, 1.16f, point.Y / mesh.Bounds.Max.Y))
                ),
            ],
            [.. mesh.Indices]
        );
    }
}
