/*
 * Drives the onboarding runner on a headless host, with small scripts in place of the game's own.
 * A test usually registers components, calls Begin with its steps, raises events or sets flags,
 * and then compares Current, the notes and the host's log lines. Notes show the order in which
 * actions are entered and left, and a Flag holds a step open until the test lets go. Relaunch
 * plays a new session on the saved progress, replacing the user and the runner, so tests must read
 * those fields afresh afterwards.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The runner on small scripts of its own, with actions that note what happens to them.</summary>
public sealed class OnboardingRunnerTests : IDisposable
{
    readonly List<string> notes = [];
    readonly HeadlessHost host;
    /// <summary>
    /// A function rather than an asset, because the host's set-up asks for it again at each launch.
    /// </summary>
    Func<OnboardingAsset> script = () => new();
    UserInventoryService user = null!;
    OnboardingManager runner = null!;
    /// <summary>
    /// Not reset by a relaunch, so it counts over the whole test.
    /// </summary>
    int completions;

    /// <summary>
    /// The set-up runs now and again at each restart. The order counts: recipes and items need the
    /// loaded assets, crafting needs the user, and the runner is added once the services are
    /// registered.
    /// </summary>
    public OnboardingRunnerTests() =>
        host = new(() =>
        {
            CinderHaltGame.LoadAssets();
            ServiceLocator.RegisterSingleton(new GameConfigs());
            user = new UserInventoryService("u1", _ => { });
            ServiceLocator.RegisterSingleton(user);
            ServiceLocator.RegisterSingleton(new CraftingService("halt", user));
            runner = Scene.Add("Onboarding", new OnboardingManager { onboarding = script() });
            runner.OnOnbordingComplete.Add(() => completions++);
        });

    /// <summary>
    /// Null both before the onboarding starts and after it ends, so tests that expect null also
    /// check the log or the completions.
    /// </summary>
    string? Current => runner.IsOnboardingRunning ? runner.CurrentStepUID : null;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStepCompletedFromInsideItsEntryIsEnteredWholeThenLeftAndTheNextIsNotSkipped()
    {
        var button = Register<DefaultComponent>("button");
        // The unlock step has no conditions, so unlocking the recipe can complete it while its
        // second action is still to be entered. The notes show that "a" is entered all the same,
        // and only then left.
        Begin(
            Step("unlock", [new UnlockCraftItem { craftConfig = Recipe("StoneAxe") }, new Note(notes, "a")], []),
            Step("click", [new Note(notes, "b")], [new WaitForUiClick { componentId = new("button") }])
        );

        Assert.Equal(["enter a", "exit a", "enter b"], notes);
        Assert.Equal("click", Current);
        Assert.True(ServiceLocator.Resolve<CraftingService>().HasCraft(Recipe("StoneAxe")));

        TaskEvents.RaiseUiClick(new(button.Id));
        Assert.Equal((null, 1), (Current, completions));
        Assert.True(TaskSave.TryLoad(out var task, out var step, out var completed) && completed);
        // Progress points past the end: the only task has index 0, so finishing it saves task 1,
        // step 0.
        Assert.Equal((1, 0), (task, step));
        Assert.Contains("Onboarding fully completed.", host.Lines);
    }

    [Fact]
    public void AStepWaitsForItsComponentsAndCannotCompleteMeanwhile()
    {
        // The first step has no conditions, so the missing component is all that holds it back.
        Begin(Step("wait", [new NoteOn(notes, "late")], []), Step("after", [], [new Flag()]));
        Assert.Contains("[OnboardingManager] Waiting for components of step wait", host.Lines);

        // Neither a direct request nor an event may complete a step that has not been entered. The
        // count of 0 shows that its action has not run.
        runner.RequestStepComplete();
        TaskEvents.RaiseUiClick(new("late"));
        Assert.Equal(("wait", 0), (Current, notes.Count));

        // Registering the component lets the step be entered, and with no conditions it is left at
        // once.
        Register<DefaultComponent>("late");
        Assert.Contains("[OnboardingManager] All components registered for step wait, re-entering", host.Lines);
        Assert.Equal(["enter late", "exit late"], notes);
        Assert.Equal("after", Current);
    }

    [Fact]
    public void AComponentIsSwitchedOnOnlyForTheStepsThatActOnItAndKeepsWhatAPastStepRevealed()
    {
        // Already set, so the reveal step passes as soon as it is entered and the script comes to
        // rest on "later".
        var shown = new Flag { isSet = true };
        OnboardingAsset Script() =>
            Of(Step("reveal", [new NoteOn(notes, "panel")], [shown]), Step("later", [], [new Flag()]));
        var panel = Panel();
        Begin(Script().tasks[0].steps.ToArray());
        Assert.Equal(("later", true, false), (Current, panel.View.IsActive, panel.Button.Enabled));

        Relaunch().StartOnboarding();
        Assert.Contains("Onboarding restored: Task 1, Step 2", host.Lines);
        // The new session begins at the second step and never enters "reveal", yet the view of a
        // panel that registers now must be on, because a past step acted on it.
        panel = Panel();
        Assert.True(panel.View.IsActive);

        // The button stays off as the current step does not act on it, and so does a component
        // that no step names.
        Assert.False(panel.Button.Enabled || Register<DefaultComponent>("stranger").Enabled);

        (UiClickComponent Button, SceneObject View) Panel()
        {
            var view = Scene.Add(new SceneObject("View"));
            var button = Register<UiClickComponent>("panel", component => component.viewComponents = [view]);
            return (button, view);
        }
    }

    [Fact]
    public void ASecondComponentOfAnIdTakesItsPlaceButNotThatOfItsView()
    {
        Begin(Step("idle", [], [new Flag()]));
        var first = Register<DefaultComponent>("twin", component => component.SceneObject.Add(new UiRect()));
        var second = Register<DefaultComponent>("twin", component => component.SceneObject.Add(new UiRect()));

        // The id's transform comes from the newest component, but its UiRect stays that of the
        // first.
        Assert.Equal(second.Transform, runner.ResolveTransform(new("twin")));
        Assert.Equal(first.Get<UiRect>(), runner.ResolveUI(new("twin")));

        // The removal of the first clears the id, even though the second had taken it over. The
        // step lets the removal take effect.
        first.SceneObject.Destroy();
        host.Step();
        Assert.Null(runner.ResolveTransform(new("twin")));
    }

    /// <summary>
    /// The entries ask for 5 and then 7 of the same item. Holding 0, the player gets 5 and then the
    /// 2 still missing, which makes 7 and not 12. With 4 in the mail they get 1 and then 2, so the
    /// backpack ends with 3. With 6 held and 3 in the mail they own 9 and get nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7)]
    [InlineData(3, 0, 7)]
    [InlineData(0, 4, 3)]
    [InlineData(7, 0, 7)]
    [InlineData(6, 3, 6)]
    public void ATopUpGivesWhatIsShortOfWhatThePlayerOwnsJudgingEachEntryAfterTheLast(
        int held,
        int inTheMail,
        int afterwards
    )
    {
        if (held > 0)
            user.backpack.AddItem(Item("Stone"), held);
        if (inTheMail > 0)
            user.mail.AddItem(Item("Stone"), inTheMail);
        var topUp = new CheckAndAddItem { items = [new(5, Item("Stone")), new(7, Item("Stone"))] };

        Begin(Step("top-up", [topUp], [new Flag()]));

        Assert.Equal(afterwards, user.backpack.CountOf(Item("Stone")));
    }

    [Fact]
    public void APickUpTakenBeforeItsStepCountsForItAndIsForgottenOnceItHasCounted()
    {
        // No step is waiting for the log yet. The check after a relaunch shows that the pick-up is
        // saved, not just remembered.
        TaskEvents.CollectObjectEvent(new("log"));
        Assert.True(Relaunch().HasCollected("log"));

        Begin(Step("take", [], [new WaitForCollect { componentId = new("log") }]), Step("after", [], [new Flag()]));

        Assert.Equal("after", Current);
        Assert.False(runner.HasCollected("log"));
    }

    /// <summary>
    /// The wood overflows one stack by 10. A full slot meets an amount of one stack, but 5 more
    /// than that is not met, although the slots together hold enough.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void TheAmountConditionLooksAtSingleSlotsAndOnlyAtChanges(int beyondAStack, bool isMetAfterAChange)
    {
        var stack = user.backpack.DefaultStackSize;
        user.backpack.AddItem(Item("Wood").ToModel(stack + 10));
        var enough = new WaitForResourceAmount { resourceConfig = Item("Wood"), amountRequired = stack + beyondAStack };
        Begin(Step("gather", [], [enough]));
        // The full slot was there before the step began, yet the step stays until the backpack
        // changes. Stone will do, since any change makes the condition look again.
        Assert.Equal("gather", Current);

        user.backpack.AddItem(Item("Stone"));

        Assert.Equal(isMetAfterAChange, Current is null);
    }

    [Fact]
    public void OnlyAnEndReachedByPlayRaisesTheEvent()
    {
        Begin(Step("only", [], [new Flag()]));
        // Skipping the last step ends the onboarding and saves that it is finished, but raises no
        // completion event.
        runner.SkipCurrentStep();
        Assert.Equal((null, 0), (Current, completions));
        Assert.Contains("Onboarding fully completed (skipped last step).", host.Lines);

        Relaunch().StartOnboarding();
        Assert.Contains("Onboarding already finished.", host.Lines);
        Assert.Null(Current);

        // Without the saved progress the runner could start afresh, so the instant completion is
        // what finishes it here, again without the event.
        TaskSave.Delete();
        runner.CompleteOnboardingInstantly();
        Assert.True(runner.IsFinished && completions == 0);
    }

    /// <summary>
    /// Names are passed instead of conditions, so that each case builds its own.
    /// </summary>
    public static TheoryData<string> HubConditions =>
        [nameof(WaitForComponentCompleted), nameof(WaitForBuildByPart), nameof(WaitForUiEvent), nameof(WaitForUiClick)];

    [Theory]
    [MemberData(nameof(HubConditions))]
    public void AConditionOnTheHubHearsOnlyItsOwnIdAndForgetsItWhenItsStepBeginsAgain(string kind)
    {
        // Pairs each condition with the event that should meet it. The casts in the last arm give
        // the pair its type, to which the other arms convert.
        var (condition, raise) = kind switch
        {
            nameof(WaitForComponentCompleted) => (new WaitForComponentCompleted(), TaskEvents.RaiseCompleted),
            nameof(WaitForBuildByPart) => (new WaitForBuildByPart(), TaskEvents.BuildObjectEvent),
            nameof(WaitForUiEvent) => (new WaitForUiEvent(), TaskEvents.RaiseUIEvent),
            _ => ((ComponentIdConditionBase)new WaitForUiClick(), (Action<TaskId>)TaskEvents.RaiseUiClick),
        };
        condition.componentId = new("mine");
        // The gate keeps the step from ending early. Once it is set, only the condition under test
        // can still hold the step.
        var gate = new Flag();
        Register<DefaultComponent>("mine");
        Begin(Step("first", [], [condition, gate]), Step("second", [], [new Flag()]));

        raise(new("another"));
        gate.isSet = true;
        runner.RequestStepComplete();
        Assert.Equal("first", Current);

        raise(new("mine"));
        Assert.Equal("second", Current);

        // Entered again, the step has forgotten what it heard the last time.
        runner.MoveTo(1, 1);
        // The gate is still set, so what keeps the step here is that the condition no longer
        // counts the event it heard before.
        Assert.Equal("first", Current);
        raise(new("mine"));
        Assert.Equal("second", Current);
    }

    /// <summary>
    /// Highlighting meets the first condition but not the second, which needs an interaction. The
    /// third step waits for an interaction with an object that is then switched off.
    /// </summary>
    [Fact]
    public void BeingTargetedIsEnoughForOneConditionAndUsingItForTheOtherAndAnObjectThatIsGoneCountsForBoth()
    {
        var (looked, used) = (Target("looked-at"), Target("used"));
        Begin(
            Step("look", [], [new WaitForInteract { componentId = new("looked-at"), options = WaitOptions.None }]),
            Step("use", [], [new WaitForInteractClick { componentId = new("used"), options = WaitOptions.None }]),
            Step("gone", [], [new WaitForInteractClick { componentId = new("looked-at") }]),
            Step("end", [], [new Flag()])
        );

        looked.OnHighlighted();
        Assert.Equal("use", Current);
        used.OnHighlighted();
        Assert.Equal("use", Current);
        used.Interact();
        Assert.Equal("gone", Current);

        // Switching the object off does not by itself move the script on; the request makes the
        // runner look at the condition again.
        looked.SceneObject.SetActive(false);
        runner.RequestStepComplete();
        Assert.Equal("end", Current);

        // The interactable is added during set-up, so it is already beside the component when that
        // enters the scene.
        InteractableObject Target(string id) =>
            Register<DefaultComponent>(id, component => component.SceneObject.Add(new InteractableObject()))
                .Require<InteractableObject>();
    }

    [Fact]
    public void ATargetThatIsAlreadyPointedAtCountsAMomentLaterButNotOnceItsStepHasBeenLeft()
    {
        var later = new Flag();
        var target = Register<DefaultComponent>(
                "looked-at",
                component => component.SceneObject.Add(new ArrowInteractable())
            )
            .Require<InteractableObject>();
        // Highlighted before the step begins, so the condition gets no event and has to find this
        // out for itself.
        target.OnHighlighted();
        StepDefinition[] steps =
        [
            Step("look", [], [new WaitForInteract { componentId = new("looked-at") }]),
            Step("next", [], [later]),
        ];
        Begin(steps);
        // The highlight does not count on entry, only within the next 0.2 seconds.
        Assert.Equal("look", Current);
        host.Run(0.2f);
        Assert.Equal("next", Current);

        // Goes back to "look", which starts the short delay again, and leaves before it has run
        // out.
        runner.MoveTo(1, 1);
        runner.SkipCurrentStep();
        // With this flag set, a late completion from the step just left would end "next" as well.
        // Staying there shows that the delay was dropped.
        later.isSet = true;
        host.Run(0.2f);
        Assert.Equal("next", Current);
    }

    [Fact]
    public void IdsCompareByTheirTextAndProgressIsReadAsSaved()
    {
        Assert.Equal(new TaskId(null), new TaskId(""));
        Assert.Equal(new TaskId(null).GetHashCode(), new TaskId("").GetHashCode());
        Assert.NotEqual(new TaskId("Ab"), new TaskId("ab"));
        Assert.Matches("^[0-9a-f]{32}$", TaskId.NewGuid().Value);

        Assert.False(TaskSave.TryLoad(out _, out _, out _));
        // The step is left out and reads as 0, and a completed value of 2 does not read as true.
        Preferences.Set(("OnboardingTask", 1), ("OnboardingCompleted", 2));
        Assert.True(TaskSave.TryLoad(out var task, out var step, out var completed));
        Assert.Equal((1, 0, false), (task, step, completed));

        List<float> reported = [];
        TaskEvents.ComponentProgress.Add((_, p) => reported.Add(p));
        // Progress is held between 0 and 1: 1.7 is reported as 1 and -0.2 as 0.
        TaskEvents.RaiseProgress(new("a"), 1.7f);
        TaskEvents.RaiseProgress(new("a"), -0.2f);
        Assert.Equal([1, 0], reported);
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);

    static CraftConfig Recipe(string id) => Assets.Get<CraftConfig>(id);

    /// <summary>
    /// Puts the steps into a single task, so tests count steps from 1 within task 1 when they call
    /// MoveTo.
    /// </summary>
    static OnboardingAsset Of(params StepDefinition[] steps) => new() { tasks = [new() { steps = [.. steps] }] };

    /// <summary>
    /// Starts the given steps on the present runner and keeps them for later launches. The step
    /// objects are shared between launches, so a Flag that has been set stays set.
    /// </summary>
    void Begin(params StepDefinition[] steps)
    {
        script = () => Of(steps);
        // The present runner was made with the earlier script, so it has to be handed the new one
        // directly.
        runner.onboarding = script();
        // The runner takes the backpack as it starts, which comes before the loading window starts the onboarding.
        host.Step();
        runner.StartOnboarding();
    }

    /// <summary>
    /// Restarts the host and gives back the new runner, which has not started its onboarding. The
    /// caller does that, or calls Begin with other steps.
    /// </summary>
    OnboardingManager Relaunch()
    {
        host.Restart();
        host.Step();
        return runner;
    }

    /// <summary>
    /// The id and whatever setUp adds must be in place before the holder enters the scene, because
    /// the component registers itself from there. The host step gives it the chance, so the runner
    /// knows the component when this returns.
    /// </summary>
    T Register<T>(string id, Action<T>? setUp = null)
        where T : TaskComponentBase, new()
    {
        var component = new T { id = id };
        var holder = new SceneObject(id, component);
        setUp?.Invoke(component);
        Scene.Add(holder);
        host.Step();
        return component;
    }

    static StepDefinition Step(string key, IAction[] actions, ICondition[] conditions) =>
        new()
        {
            key = key,
            onAction = [.. actions],
            conditions = [.. conditions],
        };

    /// <summary>An action that needs no component and notes its entry and exit.</summary>
    sealed class Note(List<string> notes, string name) : ComponentIdActionsBase, IConfigWithoutId
    {
        public override void Enter(TaskRuntime ctx) => notes.Add("enter " + name);

        public override void Exit(TaskRuntime ctx) => notes.Add("exit " + name);
    }

    /// <summary>An action on the component of its name, noting its entry and exit.</summary>
    sealed class NoteOn : ComponentIdActionsBase
    {
        readonly List<string> notes;

        public NoteOn(List<string> notes, string id)
        {
            this.notes = notes;
            componentId = new(id);
        }

        public override void Enter(TaskRuntime ctx) => notes.Add("enter " + ComponentId);

        public override void Exit(TaskRuntime ctx) => notes.Add("exit " + ComponentId);
    }

    /// <summary>A condition that the test meets by hand.</summary>
    sealed class Flag : ComponentIdConditionBase, IConfigWithoutId
    {
        /// <summary>
        /// Setting this tells nobody. The step ends only when something makes the runner look
        /// again, such as RequestStepComplete or an event that another condition hears.
        /// </summary>
        public bool isSet;

        public override bool IsMet(TaskRuntime ctx) => isSet;

        protected override void Listen(TaskRuntime ctx) { }
    }
}
