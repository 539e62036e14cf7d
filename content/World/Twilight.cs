namespace CinderHalt.Content;

/// <summary>
/// Colours the last moments of each day and night, which warns of the change. The day and night service then fades
/// on from wherever this has left the light.
/// </summary>
sealed class Twilight : Component
{
    /// <summary>The light arrives this long before the countdown ends, and lingers.</summary>
    const float LingerSeconds = 12;

    const float DuskSeconds = 55;
    const float DawnSeconds = 22;

    /// <summary>The y of the sunlight's direction at sunset, and how much that changes in a second.</summary>
    const float SunsetSlope = -0.28f,
        SinkingSpeed = 0.007f;

    static readonly Look Dusk = new(new(1.3f, 0.85f, 0.42f), Color.Hex(0xF5BC88), Color.Hex(0x6478B4));
    static readonly Look Dawn = new(new(1.1f, 0.86f, 0.68f), Color.Hex(0xEEC4B4), Color.Hex(0x5E7CB4));

    Vector3 noonDirection;

    protected override void Start() => noonDirection = Lighting.Current.Sun?.Direction ?? Vector3.Down;

    protected override void LateUpdate()
    {
        if (ServiceLocator.Resolve<DayNightService>() is not { } cycle)
            return;
        var (toNight, toDay) = (cycle.TimeToNight.Value, cycle.TimeToDay.Value);
        var isDusk = toNight is > 0 and < DuskSeconds;
        if (isDusk)
            Approach(Dusk, toNight);
        else if (toDay is > 0 and < DawnSeconds)
            Approach(Dawn, toDay);
        if (Lighting.Current.Sun is { } sun)
            sun.Direction = sun.Direction.MoveTowards(
                isDusk ? noonDirection with { Y = SunsetSlope } : noonDirection,
                SinkingSpeed * Time.RealDelta
            );
    }

    static void Approach(Look look, float secondsLeft)
    {
        var share = Time.RealDelta / MathF.Max(1, secondsLeft - LingerSeconds);
        var lighting = Lighting.Current;
        lighting.FogColor = Color.Lerp(lighting.FogColor, look.Fog, share);
        lighting.Sun?.Color = Color.Lerp(lighting.Sun.Color, look.Sun, share);
        lighting.Sky?.Color = Color.Lerp(lighting.Sky.Color, look.Sky, share);
    }

    readonly record struct Look(Color Sun, Color Fog, Color Sky);
}
