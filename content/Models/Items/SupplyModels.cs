/*
 * Builds the meshes of food, drink and medical items out of turned, extruded and boxed solids. The
 * item table calls one public method for each model, and the private helpers draw what several of
 * them repeat: the flask, the mushroom, the cross and the leaf. Helpers draw in whatever placement
 * the caller has opened, so a caller moves or scales a part by wrapping the call in a scope.
 * Labels, seams and marks are thin solids laid slightly proud of the surface below, and their
 * sizes depend on that surface.
 */
namespace CinderHalt.Content;

/// <summary>Food, drink and first aid.</summary>
static class SupplyModels
{
    static readonly Color Berry = Color.Hex(0xC42F52);
    static readonly Color Flesh = Color.Hex(0xD4505A);
    static readonly Color Roast = Color.Hex(0xA65E2B);
    static readonly Color FreshWater = Color.Hex(0x3FA2DC);

    public static void Berries(MeshBuilder b)
    {
        foreach (var yaw in new[] { 165, 250 })
            using (b.At(0, 0.03f, 0, yaw, pitch: -18))
                Leaf(b);
        b.Paint(Berry, 0.07f);
        using (b.At(0, 0.032f, 0.02f))
        {
            // Six centres on a ring of 0.06 are also 0.06 apart, less than two berry radii, so the
            // berries press into each other and leave no gaps.
            b.Around(6, () => b.Ball(new(0, 0, 0.06f), 0.033f));
            // The sideways 0.01 turns the upper three by about 18 degrees, so they do not line up
            // with the berries below.
            b.Paint(Berry.Shade(1.15f), 0.07f).Around(3, () => b.Ball(new(0.01f, 0.046f, 0.03f), 0.033f));
        }
    }

    public static void Mushroom(MeshBuilder b)
    {
        using (b.At(0.025f, 0, 0, roll: -7))
            Bolete(b);
        // The same mushroom at a bit over half size; the scale applies to everything drawn in the
        // scope, so the cap's top drops from 0.168 to about 0.092.
        using (b.At(-0.07f, 0, 0.05f, roll: 16, scale: 0.55f))
            Bolete(b);
    }

    public static void RawMeat(MeshBuilder b)
    {
        (float, float)[] steak =
        [
            (-0.14f, 0),
            (-0.125f, -0.06f),
            (-0.06f, -0.1f),
            (0.03f, -0.095f),
            (0.11f, -0.06f),
            (0.15f, 0),
            (0.135f, 0.05f),
            (0.08f, 0.06f),
            (0.02f, 0.05f),
            (-0.03f, 0.09f),
            (-0.09f, 0.095f),
            (-0.13f, 0.06f),
        ];
        // Half the thickness of the rim of fat, so that layer rests on the ground once the pitch
        // has laid the profile flat.
        using var _ = b.At(0, 0.022f, 0, pitch: 90);
        b.Paint(Color.Lerp(Palette.Cream, Flesh, 0.22f)).Extrude(0.044f, steak);
        // Shrinking only the outline leaves a border of fat around the flesh. Thickness keeps its
        // factor of 1, so 0.05 against 0.044 lifts the flesh 3 mm proud on both faces.
        using (b.Scaled(0.88f, 0.84f, 1))
            b.Paint(Flesh).Extrude(0.05f, steak);
        b.Paint(Color.Lerp(Palette.Cream, Flesh, 0.35f))
            .Extrude(0.052f, (-0.05f, -0.005f), (0.03f, -0.03f), (0.11f, -0.005f), (0.03f, -0.018f))
            .Extrude(0.052f, (-0.06f, 0), (-0.03f, -0.08f), (-0.045f, 0));
        // The bone passes the streaks of fat, which end at 0.026, on one face only; its other end
        // stops at 0.02 inside the meat. The marrow goes one millimetre further for the same
        // reason.
        b.Paint(Palette.Cream).Cylinder(new(-0.06f, 0.01f, -0.028f), new(-0.06f, 0.01f, 0.02f), 0.027f);
        b.Paint(Flesh.Shade(0.8f)).Cylinder(new(-0.06f, 0.01f, -0.029f), new(-0.06f, 0.01f, 0.02f), 0.012f);
    }

