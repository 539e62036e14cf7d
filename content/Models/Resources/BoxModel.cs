/*
 * Makes containers as two meshes, so that the lid can turn on its own. Each named box is built by
 * Banded at the first read and kept, so its users share the meshes. Banded passes one size to both
 * the body and the lid, which keeps them fitting. Size covers the body's walls only: the lid,
 * corner bands and handles reach beyond it.
 */
namespace CinderHalt.Content;

/// <summary>A box that stands on the origin with its clasp towards +z, and a lid whose origin is its hinge.</summary>
public sealed record BoxModel(string Name, Vector3 Size, Mesh Body, Mesh Lid)
{
    const float Wall = 0.06f;

    public static BoxModel Chest =>
        field ??= Banded("Chest", new(1, 0.5f, 0.62f), Palette.Timber, Palette.Brass, dome: 0.24f);

    public static BoxModel Trunk =>
        field ??= Banded("Trunk", new(1.15f, 0.52f, 0.62f), Palette.Blue, Palette.Steel, dome: 0.14f);

    public static BoxModel Crate =>
        field ??= Banded("Supply crate", new(1.1f, 0.62f, 0.7f), Palette.Green.Shade(1.15f), Palette.Yellow);

    public static BoxModel GunCase => field ??= Banded("Gun case", new(1.3f, 0.4f, 0.52f), Palette.Red, Palette.Steel);

    public static BoxModel Suitcase =>
        field ??= Banded("Suitcase", new(0.85f, 0.28f, 0.55f), Palette.Rust, Palette.Cream, dome: 0.12f);

    /// <summary>Violet and gold, with the play sign of an advertisement on every side.</summary>
    public static BoxModel SponsoredCrate =>
        field ??= Banded(
            "Sponsored crate",
            new(1.05f, 0.8f, 1.05f),
            Palette.Violet.Shade(0.85f),
            Palette.Yellow,
            emblem: PlaySigns
        );

    /// <summary>
    /// The top edge at the back. A lid placed here lies over the body, because BuildLid moves its
    /// shape forward by the same half depth.
    /// </summary>
    public Vector3 Hinge => new(0, Size.Y, -Size.Z / 2);

    static BoxModel Banded(
        string name,
        Vector3 size,
        Color boards,
        Color bands,
        float dome = 0,
        Action<MeshBuilder>? emblem = null
    )
    {
        var body = new MeshBuilder();
        Carcass(body, size, boards, bands);
        emblem?.Invoke(body);
        return new(name, size, body.Build(), BuildLid(size, boards.Shade(1.1f), bands, dome));
    }

    static void Carcass(MeshBuilder m, Vector3 size, Color boards, Color bands)
    {
        const int Courses = 3;
        // These are the middles of the walls, so their outer faces land on the size: for a width
        // of 1, 0.47 + 0.03 = 0.5.
        var (x, z, course) = ((size.X - Wall) / 2, (size.Z - Wall) / 2, size.Y / Courses);
        // A dark filling up to 40% of the height serves as the floor seen when the lid is open.
        // Its edges end inside the walls.
        m.Paint(boards.Shade(0.35f)).Block(0, 0, 0, 2 * x, size.Y * 0.4f, 2 * z);
        // The side boards are shorter by two walls, so they fit between front and back without
        // overlapping at the corners.
        for (var i = 0; i < Courses; i++)
            m.Paint(boards.Shade(i % 2 == 0 ? 1 : 0.88f))
                .MirrorZ(() => m.Block(0, i * course, z, size.X, course, Wall))
                .MirrorX(() => m.Block(x, i * course, 0, Wall, course, size.Z - 2 * Wall));
        m.Paint(bands, glow: 0.15f)
            .MirrorX(() => m.MirrorZ(() => m.Block(x - 0.01f, 0, z - 0.01f, 0.11f, size.Y + 0.005f, 0.11f)));
        m.Paint(Palette.Iron).MirrorX(() => m.Block(x + Wall, size.Y * 0.78f, 0, 0.04f, 0.04f, 0.24f));
    }

    static Mesh BuildLid(Vector3 size, Color boards, Color bands, float dome)
    {
        var m = new MeshBuilder();
        using var _ = m.At(0, 0, size.Z / 2);
        // The profile is the same front and back, so the quarter turn that lays the width along x
        // cannot reverse it. A dome of 0 gives a nearly square lid 0.1 high; the chest's 0.24
        // narrows to 0.45 of its depth at the top. The larger swell lifts the bands 15 mm above
        // the boards.
        void Slab(float x, float width, float swell)
        {
            var (half, top) = (size.Z / 2 + swell, MathF.Max(dome, 0.1f) + swell);
            var shoulder = dome > 0 ? 0.45f : 0.95f;
            using (m.At(x, 0, 0, yaw: 90))
                m.Extrude(
                    width,
                    (-half, 0),
                    (half, 0),
                    (half, top * 0.45f),
                    (half * shoulder, top),
                    (-half * shoulder, top),
                    (-half, top * 0.45f)
                );
        }

        m.Paint(boards, 0.06f);
        Slab(0, size.X + 0.02f, 0.01f);
        m.Paint(bands, glow: 0.15f).MirrorX(() => Slab(size.X * 0.3f, 0.09f, 0.025f));
        // The clasp hangs below the lid's edge over the body's front, and rises with the lid.
        m.Box(new(0, -0.02f, size.Z / 2 + 0.02f), new(0.13f, 0.17f, 0.04f), bevel: 0.012f);
        return m.Build();
    }

    static void PlaySigns(MeshBuilder m) =>
        m.Around(
            4,
            () =>
            {
                // The distance is half of the crate's 1.05, and one value serves all four turns
                // only because its width and depth are equal.
                using var _ = m.At(0, 0.37f, 0.525f);
                m.Paint(Palette.Cream, 0, glow: 0.7f).Cylinder(Vector3.Zero, new(0, 0, 0.02f), 0.27f, 14);
                m.Paint(Palette.Violet.Shade(0.6f)).Extrude(0.06f, (0.1f, -0.15f), (0.1f, 0.15f), (-0.17f, 0));
            }
        );
}
