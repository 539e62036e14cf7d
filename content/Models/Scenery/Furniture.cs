/*
 * Builds the indoor pieces, plus a bench, as props that are made on first use and then shared.
 * Visible shapes and solid boxes are set separately, so a change to a shape's measures has to be
 * carried over to the Solid call by hand. Pieces rest on y = 0, and whoever places them moves them
 * to the floor.
 */
namespace CinderHalt.Content;

/// <summary>What stands indoors; each piece has its back to -z.</summary>
public static class Furniture
{
    public static Prop Table =>
        field ??= Prop.Make(
            "Table",
            m =>
            {
                m.Paint(Palette.Timber).Block(0, 0.72f, 0, 1.5f, 0.07f, 0.9f, bevel: 0.02f);
                m.Paint(Palette.DarkTimber)
                    .MirrorX(() =>
                    {
                        m.MirrorZ(() => m.Block(0.62f, 0, 0.33f, 0.09f, 0.72f, 0.09f));
                        // A stool at either end. They stand at 1.1 from the middle, beyond the
                        // solid box, which ends at 0.75.
                        m.Cylinder(new(1.1f, 0, 0), new(1.1f, 0.45f, 0), 0.16f, 6, 0.22f);
                    });
                m.Paint(Palette.Cream).Cylinder(new(0.35f, 0.79f, 0), new(0.35f, 0.84f, 0), 0.1f, 8, 0.17f);
                // The vase's frame lasts for this one statement, so the solid box below is again
                // measured from the table's origin.
                using (m.At(-0.3f, 0.79f, 0.1f))
                    m.Paint(Palette.Blue).Lathe(6, (0.07f, 0), (0.11f, 0.12f), (0.05f, 0.24f), (0.07f, 0.3f));
                m.Solid(0, 0, 0, 1.5f, 0.79f, 0.9f, Surfaces.Wood);
            }
        );

    public static Prop Bed =>
        field ??= Prop.Make(
            "Bed",
            m =>
            {
                m.Paint(Palette.DarkTimber).Block(0, 0, -1, 1.15f, 1, 0.08f).Block(0, 0, 1, 1.15f, 0.68f, 0.08f);
                m.Paint(Palette.Cream)
                    .Block(0, 0.2f, 0, 1.05f, 0.3f, 1.95f)
                    .Block(0, 0.5f, -0.72f, 0.7f, 0.14f, 0.4f, bevel: 0.05f);
                // Slightly wider than the mattress and with its top at 0.56 against 0.5, so that
                // the blanket wraps over it. It reaches from -0.4 to 0.96 in z and leaves the
                // pillow, which ends at -0.52, uncovered.
                m.Paint(Palette.Red).Block(0, 0.25f, 0.28f, 1.12f, 0.31f, 1.36f, bevel: 0.05f);
                m.Solid(0, 0, 0, 1.15f, 0.55f, 2.05f, Surfaces.Wood);
            }
        );

    public static Prop Dresser =>
        field ??= Prop.Make(
            "Dresser",
            m =>
            {
                m.Paint(Palette.Blue)
                    .Block(0, 0, 0, 1.4f, 0.85f, 0.45f, bevel: 0.02f)
                    .Block(0, 0.85f, -0.2f, 1.4f, 1.15f, 0.05f);
                m.MirrorX(() => m.Block(0.68f, 0.85f, -0.08f, 0.05f, 1.15f, 0.28f));
                Color[] crockery = [Palette.Cream, Palette.Copper, Palette.Straw, Palette.Green];
                for (var shelf = 0; shelf < 3; shelf++)
                {
                    // Shelves lie at 0.85, 1.25 and 1.65; the tallest piece, 0.3, stays below the
                    // next one.
                    var y = 0.85f + shelf * 0.4f;
                    m.Paint(Palette.Timber).Block(0, y, -0.05f, 1.34f, 0.04f, 0.3f);
                    // Adding the shelf number shifts the colours by one per row, so no colour
                    // stands right above itself: row 0 takes 0, 1, 2 and row 2 takes 2, 3, 0.
                    for (var i = 0; i < 3; i++)
                        m.Paint(crockery[(shelf + i) % 4])
                            .Cylinder(
                                new(i * 0.4f - 0.4f, y, -0.04f),
                                new(i * 0.4f - 0.4f, y + m.Range(0.16f, 0.3f), -0.04f),
                                0.09f,
                                6
                            );
                }
                m.Solid(0, 0, 0, 1.4f, 2, 0.45f, Surfaces.Wood);
            }
        );

    public static Prop Stove =>
        field ??= Prop.Make(
            "Stove",
            m =>
            {
                m.Paint(Palette.Iron).Lathe(8, (0.36f, 0), (0.26f, 0.15f), (0.4f, 0.5f), (0.3f, 0.95f), (0.38f, 1));
                // The length is fixed and not taken from a house. On the station's floor at 0.15
                // the pipe ends at 4.75, above the 4 m walls and below the ridge at 6.52.
                m.Cylinder(new(0, 1, 0), new(0, 4.6f, 0), 0.09f, 6);
                m.Paint(Palette.Ember, glow: 1).Block(0, 0.42f, 0.3f, 0.22f, 0.18f, 0.16f);
                m.Solid(0, 0, 0, 0.7f, 1, 0.7f, Surfaces.Metal);
            }
        );

    public static Prop Rug =>
        field ??= Prop.Make(
            "Rug",
            m =>
            {
                // Has no solid box: at 0.012 thick it is nothing to bump into.
                m.Paint(Palette.Rust).Lathe(12, (1.2f, 0), (1.2f, 0.012f));
                m.Paint(Palette.Straw).Hoop(0.75f, 0.95f, 0.04f);
            }
        );

    public static Prop Bench =>
        field ??= Prop.Make(
            "Bench",
            m =>
            {
                m.Paint(Palette.Green)
                    .MirrorX(() =>
                    {
                        m.Block(0.75f, 0, 0.18f, 0.07f, 0.44f, 0.07f).Block(0.75f, 0.38f, 0, 0.06f, 0.05f, 0.44f);
                        m.Beam(new(0.75f, 0, -0.18f), new(0.75f, 0.95f, -0.3f), 0.07f);
                    });
                m.Paint(Palette.Timber, 0.08f);
                // One pass lays a seat slat and a back slat. The back ones recede by 0.018 per
                // 0.14 of height, which matches the lean of the posts, 0.12 over 0.95.
                for (var i = 0; i < 3; i++)
                    m.Block(0, 0.43f, i * 0.16f - 0.14f, 1.8f, 0.04f, 0.14f)
                        .Block(0, 0.55f + i * 0.14f, -0.21f - i * 0.018f, 1.8f, 0.11f, 0.04f);
                m.Solid(0, 0, -0.03f, 1.8f, 0.5f, 0.55f, Surfaces.Wood);
            }
        );
}
