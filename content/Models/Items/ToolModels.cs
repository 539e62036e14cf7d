/*
 * Builds the hand tools around the fist at the origin, with the head up the y axis. A method first
 * draws a handle with Branch or Haft, then adds a head, and for picks and shovels the head comes
 * from a helper shared by the stone and iron versions. Heads with a flat profile are drawn inside
 * a Sideways scope, where x means forward, towards the edge. A head's height is given separately
 * from the handle's length, so the two have to be changed together.
 */
namespace CinderHalt.Content;

/// <summary>Hand tools. Stone ones are lashed to a crooked branch; iron ones sit on a planed, wrapped haft.</summary>
static class ToolModels
{
    static readonly Color Flint = Palette.Rock.Shade(1.05f);
    static readonly Color Forged = Palette.Slate.Shade(1.3f);
    static readonly Color Honed = Palette.Steel.Shade(1.25f);

    public static void StoneAxe(MeshBuilder b)
    {
        Branch(b, 0.56f);
        // Turns y to point forward, so the rings below are steps from the back of the head to its
        // edge. Only the direction to the second point counts: the last ring, at 0.29, ends up at
        // z = -0.09 + 0.29 = 0.2.
        using (b.Along(new(0, 0.45f, -0.09f), new(0, 0.45f, 1)))
            b.Paint(Flint, 0.1f)
                .Loft(
                    MeshBuilder.Ring(Vector3.Zero, 0.018f, 0.03f, 6),
                    MeshBuilder.Ring(new(0, 0.04f, 0), 0.036f, 0.058f, 6),
                    MeshBuilder.Ring(new(0, 0.16f, 0), 0.038f, 0.078f, 6),
                    MeshBuilder.Ring(new(0, 0.24f, 0), 0.02f, 0.105f, 6),
                    MeshBuilder.Ring(new(0, 0.29f, 0), 0.002f, 0.08f, 6)
                );
        // The half height is a little more than that of the flint where it crosses the haft, about
        // 0.066.
        Lashing(b, 0.45f, 0.068f);
    }

    public static void StonePickaxe(MeshBuilder b)
    {
        Branch(b, 0.6f);
        PickHead(b.Paint(Flint, 0.1f), 0.52f, reach: 0.25f, girth: 0.048f);
        Lashing(b, 0.52f, 0.054f);
    }

    public static void StoneShovel(MeshBuilder b)
    {
        // The longer butt leaves room for a second hand below the fist.
        Branch(b, 0.58f, butt: -0.2f);
        using (b.At(0, 0.46f, 0.02f))
            Scoop(b.Paint(Flint, 0.1f), thickness: 0.024f);
        b.Paint(Palette.Straw, 0.08f);
        for (var turn = 0; turn < 3; turn++)
            b.Box(new(0, 0.44f + turn * 0.035f, 0.01f), new(0.07f + 0.02f * turn, 0.022f, 0.075f), bevel: 0.008f);
    }

    public static void IronAxe(MeshBuilder b)
    {
        Haft(b, 0.58f);
        // Opened after the haft, which is drawn upright in the model's own axes; from here on x is
        // forward.
        using var _ = b.Sideways();
        b.Paint(Palette.Red).Extrude(0.056f, (-0.065f, 0.46f), (0.04f, 0.45f), (0.04f, 0.555f), (-0.065f, 0.55f));
        // No new Paint, so this stays red like the socket, and it shares the corners at x = 0.04
        // with it. The thickness steps down from 0.056 to 0.03 and then 0.014, which gives the
        // head its wedge shape.
        b.Extrude(
            0.03f,
            (0.04f, 0.45f),
            (0.1f, 0.43f),
            (0.14f, 0.385f),
            (0.162f, 0.48f),
            (0.155f, 0.58f),
            (0.04f, 0.555f)
        );
        b.Paint(Honed)
            .Extrude(
                0.014f,
                (0.135f, 0.39f),
                (0.17f, 0.355f),
                (0.203f, 0.42f),
                (0.212f, 0.5f),
                (0.2f, 0.595f),
                (0.15f, 0.578f)
            );
    }

    public static void IronPickaxe(MeshBuilder b)
    {
        Haft(b, 0.62f);
        PickHead(b.Paint(Honed.Shade(0.88f)), 0.56f, reach: 0.31f, girth: 0.034f);
        // Covers the place where the two arms of the head meet at the haft.
        b.Paint(Palette.Red).Box(new(0, 0.555f, 0), new(0.066f, 0.1f, 0.1f), bevel: 0.01f);
    }

    public static void IronShovel(MeshBuilder b)
    {
        Haft(b, 0.5f);
        b.Paint(Palette.Red)
            .Cylinder(new(0, 0.38f, 0), new(0, 0.58f, 0), 0.029f, 7, endRadius: 0.018f)
            .MirrorX(() => b.Tube(0.013f, 5, new(0, -0.1f, 0), new(0.058f, -0.16f, 0), new(0.062f, -0.24f, 0)));
        // The grip bar spans the two mirrored tubes, whose ends are also at 0.062 to either side.
        b.Paint(Palette.Timber).Cylinder(new(-0.062f, -0.228f, 0), new(0.062f, -0.228f, 0), 0.018f, 7);
        // The blade starts 0.12 below the socket's end at 0.58, so the socket runs up over it and
        // holds it visibly.
        using (b.At(0, 0.46f, 0))
            Scoop(b.Paint(Honed.Shade(0.88f)), thickness: 0.006f);
    }

