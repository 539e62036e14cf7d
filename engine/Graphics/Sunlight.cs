namespace CinderHalt.Engine;

/// <summary>The light that casts the scene's shadows: the sun by day and, dimmed and blue, the moon by night.</summary>
public sealed class Sunlight
{
    public Color Color { get; set; } = Color.Hex(0xFFE2B4);

    /// <summary>The way that the light travels.</summary>
    public Vector3 Direction { get; set; } = Rotation.Euler(34, 55, 0) * Vector3.Forward;
}
