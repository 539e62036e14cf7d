namespace CinderHalt.Tests;

/// <summary>
/// A short run of the soak: a newcomer plays the onboarding carelessly, then builds, works benches, opens boxes, quits
/// and crashes with windows open, and the ledger of all they own balances after every move.
/// </summary>
public sealed class RandomPlayTests
{
    const float PlayedMinutes = 30;
    const float MinutesBetweenRestarts = 6;

    [Fact]
    public void HalfAnHourOfCarelessPlayBalancesAndLeavesNoErrorNoStuckPlayerAndNoStuckWindow()
    {
        using var game = GameDriver.LaunchAsNewcomer(seed: 1);

        var play = new RandomPlay(game, seed: 1, MinutesBetweenRestarts * 60).Play(PlayedMinutes * 60);

        Assert.Empty(play.Faults);
        // It did play, rather than pass by doing nothing.
        Assert.Equal(1, play.Counts.GetValueOrDefault("onboarding"));
        foreach (var move in new[] { "walk", "key", "tap", "drag", "window", "check", "build", "open" })
            Assert.True(
                play.Counts.GetValueOrDefault(move) > 0,
                $"No {move} was made: {string.Join(", ", play.Counts)}"
            );
        Assert.True(
            new[] { "move", "upgrade", "pull" }.Sum(change => play.Counts.GetValueOrDefault(change)) > 0,
            $"No part was changed: {string.Join(", ", play.Counts)}"
        );
        Assert.True(play.Counts.GetValueOrDefault("restart") + play.Counts.GetValueOrDefault("crash") >= 2);
        Assert.True(play.Ledger!.Balanced > 500, $"The ledger balanced only {play.Ledger.Balanced} moves");
        Assert.InRange(play.Samples[^1].Played.TotalMinutes, PlayedMinutes, PlayedMinutes + 3);
    }
}
