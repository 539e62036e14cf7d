/*
 * Builds the meshes of raw and refined materials from simple solids, one method for each item, all
 * called through the item table with a new builder. The builder carries state: a colour set by
 * Paint lasts until the next Paint, and a placement from At lasts until its scope is disposed, so
 * the order of statements matters. Detail such as end grain, holes and grooves is not cut out; it
 * is a second solid that stands a millimetre or so proud of the first.
 */
namespace CinderHalt.Content;

/// <summary>What the player gathers and refines.</summary>
static class MaterialModels
{
    public static void Wood(MeshBuilder b)
    {
        // The two lower logs lie 0.156 apart, twice the log radius of 0.078, so they just touch.
        // The third is about 0.150 from each and sinks slightly into both, which leaves no gap in
        // the stack.
        Log(b, new(-0.078f, 0.072f, 0), 0.46f);
        Log(b, new(0.078f, 0.072f, 0.02f), 0.44f);
        Log(b, new(0, 0.2f, -0.01f), 0.48f);
    }

    public static void Coal(MeshBuilder b)
    {
        b.Paint(Palette.Coal.Shade(1.35f), 0.25f)
            .Blob(new(0, 0.09f, -0.02f), new(0.11f, 0.115f, 0.1f), 0.22f)
            .Blob(new(0.1f, 0.05f, 0.07f), new(0.07f, 0.06f, 0.065f), 0.25f)
            .Blob(new(-0.1f, 0.055f, 0.06f), new(0.075f, 0.065f, 0.07f), 0.25f)
            .Blob(new(0.01f, 0.03f, 0.14f), new(0.04f, 0.035f, 0.04f), 0.25f);
    }

    public static void Stone(MeshBuilder b)
    {
        b.Paint(Palette.Rock, 0.06f)
            .Blob(new(0, 0.1f, 0), new(0.16f, 0.125f, 0.13f), 0.14f)
            .Blob(new(-0.06f, 0.045f, 0.15f), new(0.075f, 0.055f, 0.065f), 0.15f)
            .Blob(new(0.14f, 0.035f, 0.08f), new(0.05f, 0.04f, 0.05f), 0.15f);
    }

    public static void IronOre(MeshBuilder b)
    {
        var (center, radii) = (new Vector3(0, 0.115f, 0), new Vector3(0.15f, 0.125f, 0.13f));
        b.Paint(Palette.DarkRock, 0.08f).Blob(center, radii, 0.13f, detail: 1);
        b.Paint(Palette.Copper, 0.14f);
        // Each pair is a direction from the middle of the rock. Scaling it by the radii and 0.9
        // puts the nugget's centre just under the surface: straight along z that is 0.117 of 0.13,
        // so a nugget of radius 0.04 stands out by 0.027.
        foreach (
            var (pitch, yaw) in new[] { (-62, 60), (-22, -8), (-12, 62), (-25, 125), (12, 22), (-30, 200), (-35, 290) }
        )
            b.Blob(
                center + Rotation.Euler(pitch, yaw, 0) * Vector3.Forward * radii * 0.9f,
                new(b.Range(0.04f, 0.056f))
            );
    }

    public static void Fibre(MeshBuilder b)
    {
        // Shared by the stalks and the band, so that the tie stays where the bundle is narrowest.
        const float Waist = 0.15f;
        b.Around(14, () => Stalk(b.Range(0.04f, 0.13f)));
        b.Around(5, () => Stalk(b.Range(0, 0.04f)));
        using (b.At(0, Waist, 0))
            b.Paint(Palette.Leather).Lathe(8, (0.032f, -0.022f), (0.037f, 0), (0.032f, 0.022f));

        void Stalk(float spread)
        {
            // A stalk leans in to the knot and out again. With a spread of 0.1 its foot is 0.05
            // from the axis, the knot 0.016 and the tip 0.1. The widest spread, 0.13, puts the
            // knot at 0.021, which still keeps the stalk under the band.
            var knot = new Vector3(0, Waist, spread * 0.16f);
            b.Paint(Color.Lerp(Palette.Leaf, Palette.Straw, b.Range(0, 0.75f)))
                .Cylinder(new(0, 0, spread * 0.5f), knot, 0.011f, 4)
                .Cylinder(knot, new(0, b.Range(0.35f, 0.43f), spread), 0.013f, 4, endRadius: 0.005f);
        }
    }

