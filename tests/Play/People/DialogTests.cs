/*
 * Talks to a resident as a player would and checks the gestures, the taking of tasks and the pause
 * between them, then looks over the layout of dialogs, tasks, shop and mail in two languages.
 * Resident is looked up at each use, so it also works after a restart.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class DialogTests : IDisposable
{
    const string NothingMore = "Nothing further";

    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    DialogInteractable Resident => game.Resident(Stationmaster.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryAnswerHasItsGestureAndOnlyGoingPastTheLastPageTakesTheTask()
    {
        // The tuple is evaluated from left to right, so the tasks are counted before the talk
        // begins.
        var (tasks, dialog) = (game.Tasks.Count, game.TalkTo(Stationmaster.Id));
        var opening = dialog.messageText.Text;
        Assert.InRange(
            Maths.DeltaAngle(Resident.Transform.Forward.Yaw, (game.Position - Resident.Transform.Position).Yaw),
            -2,
            2
        );
        Assert.False(dialog.prevBtn.IsRunning);

        AssertGesture("Next", game.Tap(dialog.nextBtn));
        AssertGesture("Prev", game.Tap(dialog.prevBtn));
        Assert.Equal(opening, dialog.messageText.Text);
        // Two presses lead to the last of three pages, where closing takes no task. Only the third
        // press, made below in a new talk, goes past it and accepts.
        AssertGesture("Close", game.Press(Key.E, times: 2).Tap(dialog.closeBtn));
        Assert.Equal(tasks, game.Tasks.Count);

        Assert.Equal(opening, game.TalkTo(Stationmaster.Id).messageText.Text);
        AssertGesture("Accept", game.Press(Key.E, times: 3));
        Assert.Equal(tasks + 1, game.Tasks.Count);
        Assert.False(game.IsOpen<DialogScreen>() || Resident.GetInChildren<VirtualCamera>() is not null);
    }

    [Fact]
    public void AfterATaskACharacterHasNoOtherForAnHourEvenAcrossARestart()
    {
        var accepted = game.HearOut(Stationmaster.Id).Host.UtcNow;
        game.Restart();

        // 3590 seconds is ten short of the hour. The clock is set from the moment of acceptance,
        // so time spent restarting does not count.
        game.Host.UtcNow = accepted + TimeSpan.FromSeconds(3590);
        Assert.StartsWith(NothingMore, game.TalkTo(Stationmaster.Id).messageText.Text);
        game.Press(Key.E).Settle().Host.UtcNow = accepted + TimeSpan.FromHours(1);
        Assert.DoesNotContain(NothingMore, game.TalkTo(Stationmaster.Id).messageText.Text);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryPageAndEveryCardFits(string language)
    {
        LocalizationManager.Instance!.SetLanguage(language);
        foreach (var dialog in Assets.All<DialogConfig>())
        {
            Resident.ShowDialog(dialog);
            // One press for each message, so each page is checked before it is left; the check
            // after the loop covers what the last press brings up.
            foreach (var _ in dialog.messages)
                game.Settle().CheckLayout().Press(Key.E);
            game.Settle().CheckLayout();
        }
        // Brings each task to its target, so that the cards are laid out in their finished state.
        foreach (var task in game.Service<TaskService>().activeTasks)
            task.progress.value = task.Config.targetCount;

        game.OpenTasks();
        // As many axes as there are slots leave no room, so the rations claimed next go to the
        // mail and give it cards to check. Claiming the water then brings up the notice about free
        // slots.
        game.CheckLayout().CloseWindow().Give("StoneAxe", game.Backpack.Slots.Count).OpenShop();
        game.CheckLayout().CloseWindow().ClaimOffer("Rations").OpenMail();
        game.CheckLayout().ClaimMail("Water").CheckLayout();
    }

    void AssertGesture(string name, Driver after)
    {
        // The tap or press was already made when the argument was evaluated; the half second lets
        // the animator reach the gesture.
        after.Wait(0.5f);
        Assert.True(Resident.animator!.Current().Is(name), name);
    }
}
