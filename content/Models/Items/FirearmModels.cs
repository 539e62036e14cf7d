/*
 * Adds the shapes of two firearms and two magazines to a builder that the caller provides. Each
 * public method draws its profile in x and y, with z as the thickness, inside a Sideways scope
 * that turns the drawing and ends with the method. Details are made a little thicker than the part
 * they lie on, so that they show on both sides. The rifle and the big magazine share
 * CurvedMagazine, so the loaded and the loose one look alike.
 */
namespace CinderHalt.Content;

/// <summary>Firearms and their magazines, drawn in profile.</summary>
static class FirearmModels
{
    static readonly Color Gunmetal = Palette.Slate.Shade(1.1f);
    static readonly Color Walnut = Color.Hex(0x9A5A30);

    public static void Pistol(MeshBuilder b)
    {
        using var _ = b.Sideways();
        b.Paint(Palette.Steel).Box(new(0.065f, 0.078f, 0), new(0.22f, 0.038f, 0.032f), bevel: 0.006f);
        b.Paint(Gunmetal)
            .Extrude(
                0.028f,
                (-0.05f, 0.06f),
                (-0.024f, 0.035f),
                (-0.046f, -0.062f),
                (0.012f, -0.062f),
                (0.032f, 0.04f),
                (0.16f, 0.044f),
                (0.16f, 0.06f)
            );
        b.Paint(Walnut).Extrude(0.037f, (-0.016f, 0.036f), (-0.036f, -0.053f), (0.006f, -0.053f), (0.023f, 0.036f));
        b.Paint(Palette.Iron)
            .Cylinder(new(0.17f, 0.078f, 0), new(0.19f, 0.078f, 0), 0.011f)
            .Block(0.162f, 0.097f, 0, 0.012f, 0.009f, 0.005f)
            .Block(-0.03f, 0.097f, 0, 0.012f, 0.008f, 0.018f)
            .Box(new(0.065f, 0.087f, 0), new(0.04f, 0.014f, 0.033f));
        // At 0.033 thick, the grooves stand out by 0.0005 on each side of the slide, which is
        // 0.032.
        for (var groove = 0; groove < 3; groove++)
            b.Box(new(-0.028f + 0.012f * groove, 0.077f, 0), new(0.004f, 0.024f, 0.033f));
        Trigger(b, new(0.026f, 0.042f, 0));
    }

    public static void Rifle(MeshBuilder b)
    {
        using var _ = b.Sideways();
        b.Paint(Walnut)
            .Extrude(
                0.044f,
                (-0.07f, 0.1f),
                (-0.14f, 0.085f),
                (-0.29f, 0.09f),
                (-0.29f, -0.04f),
                (-0.15f, 0.02f),
                (-0.07f, 0.04f)
            )
            .Extrude(0.034f, (-0.018f, 0.045f), (-0.05f, -0.065f), (-0.002f, -0.075f), (0.03f, 0.045f))
            .Box(new(0.29f, 0.075f, 0), new(0.2f, 0.068f, 0.052f), bevel: 0.012f);
        b.Paint(Gunmetal).Box(new(0.06f, 0.078f, 0), new(0.27f, 0.076f, 0.046f), bevel: 0.008f);
        b.Paint(Palette.Steel)
            .Cylinder(new(0.38f, 0.085f, 0), new(0.58f, 0.085f, 0), 0.014f)
            .Box(new(0.09f, 0.092f, 0), new(0.08f, 0.02f, 0.05f));
        b.Paint(Gunmetal)
            .Cylinder(new(0.55f, 0.085f, 0), new(0.6f, 0.085f, 0), 0.02f)
            .Block(0.53f, 0.09f, 0, 0.024f, 0.045f, 0.01f, taper: 0.4f)
            .Block(0, 0.11f, 0, 0.03f, 0.022f, 0.02f)
            .Box(new(-0.295f, 0.025f, 0), new(0.016f, 0.136f, 0.048f));
        // The offset puts the magazine's top at 0.045, just inside the receiver, whose underside
        // is at 0.04. The scope must close before the trigger is drawn, or the trigger would be
        // shifted too.
        using (b.At(0.2f, -0.135f, 0))
            CurvedMagazine(b);
        Trigger(b, new(0.026f, 0.042f, 0));
    }

