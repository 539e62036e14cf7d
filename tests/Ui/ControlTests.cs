/*
 * Drives buttons, lists, tabs, sliders, dropdowns and pointer triggers through the simulated mouse
 * and keyboard of the inherited driver, and checks the time formatter. Show puts a control on the
 * canvas and steps once, after which driver calls are chained to act on it. Counting hooks a
 * button to the shared clicks field, which starts at zero for each test because xUnit makes a new
 * instance every time.
 */
namespace CinderHalt.Tests;

public sealed class ControlTests : UiTest
{
    int clicks;

    Button Counting(Button button)
    {
        button.Clicked.Add(() => clicks++);
        return button;
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAButtonThatIsUsableAndUncovered()
    {
        var button = Show(Counting(Ui.IconButton(Icons.Plus)));
        // The tap is the one click that counts. The first drag lets go away from the button and
        // the second presses away from it.
        game.Tap("Plus").Drag(game.Reach(button), Vector2.Zero).Drag(Vector2.Zero, game.Reach(button));
        button.Interactable = false;
        game.Tap(button);
        button.Interactable = true;
        Show(Ui.Box(Theme.Dim).Covering().Solid().Named("Cover"));
        // Click presses a bare point whatever lies there, whereas Tap throws for a covered target
        // and names what covers it.
        game.Click(button.Rect.ScreenBounds.Center);

        Assert.Equal(1, clicks);
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => game.Tap(button)).Message);
    }

    [Fact]
    public void AKeyWorksOnlyWhileItsButtonDoesAndIsLetGoWhenThatHides()
    {
        var button = Show(Counting(Ui.HudButton(Icons.Bag).WithKey(Key.Tab)));
        game.Hold(Key.Tab);
        Assert.True(button.IsPressed);
        // Hiding must let go of the key at once, since no frame is stepped before the next check.
        button.SetActive(false);
        Assert.False(button.IsPressed);
        game.Release(Key.Tab).Press(Key.Tab);

        button.SetActive(true);
        Show(Ui.Box(Theme.Dim).Covering().Solid());
        game.Press(Key.Tab);
        // Tab went down three times, on the visible, the hidden and the covered button, yet one
        // click is counted.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutside()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Counting(Ui.Clickable(Ui.Card(Words($"Row {i}"))))).ToList();
        var view = Show(Ui.Scroll(Ui.Column(rows)).High(200)).GetInChildren<ScrollView>()!;
        // The view is 200 high, so Row 4 is clipped and must be neither reachable nor seen.
        Assert.False(game.CanReach(rows[4]) || game.Sees("Row 4"));

        var start = game.Reach(rows[1]);
        // Holding still for 0.2 before the release takes the speed out of the drag, so the list
        // stays at 90 instead of running on. The press began on a row but became a drag, so it
        // clicks nothing.
        game.DragAndHold(start, start + new Vector2(0, 90)).Wait(0.2f).Release(Key.LeftButton).Wait(0.5f);
        Assert.Equal((90, 0), (MathF.Round(view.Offset.Y), clicks));

        game.Tap("Row 19").Scroll(-5).Wait(1);
        Assert.Equal((0, 1), (view.NormalizedPosition.Y, clicks));

        // With two rows left the content is far shorter, so the old scroll offset must be pulled
        // back or Row 0 would stay out of view.
        rows.Skip(2).ToList().ForEach(row => row.SetActive(false));
        Assert.True(game.Step().Sees("Row 0"));
    }

    [Fact]
    public void AFlungListRunsOnUntilItIsCaughtAndItsEndSwallowsNoWheel()
    {
        var view = Show(Ui.Scroll(Ui.Column(Ui.Stack().High(2000))).Sized(200)).GetInChildren<ScrollView>()!;
        var start = game.Reach(view);

        // This drag ends while still moving, so the list runs past the dragged 90 until the click
        // catches it. Waiting longer must then change nothing.
        game.Drag(start, start + new Vector2(0, 90)).Wait(0.2f).Click(start);
        var caught = view.Offset.Y;
        game.Wait(1);
        Assert.InRange(caught, 150, 250);
        Assert.Equal(caught, view.Offset.Y);

        // Scrolling by 30 runs far past the start. The surplus must be dropped: the -2 that
        // follows moves the list at once, by 80 a notch, to 160.
        game.Scroll(30).Wait(0.1f).Scroll(-2).Wait(1);
        Assert.Equal(160, view.Offset.Y, 0.5f);
    }

    [Fact]
    public void EscapeOrAClickBesideItClosesAnOpenDropdownAndNothingElse()
    {
        // This button shares the Escape key, so a count of zero proves that the open dropdown kept
        // the key press to itself.
        Show(Counting(Ui.HudButton(Icons.Bag).WithKey(Key.Escape)).Pinned(Anchor.Left));
        // Its list opens over the middle of the screen, where a key presses.
        var dropdown = Show(Ui.Dropdown("one", "two").Pinned(Anchor.Center, 0, 60));

        Assert.False(game.Tap(dropdown).Press(Key.Escape).Sees("two"));
        Assert.False(game.Tap(dropdown).Click(new(900, 100)).Sees("two"));
        Assert.Equal((0, 0), (clicks, dropdown.Value));
    }

    [Fact]
    public void OneTabIsOnAndTheOldOneGoesOffFirst()
    {
        Toggle first = Ui.Tab(null).Named("first"),
            second = Ui.Tab(null).Named("second");
        Show(Ui.Tabs(first, second));
        List<string> changes = [];
        first.ValueChanged.Add(on => changes.Add($"first {on}"));
        second.ValueChanged.Add(on => changes.Add($"second {on}"));

        // The first tab is on from the start, so tapping it reports nothing, and neither does
        // tapping the second again.
        game.Tap("first").Tap("second").Tap("second");
        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerAndStopsAtItsEnds()
    {
        var slider = Show(Ui.Slider(1, 3));
        // A tap lands on the middle of the control, which is 2 on a range from 1 to 3.
        game.Tap(slider);
        Assert.Equal(2, slider.Value, 0.01f);
        game.Drag(game.Reach(slider), new(1200, 100));
        Assert.Equal((3, 1), (slider.Value, slider.Fill!.FillAmount));
    }

    [Fact]
    public void ADropdownAtTheBottomOpensUpwardsAndClosesOnAChoice()
    {
        var dropdown = Show(Ui.Dropdown().Pinned(Anchor.Bottom));
        dropdown.SetOptionsFromEnum<FillMode>();
        game.Tap(dropdown).CheckLayout().Tap("Radial").Step();
        Assert.Equal(2, dropdown.Value);
        // The chosen caption is the sole text left, so the list of options has closed.
        Assert.Equal(["Radial"], game.Texts);

        dropdown.SetValue("Diagonal");
        // A name that is not among the options selects nothing, which reads as -1.
        Assert.Equal(-1, dropdown.Value);
    }

    [Fact]
    public void ACooldownRefusesClicksUntilItEndsOrTheButtonIsSwitchedOff()
    {
        var dial = Ui.Box(Theme.Dim).Covering();
        var button = Show(
            Counting(Ui.IconButton(Icons.Plus).Holding(dial).Carrying(new ButtonCooldown { cooldownImage = dial }))
        );
        // The second tap falls inside the cooldown and is refused with the dial about half full.
        // After 0.6 more the cooldown is over and the third tap counts.
        game.Tap(button).Wait(0.45f).Tap(button);
        Assert.Equal(0.5f, dial.FillAmount, 0.05f);
        game.Wait(0.6f).Tap(button);

        // Switching the button off clears the cooldown that the third tap began, so the fourth tap
        // counts as well, making three clicks.
        button.SetActive(false);
        button.SetActive(true);
        Assert.Equal(0, dial.FillAmount);
        game.Tap(button);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void AMultiButtonCyclesFromWhereItWasSet()
    {
        var label = Words("");
        var button = Show(Ui.Row(label).Sized(100).SceneObject.Add(new MultiButton { buttonName = label }));
        var ran = "";
        // Without any actions a tap must simply do nothing.
        game.Tap(button);
        foreach (var name in "abc")
            button.AddAction($"{name}", () => ran += name);

        game.Tap(button);
        button.Set(2);
        game.Tap(button);
        // Two taps gave three runs because Set runs the action it picks: a from the tap, c from
        // Set(2), then past the end back to a.
        Assert.Equal(("aca", "a"), (ran, label.Text));
    }

    [Fact]
    public void ATouchBarAndATriggerOnOneObjectBothHearADrag()
    {
        var (bar, trigger, moved) = (new TouchBar(), new PointerTrigger(), Vector2.Zero);
        Show(Ui.Stack().Sized(300).Carrying(bar, trigger));
        bar.OnMove.Add(delta => moved += delta);
        trigger.AddEvent(PointerEventType.EndDrag, _ => clicks++);
        trigger.AddEvent(PointerEventType.EndDrag, _ => clicks++);

        game.Drag(new Vector2(600, 300), new(680, 340));
        // Both listeners for EndDrag share one entry, so two calls are counted but just one entry
        // exists.
        Assert.Equal((new(80, 40), false, 2, 1), (moved, bar.isPressed.value, clicks, trigger.Entries.Count));
    }

    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5. Hours are not turned into days, fractions of a second are cut
    /// off, and zero keeps its seconds so that the text is never empty.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(3605, "1h 5s")]
    [InlineData(90000, "25h")]
    [InlineData(60, "1m")]
    [InlineData(59.9f, "59s")]
    [InlineData(0, "0s")]
    public void TimesLeaveOutThePartsThatAreZero(float seconds, string text) =>
        Assert.Equal(text, TextTools.FormatTime(seconds));

    [Fact]
    public void TimesAreWrittenInTheUnitsGiven() =>
        Assert.Equal(
            ["1 ч 2 мин 5 с", "3 мин"],
            [
                TextTools.FormatTime(3725, "{0} ч", "{0} мин", "{0} с"),
                TextTools.FormatTime(180, "{0} ч", "{0} мин", "{0} с"),
            ]
        );
}
