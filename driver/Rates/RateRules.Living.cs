/*
 * Measures the slow clocks over a fixed stretch of play: thirst, hunger and the countdowns to
 * night and to day. Each method reads a level, waits and subtracts the later reading from the
 * earlier, so a loss comes out positive.
 */
namespace CinderHalt;

// The clocks of a day: the vitals' drain, and the day and the night themselves.
public static partial class RateRules
{
    /// <summary>
    /// At one tick a second this spans about thirty ticks, so a tick falling just outside moves a
    /// countdown by 1 s in 30, which is the tolerance given to both countdowns.
    /// </summary>
    const float ClockedSeconds = 30;

    const string TickReason = "the clocks tick once a second, and the last tick may fall a frame after the end";

    static IEnumerable<RateRule> Living()
    {
        yield return new(
            "thirst drained in 30 s",
            "points",
            fps => Drained(fps, data => data.thirst.value),
            Tolerance.Within(0.071f, TickReason)
        );
        yield return new(
            "hunger drained in 30 s",
            "points",
            fps => Drained(fps, data => data.hunger.value),
            Tolerance.Within(0.051f, TickReason)
        );
        yield return new("day, counted down in 30 s", "s", DayCountdown, Tolerance.Within(1, TickReason));
        yield return new("night, counted down in 30 s", "s", NightCountdown, Tolerance.Within(1, TickReason));
    }

    static float Drained(int fps, Func<GameData, float> level)
    {
        using var game = RateYard.Open(fps);
        var before = level(game.Data);
        game.Wait(ClockedSeconds);
        return before - level(game.Data);
    }

    static float DayCountdown(int fps)
    {
        using var game = RateYard.Open(fps);
        var before = game.DayNight.TimeToNight.Value;
        game.Wait(ClockedSeconds);
        return before - game.DayNight.TimeToNight.Value;
    }

    static float NightCountdown(int fps)
    {
        using var game = RateYard.Open(fps);
        // The rate is set again after the skip, so that the countdown runs at it whatever the skip
        // left behind.
        game.SkipToNight().Host.FrameTime = 1f / fps;
        var before = game.DayNight.TimeToDay.Value;
        game.Wait(ClockedSeconds);
        return before - game.DayNight.TimeToDay.Value;
    }
}
