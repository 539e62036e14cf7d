/// <summary>How long the days and nights are, and how they look.</summary>
public sealed class DayNightConfig : Asset
{
    /// <summary>The length of a day, in seconds.</summary>
    public float dayDuration;

    /// <summary>The sky's tint by day; the sun and the fog keep the colours that the scene starts with.</summary>
    public Color daySkyColor;

    /// <summary>The length of a night, in seconds.</summary>
    public float nightDuration;

    /// <summary>The colour of the moonlight.</summary>
    public Color nightLightColor;

    /// <summary>The colour of the fog, and so of the horizon, by night.</summary>
    public Color nightFogColor;

    /// <summary>A range of fog densities that nothing reads.</summary>
    public Vector2 nightFogIntensity;

    /// <summary>The sky's tint by night.</summary>
    public Color nightSkyColor;
}
