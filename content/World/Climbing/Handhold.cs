namespace CinderHalt.Content;

/// <summary>A yellow batten bolted to the rock, between two points of its face: left and right as a climber sees them.</summary>
/// <param name="Height">Of its top.</param>
public sealed record Handhold(string Name, Vector2 Left, Vector2 Right, float Height)
{
    const float Thickness = 0.16f;

    /// <summary>How far the collider goes into the rock: too little for a search round a corner to meet it.</summary>
    const float Root = 0.18f;

    /// <summary>Room for the outer hand beyond the last grab point.</summary>
    const float EndMargin = 0.36f;

    /// <summary>So close that a hop always ends on a grab point.</summary>
    const float GrabSpacing = 0.45f;

    /// <summary>The climber can leap off its ends into the open.</summary>
    public bool CanLeapOff { get; init; }

    /// <summary>The stretch, from its right end, over which it is the rim of a floor and is striped to be seen from there.</summary>
    public float Rim { get; init; }

    /// <summary>How far it stands out of the rock.</summary>
    static float Proud => Hanging.Wall - Hanging.Edge.Z;

    float Length => Vector2.Distance(Left, Right);
    Vector3 Middle => ((Left + Right) / 2).AtHeight(Height);

    /// <summary>The heading out of the rock.</summary>
    float Yaw => (Right - Left).AtHeight(0).Yaw + 90;

    /// <summary>The ledge, without its looks. It is a trigger, so that nobody falling past comes to stand on it.</summary>
    public SceneObject Build()
    {
        var ledge = new Ledge { canFreelyJump = CanLeapOff };
        var box = new BoxCollider
        {
            IsTrigger = true,
            Center = new(0, -Thickness / 2, (Proud - Root) / 2),
            Size = new(Length, Thickness, Proud + Root),
        };
        var holder = new SceneObject(Name, ledge, box).At(Middle).Turned(Yaw).OnLayer(Layers.Climbable);

        var span = Length - 2 * EndMargin;
        var gaps = (int)MathF.Ceiling(span / GrabSpacing - 0.25f);
        for (var i = 0; i <= gaps; i++)
        {
            var point = new SceneObject("Grab Point").At(gaps == 0 ? 0 : span * ((float)i / gaps - 0.5f), 0, Proud);
            ledge.grabPoints.Add(point.Tagged(i == 0 || i == gaps ? Ledge.LimitTag : "").Under(holder).Transform);
        }

        return holder;
    }

    public void Draw(MeshBuilder m)
    {
        using var _ = m.At(Middle, Yaw);
        m.Paint(Palette.Yellow, glow: 0.25f)
            .Block(0, -Thickness, Proud / 2 - 0.02f, Length, Thickness, Proud + 0.04f, 0.02f);

        var straps = Math.Max(1, (int)(Length / 1.3f));
        m.Paint(Palette.Iron);
        for (var i = 0; i <= straps; i++)
            using (m.At((Length - 0.36f) * ((float)i / straps - 0.5f), -Thickness, 0, yaw: -90))
                m.Extrude(0.05f, (0, -0.24f), (0.03f, -0.24f), (Proud - 0.01f, 0), (0, 0));

        // Seen from outside, x runs to the left.
        var stripes = (int)MathF.Round(Rim / 0.27f);
        for (var i = 0; i < stripes; i++)
            m.Paint(i % 2 == 0 ? Palette.Yellow : Palette.Coal, glow: 0.15f)
                .Block(-Length / 2 + Rim * (i + 0.5f) / stripes, 0, -0.19f, Rim / stripes, 0.012f, 0.38f);
    }
}