    public static void CookedMeat(MeshBuilder b)
    {
        // Inside this scope y runs from the first point towards the second, so the heights below
        // are distances from the thick end of the joint.
        using var _ = b.Along(new(0, 0.075f, 0.14f), new(0, 0.05f, -0.14f));
        b.Paint(Roast, 0.08f)
            .Lathe(
                9,
                (0.025f, 0),
                (0.062f, 0.025f),
                (0.078f, 0.07f),
                (0.072f, 0.115f),
                (0.045f, 0.165f),
                (0.026f, 0.2f)
            );
        // Starts at 0.19, inside the meat that ends at 0.2, so the two are joined without a gap.
        b.Paint(Palette.Cream).Cylinder(new(0, 0.19f, 0), new(0, 0.28f, 0), 0.015f);
        b.MirrorX(() => b.Ball(new(0.016f, 0.285f, 0), 0.022f));
    }

    public static void TinnedFood(MeshBuilder b)
    {
        b.Paint(Palette.Steel).Lathe(14, (0.062f, 0), (0.062f, 0.008f), (0.058f, 0.01f), (0.058f, 0.13f));
        // The layers grow outwards from the tin's wall at 0.058: label 0.06, then cream band
        // 0.0605. Keep that order of radii, or a layer disappears inside the one below.
        b.Paint(Palette.Red, 0.015f).Lathe(14, (0.06f, 0.02f), (0.06f, 0.116f));
        b.Paint(Palette.Cream, 0.015f).Lathe(14, (0.0605f, 0.042f), (0.0605f, 0.094f));
        using (b.At(0, 0.068f, 0.058f))
            b.Paint(Palette.Blue)
                .Extrude(
                    0.007f,
                    (-0.03f, 0),
                    (-0.012f, 0.015f),
                    (0.014f, 0.004f),
                    (0.028f, 0.015f),
                    (0.028f, -0.015f),
                    (0.014f, -0.004f),
                    (-0.012f, -0.015f)
                );
        using (b.At(0, 0.132f, 0))
            b.Paint(Palette.Steel.Shade(1.1f)).Hoop(0.054f, 0.063f, 0.01f, sides: 14);
        // The pull spans heights 0.132 to 0.136, above the lid at 0.13 and below the top of the
        // rim at 0.137.
        using (b.At(0.012f, 0.134f, 0.014f))
            b.Paint(Palette.Slate).Hoop(0.011f, 0.019f, 0.004f, sides: 8);
    }

    public static void Water(MeshBuilder b)
    {
        Flask(b, FreshWater);
        // The stopper starts 0.01 below the flask's mouth at 0.25 and is narrower than it, so it
        // looks pushed in. It must move with the neck in Flask.
        b.Paint(Palette.Timber).Lathe(8, (0.018f, 0.24f), (0.022f, 0.275f));
        b.Paint(Palette.Cream, 0.01f).Lathe(10, (0.058f, 0.045f), (0.058f, 0.115f));
        using (b.At(0, 0.076f, 0.055f, yaw: 0))
            b.Paint(FreshWater.Shade(0.8f))
                .Extrude(
                    0.004f,
                    (0, 0.032f),
                    (0.017f, 0),
                    (0.015f, -0.014f),
                    (0, -0.022f),
                    (-0.015f, -0.014f),
                    (-0.017f, 0)
                );
    }

    public static void Bottle(MeshBuilder b)
    {
        Flask(b, Color.Lerp(Palette.Glass, Palette.Green, 0.3f));
        // A dark plug that ends one millimetre above the mouth, which makes the solid neck look
        // open.
        b.Paint(Palette.Green.Shade(0.6f)).Lathe(10, (0.016f, 0.24f), (0.016f, 0.251f));
        b.Paint(Color.White, glow: 0.6f).Block(0.033f, 0.035f, 0.044f, 0.008f, 0.095f, 0.006f);
    }