    public static void Scrap(MeshBuilder b)
    {
        // Extrude draws a profile in x and y with its thickness centred on z, so the pitch of 90
        // lays the sheet flat, with its top at 0.015 + 0.007 = 0.022.
        using (b.At(-0.02f, 0.015f, -0.02f, yaw: 15, pitch: 90))
            b.Paint(Palette.Rust)
                .Extrude(
                    0.014f,
                    (-0.15f, -0.11f),
                    (0.08f, -0.13f),
                    (0.1f, -0.06f),
                    (0.15f, -0.04f),
                    (0.11f, 0.01f),
                    (0.14f, 0.1f),
                    (-0.02f, 0.08f),
                    (-0.13f, 0.12f)
                );
        b.Paint(Palette.Steel);
        for (var i = 0; i < 3; i++)
            b.Ball(new(-0.16f + 0.018f * i, 0.024f, -0.06f + 0.07f * i), 0.013f, detail: 0);
        b.Paint(Palette.Slate.Shade(1.3f))
            .Tube(
                0.026f,
                7,
                new(-0.08f, 0.05f, 0.16f),
                new(0.03f, 0.05f, -0.05f),
                new(0.07f, 0.05f, -0.085f),
                new(0.17f, 0.05f, -0.09f)
            );
        // The collar follows the line of the pipe's first stretch and starts a little beyond its
        // open end, so it hides that end.
        b.Paint(Palette.Steel).Cylinder(new(-0.087f, 0.05f, 0.174f), new(-0.07f, 0.05f, 0.14f), 0.038f, 7);
        using (b.At(0.1f, 0.04f, 0.08f, roll: -12))
            b.Paint(Palette.Brass).Hoop(0.024f, 0.054f, 0.034f, sides: 6);
    }

    public static void Cloth(MeshBuilder b)
    {
        const int Threads = 7;
        const float Pitch = 0.046f;
        var dye = Palette.Blue.Shade(1.25f);
        // The two remainders give a check of three tones: 0 is plain dye, 0.45 a half tone where
        // only one is odd, and 0.9 nearly cream where both are.
        for (var row = 0; row < Threads; row++)
        for (var column = 0; column < Threads; column++)
            b.Paint(Color.Lerp(dye, Palette.Cream, (row % 2 + column % 2) * 0.45f))
                .Sheet(Weave(column, row), Weave(column, row + 1), Weave(column + 1, row + 1), Weave(column + 1, row));

        // A checked rag that lies in ripples, with one corner lifted.
        static Vector3 Weave(int column, int row)
        {
            // Seven squares need corners 0 to 7, and neighbours get the same point for a shared
            // corner, so the sheet has no cracks. The float division matters: 3.5 centres the
            // cloth, while an integer 3 would shift it by half a square.
            var (x, z) = ((column - Threads / 2f) * Pitch, (row - Threads / 2f) * Pitch);
            // The sine is never below -1, so the ripple stays at 0.002 or more and the cloth does
            // not dip under the ground.
            var ripple = 0.02f * (1.1f + MathF.Sin(1.35f * column + 0.45f * row));
            // Corner 0, 0 rises by 0.012 * 3^1.6, about 0.07, and the lift is zero once column and
            // row add up to 3. Without the Max, a negative base with a fractional power would give
            // NaN.
            var lift = 0.012f * MathF.Pow(Math.Max(0, 3 - column - row), 1.6f);
            return new(x + 0.008f * MathF.Sin(1.1f * row), ripple + lift, z);
        }
    }

