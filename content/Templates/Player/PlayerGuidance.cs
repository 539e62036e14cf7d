namespace CinderHalt.Content;

/// <summary>The arrow that circles the player's knees and points at where to go.</summary>
static class PlayerGuidance
{
    const float Height = 0.45f;
    const float Radius = 1.15f;

    /// <summary>Tipped up, or the camera would see too little of it.</summary>
    const float Pitch = -12;

    static Mesh Arrow => field ??= BuildArrow();

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var view = new SceneObject("Arrow", new MeshRenderer(Arrow) { CastsShadows = false }).At(0, 0, Radius);
        var pivot = new SceneObject("Guidance").At(0, Height, 0).WithChildren(view.Turned(0, Pitch).Inactive());
        body.arrowPointer = pivot.Under(character).Add(new ArrowPointer { arrowView = view.Transform });
    }

    static Mesh BuildArrow()
    {
        var arrow = new MeshBuilder().Paint(Color.Hex(0x6FE04A), 0, glow: 0.55f);
        using (arrow.At(0, 0, 0, pitch: 90))
            arrow.Extrude(
                0.07f,
                (-0.1f, -0.3f),
                (0.1f, -0.3f),
                (0.1f, 0),
                (0.28f, 0),
                (0, 0.4f),
                (-0.28f, 0),
                (-0.1f, 0)
            );
        return arrow.Build();
    }
}
