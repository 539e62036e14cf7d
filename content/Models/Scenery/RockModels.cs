/*
 * Builds stones, heaps and quarry benches as props, with plain boxes for colliders where they have
 * any. For a bench, Outline lays a jagged loop of points, and Terrace stacks contours of that loop
 * into beds of rock. Many sizes and positions are drawn from the seeded builder, so adding or
 * moving a draw changes the shapes that follow it. The properties keep what they build, but
 * Terrace makes a new prop at each call.
 */
namespace CinderHalt.Content;

/// <summary>Stone, from pebbles to the faces of the quarry.</summary>
public static class RockModels
{
    /// <summary>Mossy and about 4 m across: too big to be taken for something to mine.</summary>
    public static IReadOnlyList<Prop> Crags => field ??= [.. Enumerable.Range(1, 3).Select(Crag)];

    /// <summary>A pile of rock about 9 m across and 7 m high.</summary>
    public static Prop Outcrop =>
        field ??= Prop.Make(
            "Outcrop",
            m =>
            {
                m.Paint(Palette.Rock, 0.07f)
                    .Dust(Palette.Moss, 0.85f)
                    .Blob(new(0, 2.5f, 0), new(2.6f, 4.6f, 2.6f), 0.13f, detail: 1);
                m.Around(5, () => m.Blob(new(0, 1, 2.2f), new(1.7f, m.Range(2, 4), 1.7f), 0.16f));
                m.Around(7, () => m.Blob(new(1, 0, 3.6f), new(m.Range(0.6f, 1.2f))));
                // The box ends 5 m up and is narrower than the pile, so the summit and the outer
                // stones have no collider.
                m.Solid(0, -2, 0, 5.8f, 7, 5.8f, Surfaces.Ground);
            }
        );

    /// <summary>A few stones that are stepped over.</summary>
    public static Prop Stones =>
        field ??= Prop.Make(
            "Stones",
            m =>
                m.Paint(Palette.Rock, 0.06f)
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
                // These rest on timbers 0.14 m high, and their tops come to 0.14 + 0.75 = 0.89,
                // where the third block starts.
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
        var ochre = Color.Lerp(Palette.Sandstone, Palette.Copper, 0.3f);
        (float Top, float Inset, Color Color)[] beds =
        [
            (0.3f, -0.05f, Color.Lerp(Palette.Sandstone, Palette.DarkRock, 0.55f)),
            (0.45f, 0.1f, ochre.Shade(0.88f)),
            (0.88f, 0, Palette.Sandstone),
            (1, 0.25f, Palette.Sandstone.Shade(1.12f)),
        ];
        // Taken once, because Band joins contours that must have the same points in the same
        // order.
        var outline = Outline(m, length, depth);
        Vector3[] Contour(float y, float inset, float jitter) =>
            [
                .. outline.Select(corner =>
                    corner.Point
                    - corner.Outward * inset
                    + Vector3.Up * y
                    + m.Jitter(jitter) * new Vector3(0.6f, 1, 0.6f)
                ),
            ];

        // The wall starts 4 m below zero and 0.6 m further out, so that no open edge lies at
        // ground level.
        var lower = Contour(-4, -0.6f, 0);
        foreach (var (top, inset, color) in beds)
        {
            // Top is a share of the height: on a 10 m bench the beds end at 3, 4.5, 8.8 and 10 m.
            // The last has no jitter, so the rim stays level with the top of the collider.
            var upper = Contour(height * top, inset, top < 1 ? 0.3f : 0);
            m.Paint(color, 0.05f).Band(lower, upper);
            lower = upper;
        }
        m.Paint(Color.Lerp(Palette.Sandstone, Palette.DryGrass, 0.3f)).Face(lower);
        m.Solid(0, -2, -depth / 2, length, height + 2, depth, Surfaces.Ground);
        // The first stone lies 2 m from the left end; a bench of 3 m or less gets none.
        for (var x = 2 - length / 2; x < length / 2 - 1; x += m.Range(2, 7))
        {
            m.Paint(Palette.Sandstone, 0.08f)
                .Blob(new(x, 0.05f, 0.4f), new Vector3(0.7f, 0.45f, 0.5f) * m.Range(0.5f, 1.1f));
            if (m.Range(0, 1) < 0.45f)
                m.Paint(Palette.Moss, 0.08f)
                    .Blob(new(x, height + 0.15f, -0.7f), new Vector3(1.1f, 0.55f, 0.7f) * m.Range(0.6f, 1.2f));
        }
    }

    // The edge of a bench, broken into buttresses and recesses.
    static List<(Vector3 Point, Vector3 Outward)> Outline(MeshBuilder m, float length, float depth)
    {
        // The order matters: front, right, back, left makes the cross product below point
        // outwards, which is +z for the front.
        Vector3[] corners =
        [
            new(-length / 2, 0, 0),
            new(length / 2, 0, 0),
            new(length / 2, 0, -depth),
            new(-length / 2, 0, -depth),
        ];
        List<(Vector3, Vector3)> outline = [];
        for (var side = 0; side < corners.Length; side++)
        {
            var run = corners[(side + 1) % corners.Length] - corners[side];
            var (along, outward) = (run.Normalized, Vector3.Cross(run.Normalized, Vector3.Up));
            var isBack = side == 2;
            // The margins leave out the corners themselves, so they come out blunt; a side of 1.3
            // m or less gets no points.
            for (var (at, proud) = (0.5f, true); at < run.Length() - 0.8f; proud = !proud)
            {
                outline.Add(
                    (
                        corners[side] + along * at + outward * (proud ? m.Range(0.1f, 0.4f) : m.Range(-0.5f, -0.1f)),
                        outward
                    )
                );
                // About a quarter of the steps are short, for a steep change between buttress and
                // recess; those at the back are three times as long, which saves points.
                at += (m.Range(0, 1) < 0.25f ? 0.7f : m.Range(1.6f, 4)) * (isBack ? 3 : 1);
            }
        }
        return outline;
    }

    static Prop Crag(int seed) =>
        Prop.Make(
            "Crag",
            m =>
            {
                m.Paint(Palette.Rock, 0.07f).Dust(Color.Lerp(Palette.Moss, Palette.Rock, 0.25f), 0.8f);
                m.Blob(new(0, 0.7f, 0), new(2, m.Range(1.8f, 2.6f), 1.7f), 0.16f);
                m.Blob(new(1.5f, 0.1f, 0.5f), new(1.2f, 1.3f, 1.2f)).Blob(new(-1.4f, 0, -0.6f), new(1, 0.9f, 1.1f));
                // A tall, narrow box up to 2.2 m serves the middle, and a wide one up to 0.8 m the
                // lower stones beside it.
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
                    // Reach sets both distance and height, so the lumps follow the slope: 1 m out
                    // gives 0.95 m up, and beyond about 2.1 m the minimum of 0.05 applies.
                    var reach = m.Range(0.3f, 2.5f);
                    // Turns of 137 degrees, close to the golden angle, spread the 14 lumps without
                    // lining them up; the nearest two directions are 16 degrees apart.
                    using (m.At(0, 0, 0, yaw: i * 137))
                        m.Blob(new(0, MathF.Max(0.05f, 1.75f - reach * 0.8f), reach), new(m.Range(0.18f, 0.38f)));
                }
                m.Solid(0, 0, 0, 2.6f, 1.1f, 2.6f, Surfaces.Ground);
            }
        );
}
