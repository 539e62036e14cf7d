namespace CinderHalt.Engine;

/// <summary>A fire or a lamp. It casts no shadows, and only the few nearest the camera shine at once.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFF9A3C);
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The share of the light that wavers as a flame does, in 0..1.</summary>
    public float Flicker { get; set; }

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

    protected override void OnEnabled() => RunningSet<PointLight>.Add(this);

    protected override void OnDisabled() => RunningSet<PointLight>.Remove(this);
}
