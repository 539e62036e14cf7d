namespace CinderHalt.Content;

/// <summary>How the climbing wall and the depot's course tell the player what to do: paint, and a word at the right place.</summary>
static class Waymarks
{
    const float StripeWidth = 0.3f;

    /// <summary>Says which keys go on from here, when the player's feet come to a place.</summary>
    public static SceneObject Hint(string textKey, Vector3 center, Vector3 size) =>
        Zone("Hint", Bounds.Around(center, size), new LocationTrigger { locationNameKey = textKey });

    public static SceneObject Zone(string name, Bounds bounds, Component effect) =>
        new SceneObject(name, new BoxCollider { IsTrigger = true, Size = bounds.Size }, effect)
            .At(bounds.Center)
            .OnLayer(Layers.Zone);

    /// <summary>Whitewash on a wall.</summary>
    /// <param name="pointing">In degrees clockwise from straight up.</param>
    public static void Arrow(MeshBuilder m, Vector3 at, float facing, float pointing, float size = 0.28f)
    {
        using var _ = m.At(at, facing, roll: pointing, scale: size);
        m.Paint(Palette.Cream, glow: 0.2f)
            .Extrude(
                0.056f / size,
                (0, 1),
                (0.8f, 0),
                (0.28f, 0),
                (0.28f, -0.9f),
                (-0.28f, -0.9f),
                (-0.28f, 0),
                (-0.8f, 0)
            );
    }

    /// <summary>A bar in yellow and black between two points.</summary>
    public static void Stripes(MeshBuilder m, Vector3 from, Vector3 to, float width, float thickness)
    {
        var count = (int)MathF.Round(Vector3.Distance(from, to) / StripeWidth) | 1;
        for (var i = 0f; i < count; i++)
            m.Paint(i % 2 == 0 ? Palette.Yellow : Palette.Coal, glow: 0.2f)
                .Beam(from.LerpTo(to, i / count), from.LerpTo(to, (i + 1) / count), width, thickness);
    }
}