    public static void Bandage(MeshBuilder b)
    {
        // The axle's height equals the roll's radius, so the roll rests on the ground.
        var (axle, half) = (new Vector3(0, 0.055f, -0.04f), Vector3.Right * 0.055f);
        b.Paint(Palette.Cream).Cylinder(axle - half, axle + half, 0.055f, 14);
        b.Paint(Palette.Canvas.Shade(0.9f)).Cylinder(axle - half * 1.01f, axle + half * 1.01f, 0.04f, 12);
        b.Paint(Palette.Cream).Cylinder(axle - half * 1.02f, axle + half * 1.02f, 0.033f, 12);
        b.Paint(Palette.Leather).Cylinder(axle - half * 1.03f, axle + half * 1.03f, 0.016f);
        // The loose end starts at z = -0.04, right under the axle where the roll touches the
        // ground. It is 0.002 narrower than the roll, which keeps their side faces out of one
        // plane.
        b.Paint(Palette.Cream).Block(0, 0, 0.045f, 0.108f, 0.005f, 0.17f);
        using (b.At(0, 0.005f, 0.075f, pitch: 90))
            Cross(b.Paint(Palette.Green.Shade(1.3f)), 0.07f);
    }

    public static void Medkit(MeshBuilder b)
    {
        b.Paint(Palette.Red).Block(0, 0, 0, 0.3f, 0.21f, 0.11f, bevel: 0.018f);
        // The band is 2 mm larger than the case on every side, so it shows all round as the seam
        // between the halves.
        b.Paint(Palette.Red.Shade(0.6f)).Block(0, -0.002f, 0, 0.304f, 0.214f, 0.01f, bevel: 0.004f);
        b.Paint(Palette.Steel).MirrorX(() => b.Block(0.095f, 0.18f, 0.03f, 0.026f, 0.034f, 0.056f, bevel: 0.004f));
        b.Paint(Palette.Slate)
            .Tube(
                0.011f,
                6,
                new(-0.055f, 0.2f, 0),
                new(-0.048f, 0.25f, 0),
                new(0.048f, 0.25f, 0),
                new(0.055f, 0.2f, 0)
            );
        // Mirroring puts a cross on the front and on the back.
        b.MirrorZ(() =>
        {
            using (b.At(0, 0.1f, 0.055f))
                Cross(b.Paint(Palette.Cream), 0.125f);
        });
    }

    /// <summary>
    /// Draws in the x and y plane around the scope's origin. The bars differ in thickness by 0.0002
    /// so that their faces do not coincide where they overlap in the middle.
    /// </summary>
    static void Cross(MeshBuilder b, float span) =>
        b.Box(Vector3.Zero, new(span, span / 3, 0.004f)).Box(Vector3.Zero, new(span / 3, span, 0.0042f));

    static void Flask(MeshBuilder b, Color glass)
    {
        b.Paint(glass).Lathe(10, (0.048f, 0), (0.056f, 0.012f), (0.056f, 0.14f), (0.044f, 0.17f));
        // Starts on the ring where the body ends, 0.044 wide at height 0.17, so the two colours
        // meet without a step. The paler neck makes the body below look filled.
        b.Paint(Color.Lerp(glass, Palette.Glass, 0.7f))
            .Lathe(10, (0.044f, 0.17f), (0.021f, 0.198f), (0.021f, 0.232f), (0.027f, 0.236f), (0.027f, 0.25f));
    }

    static void Bolete(MeshBuilder b)
    {
        b.Paint(Palette.Cream).Lathe(8, (0.026f, 0), (0.036f, 0.025f), (0.024f, 0.1f));
        // A shallow cone that rises to the cap's edge and forms its underside, which would
        // otherwise be hidden or flat.
        b.Paint(Palette.Canvas).Lathe(10, (0.024f, 0.09f), (0.084f, 0.1f));
        b.Paint(Palette.Copper.Shade(0.9f), 0.06f)
            .Lathe(10, (0.088f, 0.1f), (0.084f, 0.122f), (0.06f, 0.152f), (0.024f, 0.168f));
    }

    static void Leaf(MeshBuilder b)
    {
        var (stem, tip) = (Vector3.Zero, new Vector3(0, 0.02f, 0.17f));
        // Stem and tip lie at x = 0, so the mirrored halves share the midrib. The outer points are
        // higher than the midrib beside them, which folds the leaf into a shallow V.
        b.Paint(Palette.Leaf, 0.1f)
            .MirrorX(() => b.Sheet(stem, tip, new(0.04f, 0.03f, 0.12f), new(0.046f, 0.026f, 0.065f)));
    }
}