    public static void SmallMagazine(MeshBuilder b)
    {
        using var _ = b.Sideways();
        b.Paint(Palette.Steel.Shade(0.9f)).Block(0, 0.01f, 0, 0.048f, 0.105f, 0.022f, bevel: 0.003f);
        b.Paint(Gunmetal).Block(0.003f, 0, 0, 0.06f, 0.013f, 0.028f, bevel: 0.003f);
        b.Paint(Palette.Iron).Block(-0.004f, 0.028f, 0, 0.014f, 0.072f, 0.0225f);
        // Each layer is 0.001 or less thicker than the last, from the body's 0.022 through the
        // dark strip's 0.0225 to the rounds' 0.0235, so the rounds show on top. They start at
        // 0.032 and end at 0.095, within the strip.
        for (var round = 0; round < 4; round++)
            b.Paint(Palette.Brass).Block(-0.004f, 0.032f + 0.017f * round, 0, 0.011f, 0.012f, 0.0235f);
        // With a radius of 0.01 the cartridge reaches down to 0.113, so it sits slightly in the
        // body, whose top is at 0.115.
        Cartridge(b, new(-0.023f, 0.123f, 0), 0.054f);
    }

    public static void BigMagazine(MeshBuilder b)
    {
        using var _ = b.Sideways();
        CurvedMagazine(b);
        Cartridge(b, new(-0.096f, 0.187f, 0), 0.088f);
    }

    static void CurvedMagazine(MeshBuilder b)
    {
        // Both edges run from top to bottom and need the same number of points, because the ribs
        // below pair them up.
        Vector3[] back = [new(-0.096f, 0.18f, 0), new(-0.092f, 0.115f, 0), new(-0.072f, 0.055f, 0), new(-0.036f, 0, 0)];
        Vector3[] front =
        [
            new(-0.024f, 0.18f, 0),
            new(-0.021f, 0.128f, 0),
            new(-0.006f, 0.083f, 0),
            new(0.024f, 0.042f, 0),
        ];
        // The front is reversed so that the outline goes down the back and up the front without
        // crossing itself. Enumerable.Reverse leaves the array as it is, which the later uses of
        // front rely on.
        b.Paint(Gunmetal).Extrude(0.026f, [.. back.Concat(Enumerable.Reverse(front)).Select(p => (p.X, p.Y))]);
        b.Paint(Palette.Steel.Shade(0.85f));
        // Two ribs on each side, at 30 and 70 percent of the way from back to front. Centred at z
        // = 0.012 with a radius of 0.005, they are half sunk in a body that ends at 0.013.
        foreach (var across in new[] { 0.3f, 0.7f })
            b.MirrorZ(() => b.Tube(0.005f, 4, [.. back.Zip(front, (p, q) => p.LerpTo(q, across) with { Z = 0.012f })]));
        b.Paint(Palette.Rust).Beam(back[^1], front[^1], 0.032f, 0.014f);
    }

    static void Cartridge(MeshBuilder b, Vector3 primer, float length)
    {
        // The case takes up 64 percent of the length and the bullet the rest: of 0.054, about
        // 0.035 is brass.
        var neck = primer + Vector3.Right * (0.64f * length);
        b.Paint(Palette.Brass).Cylinder(primer, neck, 0.01f);
        b.Paint(Palette.Copper).Cylinder(neck, primer + Vector3.Right * length, 0.009f, endRadius: 0.003f);
    }

    static void Trigger(MeshBuilder b, Vector3 at)
    {
        // The guard and the blade are drawn around this point, so both guns can share them.
        using var _ = b.At(at);
        b.Paint(Gunmetal)
            .Tube(
                0.004f,
                4,
                new(-0.004f, -0.038f, 0),
                new(0.036f, -0.038f, 0),
                new(0.05f, -0.024f, 0),
                new(0.05f, 0.004f, 0)
            );
        b.Paint(Palette.Brass)
            .Tube(0.004f, 4, new(0.018f, 0.002f, 0), new(0.017f, -0.014f, 0), new(0.025f, -0.026f, 0));
    }
}
