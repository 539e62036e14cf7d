namespace CinderHalt.Content;

/// <summary>The arrow that circles the player's shins and points at where to go.</summary>
static class PlayerGuidance
{
    const float Height = 0.28f;

    /// <summary>Low, near and broad, so that it shows on both sides of the legs when it points straight ahead.</summary>
    const float Radius = 0.72f;

    /// <summary>How far the arrow's face turns from lying flat towards the eye, from 0 to 1.</summary>
    const float FaceTheEye = 0.6f;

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
        var view = new SceneObject(
            "Arrow",
            new MeshRenderer(Arrow) { CastsShadows = false },
            new FacingTheEye { share = FaceTheEye }
        ).At(0, 0, Radius);
        new SceneObject("Guidance").At(0, Height, 0).WithChildren(view.Inactive()).Under(feet);
        return view.Transform;
    }

    static Mesh BuildArrow()
    {
        var arrow = new MeshBuilder();
        using var _ = arrow.At(0, 0, 0, pitch: 90);
        // The dark rim sets it off against grass and earth alike.
        Arrowhead(arrow.Paint(Palette.Pine, 0), rim: 0.035f, thickness: 0.04f);
        Arrowhead(arrow.Paint(Lime, 0, glow: 0.8f), rim: 0, thickness: 0.06f);
        return arrow.Build();
    }

    // A head on a shaft, which tells its way from any side, as a bare chevron seen across or from its tip does not.
    static void Arrowhead(MeshBuilder mesh, float rim, float thickness)
    {
        var (tip, head, neck, shaft, tail) = (
            0.52f + 1.6f * rim,
            0.44f + 1.6f * rim,
            -0.02f - rim,
            0.14f + rim,
            -0.5f - rim
        );
        mesh.Extrude(
            thickness,
            (0, tip),
            (head, neck),
            (shaft, neck),
            (shaft, tail),
            (-shaft, tail),
            (-shaft, neck),
            (-head, neck)
        );
    }
}
