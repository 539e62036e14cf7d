/*
 * Checks the window manager with small window types defined below: fading, stacking, reuse, hooks,
 * closing and refusal. Define registers a template for a type, Manager.Show then builds or reuses
 * a window from it, and the tests step the game to let the animations run. A closed window still
 * counts as busy until its fade ends, so waiting for AnimationTime decides whether the next Show
 * can reuse it.
 */
namespace CinderHalt.Tests;

public sealed class WindowTests : UiTest
{
    const float AnimationTime = 0.3f;

    /// <summary>
    /// Reads the open windows in hierarchy order, lowest first. Inactive objects are included
    /// because a covered window can be hidden and yet count as open.
    /// </summary>
    static string Stacked =>
        string.Join(
            ' ',
            Manager
                .root.GetAllInChildren<WindowBase>(includeInactive: true)
                .Where(window => window.active)
                .Select(window => window.SceneObject.Name)
        );

    static void Define<T>(Action<T>? setUp = null)
        where T : WindowBase, new() =>
        WindowTemplates.Add<T>(() =>
            Ui.Window<T>(
                _ => Words(typeof(T).Name),
                screen =>
                {
                    // This runs while the body is being built, when the close button already
                    // exists, so a set-up may refer to it.
                    setUp?.Invoke(screen);
                    return Words("Body");
                }
            )
        );

    [Fact]
    public void AWindowFadesInBehindTheClickBlockerAndIsReusedOnlyOnceItHasGone()
    {
        Define<Bag>();
        var bag = Manager.Show<Bag>()!;
        // Three frames in, the fade is still under way and the blocker must keep the button out of
        // reach.
        game.Step(3);
        Assert.InRange(bag.Require<UiGroup>().Alpha, 0.1f, 0.9f);
        Assert.False(game.CanReach(bag.closeButton!));

        game.Tap("Close");
        // The first window is still fading out here, so a second copy has to be built.
        var second = Manager.Show<Bag>();
        game.Wait(AnimationTime);
        Assert.NotSame(bag, second);
        Assert.False(bag.SceneObject.IsActive);

        Assert.Same(bag, Manager.Show<Bag>());
        game.Wait(AnimationTime);
        Assert.Equal(second!.closeButton!.Rect.ScreenBounds, bag.closeButton!.Rect.ScreenBounds);

        Manager.CloseTop<Bag>();
        // The second copy was closed, although bag was the last one shown.
        Assert.Equal((true, false), (bag.active, second.active));
    }

    [Fact]
    public void WindowsStackByOrderAndEscapeClosesOnlyTheTopOne()
    {
        Define<Bag>();
        Define<Note>();
        Define<Plain>(plain => plain.orderBy = WindowOrder.Popup);
        Manager.Show<Note>();
        Manager.Show<Plain>();
        Manager.Show<Bag>();
        // Bag was shown last but stays under Plain, whose Popup order outranks the order of
        // showing.
        Assert.Equal("Note Bag Plain", Stacked);

        game.Wait(AnimationTime).Press(Key.Escape);
        Assert.Equal("Note Bag", Stacked);
        Manager.CloseAll();
        Assert.Empty(game.Wait(AnimationTime).Texts);
    }

    [Fact]
    public void CopiesKeepTheirTemplatesNameAndAScreenShownBelowTheTopNeitherBlocksNorRises()
    {
        Define<Bag>(bag => bag.orderBy = WindowOrder.Popup);
        // Two templates share one window type, so only their names can tell them apart.
        foreach (var name in (string[])["Red note", "Blue note"])
            Assets.Add(
                WindowManager.Folder,
                new Template<Note>(name, () => Ui.Window<Note>(_ => Words(name), _ => Words("Body")))
            );
        var bag = Manager.Show<Bag>()!;
        game.Wait(AnimationTime);

        var blue = Manager.Show<Note>("Blue note")!;

        Assert.Same(blue, Manager.GetOpenedWindow<Note>("Blue note"));
        Assert.Null(Manager.GetOpenedWindow<Note>("Red note"));
        Assert.Equal("Blue note Bag", Stacked);
        // A window that opens below the top must not raise the blocker, so the Bag above it stays
        // usable at once.
        Assert.False(Manager.nonClickBG.SceneObject.IsActive);
        Assert.True(game.CanReach(bag.closeButton!));
    }

