namespace CinderHalt.Engine;

/// <summary>A fire or a lamp. It shows once daylight fades, casts no shadows, and only the nearest few shine at once.</summary>
public sealed class PointLight : Component
{
    const float HaloOpacity = 0.4f;

    static readonly Mesh haloDisc = HaloMesh.Of((0, 1), (0.2f, 0.62f), (0.45f, 0.25f), (0.7f, 0.07f), (1, 0));
    static readonly PerRun<Material> haloMaterial = new(() =>
        new Material
        {
            Name = "Halo",
            Translucent = true,
            Unlit = true,
        }
    );

    public Color Color { get; set; } = Color.Hex(0xFF9A3C);
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The share of the light that wavers as a flame does, in 0..1.</summary>
    public float Flicker { get; set; }

    /// <summary>The radius of the glow in the air round a naked flame or lamp; none when 0.</summary>
    public float Halo { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness
    {
        get
        {
            var phase = Time.Now + WakeOrder;
            var waver = (MathF.Sin(phase * 11) + MathF.Sin(phase * 17.3f) + 2) / 4;
            return Intensity * (1 - Flicker * waver);
        }
    }

    internal void SubmitHalo(DrawList list, float strength)
    {
        if (Halo <= 0)
            return;
        var away = (Transform.Position - list.Eye).Normalized;
        var world = Matrix4x4.CreateScale(Halo) * Matrix4x4.CreateFromQuaternion(Rotation.Look(away));
        // In front of the flame, where the ground cuts off less of it.
        world.Translation = Transform.Position - away * (Halo / 2);
        list.Add(haloDisc, haloMaterial.Value, world, Color with { A = HaloOpacity * Maths.Clamp01(strength) });
    }

    protected override void OnEnabled() => RunningSet<PointLight>.Add(this);

    protected override void OnDisabled() => RunningSet<PointLight>.Remove(this);
}
