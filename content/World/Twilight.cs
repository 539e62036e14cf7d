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

    static readonly Look Dusk = new(Color.Hex(0xFF9550), Color.Hex(0xF0A878), Color.Hex(0x5C68A4));
    static readonly Look Dawn = new(Color.Hex(0xF5A58C), Color.Hex(0xE0A8A4), Color.Hex(0x56689E));

    protected override void LateUpdate()
    {
        if (ServiceLocator.Resolve<DayNightService>() is not { } cycle)
            return;
        var (toNight, toDay) = (cycle.TimeToNight.Value, cycle.TimeToDay.Value);
        if (toNight is > 0 and < DuskSeconds)
            Approach(Dusk, toNight);
        else if (toDay is > 0 and < DawnSeconds)
            Approach(Dawn, toDay);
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