    [Fact]
    public void HooksRunInOrderAndTheCloseActionOutlivesAClose()
    {
        Define<Plain>();
        Define<Bag>();
        using var waiting = Manager.WaitWindow<Plain>(shown => shown.Calls.Add("event"));
        var plain = Manager.Show<Plain>(shown => shown.Calls.Add("callback"))!;
        plain.onClose.Add(() => plain.Calls.Add("onClose"));
        plain.onCloseAction = () => plain.Calls.Add("action");
        plain.connections.Add(() => plain.Calls.Add("bag"));
        // Opening and closing a window above sends bottom and then top to the one below.
        Manager.Show<Bag>()!.Close();
        plain.Close();
        // A second Close must do nothing, or the closing hooks would appear twice in the list.
        plain.Close();
        Assert.Equal("opened top callback event bottom top onClose action closed bag", string.Join(' ', plain.Calls));

        // The same window is shown again without setting onCloseAction, so the second "action"
        // proves that it survived the first close.
        Manager.Show<Plain>()!.Close();
        Assert.Equal(2, plain.Calls.Count(call => call == "action"));
    }

    [Fact]
    public void TheEndOfAShowDoesNotBringBackACoveredWindow()
    {
        Define<Bag>(bag => bag.needHideThenWindowIsNotTop = true);
        Define<Note>();
        var bag = Manager.Show<Bag>()!;
        // The note covers the bag while the bag is still fading in, and the end of that fade must
        // not make it visible again.
        var note = Manager.Show<Note>()!;
        Assert.False(game.Wait(AnimationTime).Sees("Bag"));

        note.Close();
        Assert.True(game.Sees("Bag"));
        bag.Close();
    }

    [Fact]
    public void AWindowThatIsNotReusableIsDestroyedWhileItsLatePartStillWaits()
    {
        Define<Bag>(bag =>
        {
            bag.isReusableView = false;
            // The offset keeps the close button waiting far beyond the time the test runs, so
            // destruction must not depend on it. The empty second entry has no part to animate and
            // must be tolerated.
            bag.animator.animateObjects.AddRange(new(bag.closeButton!.Transform, new() { offset = 300 }), new());
        });
        var bag = Manager.Show<Bag>()!;
        bag.Close();
        game.Wait(1.5f);
        Assert.False(bag.IsAlive());
        Assert.NotSame(bag, Manager.Show<Bag>());
    }

    [Fact]
    public void APartGrowsFromItsDivisorsOvershootsAndSettles()
    {
        Define<Bag>(bag =>
            bag.animator.animateObjects.Add(
                new(
                    bag.closeButton!.Transform,
                    new()
                    {
                        scaleForce = new() { x = 0, y = 2 },
                    }
                )
            )
        );
        var part = Manager.Show<Bag>()!.closeButton!.Transform;
        // A force divides the starting scale: y = 2 starts at 1 / 2, while x = 0 leaves that axis
        // at 1.
        Assert.Equal(new(1, 0.5f), part.LocalScale.XY);
        game.Wait(0.1f);
        // The part passes its final size of 1 before it settles there.
        Assert.Equal(1.1f, part.LocalScale.Y, 0.03f);
        game.Wait(AnimationTime);
        Assert.Equal(Vector3.One, part.LocalScale);
    }

    [Fact]
    public void UnknownAndRefusingWindowsAreNotShownAndASecondManagerRemovesItself()
    {
        Define<Refusing>();
        Assert.Null(Manager.Show<Refusing>());
        Assert.Null(Manager.Show<Bag>());
        // Exactly one error is expected: an unknown window is logged, whereas a refusing one
        // returns null silently.
        Assert.Equal([$"Window {typeof(Bag)} not found"], game.Host.TakeErrors());

        var second = Assets.Get<Template>(WindowManager.DefaultTemplate).Instantiate();
        game.Step();
        Assert.False(second.IsAlive());
    }

    sealed class Bag : AnimatedWindowBase;

    sealed class Note : AnimatedWindowBase;

    sealed class Refusing : WindowBase
    {
        public override bool canShow => false;
    }

    sealed class Plain : WindowBase
    {
        /// <summary>
        /// Hooks and the test's own callbacks write into this one list, which makes their relative
        /// order visible.
        /// </summary>
        public List<string> Calls { get; } = [];

        public override void OnOpened() => Calls.Add("opened");

        public override void OnClosed() => Calls.Add("closed");

        public override void OnTop() => Calls.Add("top");

        public override void OnBottom() => Calls.Add("bottom");
    }
}
