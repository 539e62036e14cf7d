namespace CinderHalt.Content;

/// <summary>The arrow that circles the player's shins and points at where to go.</summary>
static class PlayerGuidance
{
    const float Height = 0.28f;

    /// <summary>Low, near and broad, so that it shows on both sides of the legs when it points straight ahead.</summary>
    const float Radius = 0.72f;

    /// <summary>Tipped up, or a slope ahead would swallow it.</summary>
    const float Pitch = -8;

    public static readonly Color Lime = Color.Hex(0xC8FF5A);

    static Mesh Arrow => field ??= BuildArrow();

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var view = AddArrow(character);
        body.arrowPointer = view.Parent!.SceneObject.Add(new ArrowPointer { arrowView = view });
    }

    /// <summary>Puts a hidden arrow on a pivot of its own under a pair of feet, and gives the arrow.</summary>
    public static Transform AddArrow(SceneObject feet)
    {
        var view = new SceneObject("Arrow", new MeshRenderer(Arrow) { CastsShadows = false }).At(0, 0, Radius);
        new SceneObject("Guidance").At(0, Height, 0).WithChildren(view.Turned(0, Pitch).Inactive()).Under(feet);
        return view.Transform;
    }

    static Mesh BuildArrow()
    {
        var arrow = new MeshBuilder();
        using var _ = arrow.At(0, 0, 0, pitch: 90);
        // The dark rim sets it off against grass and earth alike.
        Chevron(arrow.Paint(Palette.Pine, 0), rim: 0.035f, thickness: 0.04f);
        Chevron(arrow.Paint(Lime, 0, glow: 0.8f), rim: 0, thickness: 0.06f);
        return arrow.Build();
    }

    static void Chevron(MeshBuilder mesh, float rim, float thickness)
    {
        var (side, tip, notch) = (0.5f + rim, 0.42f + 1.4f * rim, 0.1f - 1.4f * rim);
        mesh.Extrude(
            thickness,
            (0, notch),
            (side, notch - side),
            (side, tip - side),
            (0, tip),
            (-side, tip - side),
            (-side, notch - side)
        );
    }
}
