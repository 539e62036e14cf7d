namespace CinderHalt.Tests;

/// <summary>A newcomer's onboarding, cut off where a crash or a lost write would cut it: it must always go on.</summary>
public sealed class StrandingTests : IDisposable
{
    readonly GameDriver game = GameDriver.LaunchAsNewcomer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1), InlineData(60), InlineData(400)]
    public void ANewcomerWhoseFirstStartEndsWhileLoadingIsANewcomerStill(int frames)
    {
        game.Step(frames).CrashAndRestart();

        Assert.Equal("arrive", game.OnboardingStep);
        Assert.False(game.CanReach(game.Window<HUDScreen>().craftingBtn));
        Assert.True(game.Mail.IsEmpty);
    }

    [Fact]
    public void APickUpUsedUpBeforeItsStepWasSavedDoesNotHoldTheOnboardingUp()
    {
        game.PassLoading().FollowTheGuide("take-stone");
        Assert.False(game.Onboarding.HasCollected("first-log"));
        // What a kill between the two writes leaves: the log is gone and forgotten, and its step is still to do.
        var tasks = game.Onboarding.onboarding!.tasks;
        var task = tasks.FindIndex(task => task.steps.Exists(step => step.key == "take-log"));
        TaskSave.Save(task, tasks[task].steps.FindIndex(step => step.key == "take-log"), completed: false);

        game.CrashAndRestart().PlayTheOnboarding();

        Assert.True(game.Onboarding.IsFinished);
    }

    [Fact]
    public void AMorningWithoutEndGivesWayToTheDayAtLast()
    {
        var morning = Scene.Find<LongMorning>()!;
        morning.longestMinutes = 1;
        var untilNight = game.PassLoading().FollowTheGuide("look").DayNight.TimeToNight.Value;

        game.Idle(5);
        Assert.Equal(untilNight, game.DayNight.TimeToNight.Value);
        game.Idle(70);
        Assert.InRange(game.DayNight.TimeToNight.Value, untilNight - 70, untilNight - 10);

        game.Restart();
        Scene.Find<LongMorning>()!.longestMinutes = 1;
        untilNight = game.DayNight.TimeToNight.Value;
        Assert.InRange(game.Idle(10).DayNight.TimeToNight.Value, untilNight - 11, untilNight - 9);
    }
}
