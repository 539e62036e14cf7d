namespace CinderHalt.Engine;

/// <summary>
/// The light and air of the scene; it starts as a warm afternoon. To bring on the night, darken the sun, the fog and
/// the sky's tint: the ambient light, the stars and the reach of fires follow the sky.
/// </summary>
public sealed class Lighting
{
    // The brightness of the sky's tint below which it is full night, and above which it is full day.
    const float NightSky = 0.2f;
    const float DaySky = 0.7f;

    static readonly PerRun<Lighting> current = new(() => new());

    /// <summary>The run's own, unless another is put in its place for a while.</summary>
    public static Lighting Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public Sunlight? Sun { get; set; } = new();

    /// <summary>Its "_Tint" is the colour overhead; towards the horizon the sky takes the colour of the fog.</summary>
    public Material? Sky { get; set; } = Material.Sky(Color.Hex(0xA9D3E8));

    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = Color.Hex(0xD0E1E6);

    /// <summary>One over the distance at which about two thirds of a thing's colour is lost.</summary>
    public float FogDensity { get; set; } = 0.0035f;

    /// <summary>The light that falls from the open sky by day.</summary>
    public Color DayAmbient { get; set; } = new(0.62f, 0.67f, 0.8f);

    /// <summary>The light that falls from the open sky by night.</summary>
    public Color NightAmbient { get; set; } = new(0.27f, 0.4f, 0.66f);

    /// <summary>What the ground makes of the ambient light that it throws back up.</summary>
    public Color GroundBounce { get; set; } = new(1.12f, 0.9f, 0.58f);

    public Color SkyColor => Sky?.GetColor(Material.SkyTintProperty) ?? FogColor;

    /// <summary>1 by day and 0 by night.</summary>
    public float Daylight => Maths.InverseLerp(NightSky, DaySky, (SkyColor.R + SkyColor.G + SkyColor.B) / 3);

    public Color Ambient => Color.Lerp(NightAmbient, DayAmbient, Daylight);
}
