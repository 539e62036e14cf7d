/*
 * Adds the shapes of two backpacks to a builder that the caller provides. Both start from Sack,
 * which stretches one design to the given size, and then add their own details in unscaled
 * measures.
 */
namespace CinderHalt.Content;

/// <summary>Backpacks, with their pockets towards +z.</summary>
static class BackpackModels
{
    public static void Small(MeshBuilder b)
    {
        Sack(b, Palette.Timber, new(0.3f, 0.34f, 0.17f));
        // The handle's ends are at 0.33, just below the sack's top of 0.34, so they don't float
        // above it.
        b.Paint(Palette.Leather)
            .Tube(
                0.01f,
                5,
                new(-0.045f, 0.33f, -0.03f),
                new(-0.03f, 0.385f, -0.03f),
                new(0.03f, 0.385f, -0.03f),
                new(0.045f, 0.33f, -0.03f)
            );
    }

    public static void Big(MeshBuilder b)
    {
        Sack(b, Palette.Moss, new(0.35f, 0.44f, 0.21f));
        b.MirrorX(() =>
        {
            b.Paint(Palette.Moss.Shade(0.9f)).Block(0.195f, 0.05f, 0, 0.08f, 0.19f, 0.14f, bevel: 0.02f);
            b.Paint(Palette.Leather).Block(0.195f, 0.2f, 0, 0.088f, 0.05f, 0.148f, bevel: 0.014f);
            b.Cylinder(new(0.09f, 0.505f, 0), new(0.118f, 0.505f, 0), 0.074f, 10);
        });
        // The roll reaches down to 0.435 and so rests slightly inside the sack, which is 0.44
        // high. Its canvas core is 0.003 longer at either end, which keeps the two end faces from
        // coinciding.
        b.Paint(Palette.Rust).Cylinder(new(-0.22f, 0.505f, 0), new(0.22f, 0.505f, 0), 0.07f, 10);
        b.Paint(Palette.Canvas).Cylinder(new(-0.223f, 0.505f, 0), new(0.223f, 0.505f, 0), 0.04f, 10);
    }

    static void Sack(MeshBuilder b, Color canvas, Vector3 size)
    {
        // Laid out on a unit cube.
        using var _ = b.Scaled(size.X, size.Y, size.Z);
        b.Paint(canvas).Block(0, 0, 0, 1, 0.92f, 1, bevel: 0.13f, taper: 0.9f);
        b.Paint(canvas.Shade(1.18f)).Block(0, 0.08f, 0.52f, 0.66f, 0.36f, 0.36f, bevel: 0.07f);
        // The flap's back is level with the sack's at -0.5, while its front overhangs to 0.56. The
        // scaling ends with this method.
        b.Paint(canvas.Shade(0.76f)).Block(0, 0.62f, 0.03f, 0.98f, 0.38f, 1.06f, bevel: 0.12f, taper: 0.9f);
        b.MirrorX(() =>
        {
            b.Paint(Palette.Bark).Block(0.22f, 0.46f, 0.52f, 0.09f, 0.44f, 0.1f);
            b.Tube(
                0.05f,
                4,
                new(0.2f, 0.85f, -0.45f),
                new(0.28f, 0.7f, -0.8f),
                new(0.34f, 0.3f, -0.75f),
                new(0.34f, 0.1f, -0.45f)
            );
            b.Paint(Palette.Brass).Block(0.22f, 0.56f, 0.55f, 0.13f, 0.09f, 0.1f);
        });
    }
}
