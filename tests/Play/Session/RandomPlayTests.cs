namespace CinderHalt.Tests;

/// <summary>A short run of the soak: careless play, with restarts and crashes, finds no fault.</summary>
public sealed class RandomPlayTests
{
    const float PlayedMinutes = 30;
    const float MinutesBetweenRestarts = 6;

    [Fact]
    public void HalfAnHourOfCarelessPlayLeavesNoErrorNoStuckPlayerAndNoStuckWindow()
    {
        using var game = GameDriver.Start(seed: 3);

        var play = new RandomPlay(game, seed: 3, MinutesBetweenRestarts * 60).Play(PlayedMinutes * 60);

        Assert.Empty(play.Faults);
        // It did play, rather than pass by doing nothing.
        foreach (var move in new[] { "walk", "key", "tap", "drag", "window", "check" })
            Assert.True(
                play.Counts.GetValueOrDefault(move) > 0,
                $"No {move} was made: {string.Join(", ", play.Counts)}"
            );
        Assert.True(play.Counts.GetValueOrDefault("restart") + play.Counts.GetValueOrDefault("crash") >= 2);
        Assert.InRange(play.Samples[^1].Played.TotalMinutes, PlayedMinutes, PlayedMinutes + 3);
    }
}