    public static void Plank(MeshBuilder b)
    {
        Board(-0.085f, 0, -3, Palette.Timber);
        Board(0.085f, 0, 2, Palette.Timber.Shade(1.08f));
        Board(0, 0.04f, 9, Palette.CutWood);

        void Board(float x, float y, float yaw, Color color)
        {
            // The scope ends with the call, so the next board is placed from the model's origin
            // and not from this board.
            using var _ = b.At(x, y, 0, yaw);
            b.Paint(color).Block(0, 0, 0, 0.15f, 0.04f, 0.66f, bevel: 0.004f);
            b.Paint(color.Shade(0.76f))
                .Block(-0.03f, 0.04f, 0.08f, 0.008f, 0.001f, 0.4f)
                .Block(0.035f, 0.04f, -0.12f, 0.008f, 0.001f, 0.32f);
        }
    }

    public static void Brick(MeshBuilder b)
    {
        var size = new Vector3(0.115f, 0.07f, 0.24f);
        // Half the width is 0.0575, so the mirrored pair leaves a gap of 0.011 down the middle.
        b.Paint(Palette.Brick.Shade(0.92f), 0.05f).MirrorX(() => b.Box(new(0.063f, 0.035f, 0), size, bevel: 0.006f));
        // 0.105 is the height of the lower bricks, 0.07, plus half a brick, because Box is placed
        // by its centre.
        using var _ = b.At(0, 0.105f, 0, yaw: 84);
        b.Paint(Palette.Brick.Shade(1.08f), 0.05f).Box(Vector3.Zero, size, bevel: 0.006f);
        b.Paint(Palette.Brick.Shade(0.45f));
        // Each dark cylinder ends at 0.036, one millimetre above the brick's top face at 0.035,
        // and so reads as a hole.
        for (var hole = -1; hole <= 1; hole++)
            b.Cylinder(new(0, 0, hole * 0.066f), new(0, 0.036f, hole * 0.066f), 0.02f);
    }

    public static void IronIngot(MeshBuilder b)
    {
        b.Paint(Palette.Steel, 0.02f)
            .Loft(
                MeshBuilder.Rectangle(Vector3.Zero, 0.14f, 0.3f, 0.006f),
                MeshBuilder.Rectangle(new(0, 0.07f, 0), 0.105f, 0.255f, 0.006f),
                MeshBuilder.Rectangle(new(0, 0.078f, 0), 0.09f, 0.24f, 0.006f)
            );
        b.Paint(Palette.Steel.Shade(0.72f)).Block(0, 0.078f, 0, 0.042f, 0.001f, 0.13f);
    }

    public static void Gear(MeshBuilder b)
    {
        // Half the hub's height of 0.044, so the hub touches the ground and the thinner rim hangs
        // 0.004 above it.
        using var _ = b.At(0, 0.022f, 0);
        b.Paint(Palette.Brass).Hoop(0.068f, 0.104f, 0.036f, sides: 20);
        // Teeth start at 0.098, inside the rim's outer radius of 0.104, so that no gap shows at
        // the root.
        b.Around(10, () => b.Beam(new(0, 0, 0.098f), new(0, 0, 0.136f), 0.04f, 0.035f, taper: 0.66f));
        // Spokes run from 0.025 to 0.075, which buries both ends: the hub reaches out to 0.036 and
        // the rim starts at 0.068.
        b.Paint(Palette.Brass.Shade(0.8f)).Around(5, () => b.Box(new(0, 0, 0.05f), new(0.022f, 0.02f, 0.05f)));
        b.Paint(Palette.Brass).Hoop(0.016f, 0.036f, 0.044f, sides: 10);
    }

    static void Log(MeshBuilder b, Vector3 center, float length)
    {
        var half = Vector3.Forward * (length / 2);
        // Each thinner cylinder below is slightly longer than the one before, so its end disc
        // shows as a ring of the cut face. For a log of 0.46 the steps stand out by 2.3, 3.5 and
        // 4.6 mm; equal lengths would put the discs in one plane and make them flicker.
        b.Paint(Palette.DarkTimber, 0.12f).Cylinder(center - half, center + half, 0.078f);
        b.Paint(Palette.CutWood).Cylinder(center - half * 1.01f, center + half * 1.01f, 0.064f);
        b.Paint(Palette.Timber).Cylinder(center - half * 1.015f, center + half * 1.015f, 0.036f);
        b.Paint(Palette.CutWood).Cylinder(center - half * 1.02f, center + half * 1.02f, 0.025f);
    }
}