    public static void Machete(MeshBuilder b)
    {
        using var _ = b.Sideways();
        b.Paint(Palette.Leather)
            .Extrude(
                0.032f,
                (-0.022f, 0.07f),
                (-0.024f, -0.08f),
                (0, -0.1f),
                (0.04f, -0.09f),
                (0.02f, -0.055f),
                (0.022f, 0.07f)
            );
        // The guard spans y from 0.066 to 0.084 and hides the gap between the handle's end at 0.07
        // and the blade's start at 0.08.
        b.Paint(Palette.Brass).Box(new(0.006f, 0.075f, 0), new(0.095f, 0.018f, 0.04f), bevel: 0.005f);
        // The rivets keep the guard's brass and stand 2 mm out of both sides of the handle, which
        // is 0.032 thick.
        foreach (var y in new[] { -0.045f, 0.03f })
            b.Cylinder(new(0, y, -0.018f), new(0, y, 0.018f), 0.008f, 6);
        b.Paint(Forged)
            .Extrude(
                0.012f,
                (-0.022f, 0.08f),
                (0.014f, 0.08f),
                (0.045f, 0.39f),
                (0.025f, 0.47f),
                (-0.035f, 0.54f),
                (-0.022f, 0.36f)
            );
        // Thinner than the forged blade but reaching further forward, 0.072 against 0.045 near y =
        // 0.39, so only the strip in front of it and the tip show as the sharpened edge.
        b.Paint(Honed)
            .Extrude(
                0.005f,
                (0, 0.08f),
                (0.034f, 0.08f),
                (0.072f, 0.395f),
                (0.046f, 0.49f),
                (-0.038f, 0.565f),
                (-0.02f, 0.4f)
            );
    }

    /// <summary>A scope for drawing a thing's profile: x runs along the model's +z.</summary>
    public static MeshBuilder.Scope Sideways(this MeshBuilder b) => b.At(Vector3.Zero, yaw: -90);

    /// <summary>
    /// The branch is crooked between its fixed points but returns to the y axis at 0.05, 0.4 and
    /// the top, so fist and head still line up. The top has to be above 0.4, or the tube would
    /// double back on itself.
    /// </summary>
    static void Branch(MeshBuilder b, float top, float butt = -0.12f)
    {
        b.Paint(Palette.Timber.Shade(0.82f), 0.1f)
            .Tube(
                0.023f,
                6,
                new(0, butt, 0.008f),
                new(0, 0.05f, 0),
                new(0.006f, 0.24f, -0.014f),
                new(0, 0.4f, 0),
                new(0, top, 0)
            );
        // The stub of a twig grows from the bend and points backwards, away from the edge.
        b.Cylinder(new(0, 0.22f, -0.015f), new(0.012f, 0.26f, -0.055f), 0.013f, 5);
    }

    static void Haft(MeshBuilder b, float top)
    {
        b.Paint(Palette.Timber.Shade(1.12f), 0.05f).Lathe(7, (0.027f, -0.12f), (0.02f, -0.09f), (0.023f, top));
        // The wrap is wider than the wood under it and covers y from -0.07 to 0.09, where the fist
        // closes.
        b.Paint(Palette.Leather, 0.1f).Lathe(7, (0.025f, -0.07f), (0.026f, 0), (0.025f, 0.09f));
    }

    static void Lashing(MeshBuilder b, float y, float halfHeight)
    {
        b.Paint(Palette.Straw, 0.08f);
        // Two straps leaning opposite ways cross over the joint. Each reaches 1.15 half heights
        // from its middle, and the lean of 24 degrees cuts that to about 1.05, so the ends just
        // clear the head above and below.
        foreach (var lean in new[] { -24, 24 })
            using (b.At(0, y, 0, pitch: lean))
                b.Box(Vector3.Zero, new(0.086f, 2.3f * halfHeight, 0.022f), bevel: 0.008f);
    }

    static void PickHead(MeshBuilder b, float y, float reach, float girth) =>
        b.MirrorZ(() =>
        {
            // One arm droops in two steps, by a tenth of its reach at the bend and 0.36 of it at
            // the point. For a reach of 0.31 at y = 0.56 the point is at y = 0.448.
            var bend = new Vector3(0, y - 0.1f * reach, 0.52f * reach);
            // The arm starts slightly behind the haft's axis so that the mirrored halves overlap.
            // The cone begins inside the cylinder and a touch wider than its end, which hides the
            // joint.
            b.Cylinder(new(0, y, -0.005f), bend, girth, 5, endRadius: 0.78f * girth)
                .Cone(bend - new Vector3(0, -0.003f, 0.012f), new(0, y - 0.36f * reach, reach), 0.8f * girth, 5);
        });

    // Two halves that meet at an angle along the shaft, hollow towards +z.
    static void Scoop(MeshBuilder b, float thickness) =>
        b.MirrorX(() =>
        {
            // The profile's straight side is at x = 0, so the mirrored halves meet on the shaft's
            // line whatever the yaw.
            using (b.At(Vector3.Zero, yaw: -16))
                b.Extrude(thickness, (0, 0), (0.115f, 0), (0.12f, 0.14f), (0.08f, 0.235f), (0, 0.3f));
        });
}
