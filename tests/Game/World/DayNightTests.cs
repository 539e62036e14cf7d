/*
 * Runs the day and night cycle through simulated seconds and compares its two countdowns, its day
 * count and the scene's light. State packs the three counters into one tuple. The service takes
 * its first second as soon as it is built, so a ten second day reads 9 at once. Waits end on half
 * seconds, midway between two ticks.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class DayNightTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so eight frames add up to one whole second without
    /// rounding drift.
    /// </summary>
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets) { FrameTime = 0.125f };

    readonly DayNightConfig config = new()
    {
        dayDuration = 10,
        nightDuration = 8,
        daySkyColor = Color.White,
        nightLightColor = Color.Red,
        nightFogColor = Color.Green,
        nightSkyColor = Color.Black,
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void DaysAndNightsTakeTurnsAndTheLightFollows()
    {
        var lighting = Lighting.Current;
        // Taken before the service exists, since the service changes the light. The sky is
        // expected to come from daySkyColor instead.
        var day = (lighting.Sun!.Color, lighting.FogColor, Color.White);
        var cycle = new DayNightService(config);
        Assert.Equal((9, 0, 1), State(cycle));

        host.Run(9.5f);
        // The day runs out at 9 s and the night at once takes its first second, 8 to 7.
        Assert.Equal((0, 7, 1), State(cycle));
        host.Run(5);
        Assert.Equal((Color.Red, Color.Green, Color.Black), (lighting.Sun.Color, lighting.FogColor, lighting.SkyColor));

        host.Run(2);
        Assert.Equal((10, 0, 2), State(cycle));
        host.Run(5);
        Assert.Equal(day, (lighting.Sun.Color, lighting.FogColor, lighting.SkyColor));
    }

    [Fact]
    public void ADayGoesOnAfterARelaunchButANightBeginsAgain()
    {
        _ = new DayNightService(config);
        host.Run(3.5f);
        host.Restart();
        // After 3.5 s the count stood at 6, and the new service takes one more second as it
        // starts.
        Assert.Equal((5, 0, 1), State(new DayNightService(config)));

        host.Run(9.5f);
        host.Restart();
        // The night was several seconds old when the game closed, yet it starts over at 7.
        Assert.Equal((0, 7, 1), State(new DayNightService(config)));
    }

    [Theory]
    [InlineData(3, 1, "Skip Night")]
    [InlineData(12, 2, "Start Night, Complete Night, Skip Night")]
    public void SkippingCountsADayOnlyAtNight(float after, int day, string logged)
    {
        var cycle = new DayNightService(config);
        host.Run(after);

        cycle.SkipNight();

        Assert.Equal((10, 0, day), State(cycle));
        Assert.Equal(logged, string.Join(", ", host.Lines.Where(line => line.EndsWith("Night"))));
    }

    [Fact]
    public void OnlyAPauseStopsTheCountdownEvenWithoutSunSkyOrGameTime()
    {
        (Lighting.Current.Sun, Lighting.Current.Sky) = (null, null);
        var cycle = new DayNightService(config);
        host.Run(0.5f);
        Time.Scale = 0;
        // Game time stands still here, but the countdown must still go from 9 to 7.
        host.Run(2);
        cycle.Pause();
        host.Run(5);
        Assert.Equal(7, cycle.TimeToNight.Value);

        cycle.Resume();
        // A second Resume must not start a second countdown: 7 to 5 is one second taken on
        // resuming and one a second later.
        cycle.Resume();
        host.Run(1.5f);
        Assert.Equal(5, cycle.TimeToNight.Value);
    }

    static (float ToNight, float ToDay, int Day) State(DayNightService cycle) =>
        (cycle.TimeToNight.Value, cycle.TimeToDay.Value, cycle.DaysCount.Value);
}
