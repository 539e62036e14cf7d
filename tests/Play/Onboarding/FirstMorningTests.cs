/*
 * Plays the onboarding from a newcomer's empty start and checks what the player is shown, given
 * and led to on the way. Every test has its own game, launched by the field initializer and closed
 * by Dispose. Some tests stop at named steps through FollowTheGuide; the mishap tests instead hand
 * a situation and a mishap to PlayWithMishapAtEach, which disturbs the game and follows the guide
 * on until the onboarding is over. Both PlayWithMishapAtEach and the tests that play straight
 * through check the end state with AssertGraduated.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A newcomer who reads nothing, from an empty data folder to the end of the onboarding.</summary>
public sealed class FirstMorningTests : IDisposable
{
    readonly GameDriver game = GameDriver.LaunchAsNewcomer();

    HUDScreen Hud => game.Window<HUDScreen>();

    /// <summary>
    /// Read afresh at each use, in the order crafting, equipment, building, shop, tasks, so [true,
    /// true, false, false, false] means that just the crafting and equipment buttons can be
    /// reached.
    /// </summary>
    bool[] ButtonsShown =>
        [
            .. new Component[] { Hud.craftingBtn, Hud.equipmentBtn, Hud.buildingBtn, Hud.shopBtn, Hud.taskBtn }.Select(
                game.CanReach
            ),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHandAndTheArrowLeadToABurningEngineAndThenToTheShop()
    {
        game.PlayTheOnboarding();

        AssertGraduated();
        Assert.True(game.Data.decreaseStatsByTick.value);
        Assert.Equal("StoneAxe", game.Player.currentInHand.value?.Id);
        Assert.Equal(2, game.Backpack.CountOf("Bandage"));
        Assert.True(game.Mail.IsEmpty);

        Assert.True(Hud.shopHighlight.SceneObject.IsActive);
        game.ClaimOffer("Rations");
        Assert.False(Hud.shopHighlight.SceneObject.IsActive);

        var belongings = game.Backpack.Contents;
        game.Restart().Wait(3);
        Assert.DoesNotContain(false, ButtonsShown);
        // The two nulls stand for the onboarding step and the hand's target. The arrow may stay,
        // but only on the place of the newest task, or on nothing if that place has no landmark.
        Assert.Equal(
            (
                belongings,
                null,
                null,
                Landmark.Named(game.Service<TaskService>().activeTasks[^1].Config.place)?.Transform
            ),
            (game.Backpack.Contents, game.OnboardingStep, game.HandTarget, game.ArrowTarget)
        );
        Assert.False(game.Sees("Tutorial completed!"));
    }

    [Fact]
    public void ButtonsAndTheFireboxAppearOnlyAsTheyAreNeededAndTheNightWaits()
    {
        var untilNight = game.PassLoading().DayNight.TimeToNight.Value;

        game.FollowTheGuide("look");
        Assert.Equal([false, false, false, false, false], ButtonsShown);
        game.FollowTheGuide("open-crafting");
        Assert.Equal([true, false, false, false, false], ButtonsShown);
        game.FollowTheGuide("equip-axe").CloseWindow();
        Assert.Equal([true, true, false, false, false], ButtonsShown);
        game.FollowTheGuide("open-building");
        Assert.Equal([true, true, true, false, false], ButtonsShown);
        Assert.Null(Scene.Find<EngineInteractableView>());
        game.FollowTheGuide("stoke");
        Assert.NotNull(Scene.Find<EngineInteractableView>());

        // Exact equality, with no tolerance: the clock must not have moved at all since loading.
        // Only the rest of the guide and three seconds more may take time off it, between 1 and 5.
        Assert.Equal(untilNight, game.DayNight.TimeToNight.Value);
        Assert.InRange(game.FollowTheGuide().Wait(3).DayNight.TimeToNight.Value, untilNight - 5, untilNight - 1);
    }

    [Fact]
    public void TheCutsceneHoldsThePlayerStillAndCanBeSkipped()
    {
        var start = game.PassLoading().Position;

        game.HoldFor(2, Key.W).CheckLayout();
        Assert.InRange(game.DistanceTo(start), 0, 0.01f);
        Assert.Null(game.HandTarget);

        game.Press(Key.Escape).Wait(1.5f);
        Assert.Equal("look", game.OnboardingStep);
        // The same key that moved the player by no more than 0.01 during the cutscene must now
        // carry them at least 1 from the same start, which shows that the cutscene was what held
        // them.
        Assert.InRange(game.HoldFor(1, Key.W).DistanceTo(start), 1, 10);
    }

    [Fact]
    public void ARestartAtEachStepCarriesOnFromThereAndGivesNothingTwice() =>
        PlayWithMishapAtEach(
            () => game.OnboardingStep,
            () =>
            {
                // Belongings are read once the cooldown is over, then compared after a second
                // start from the same step, where anything given again would show as a difference.
                var belongings = game.Restart().WaitUntil(() => !game.Onboarding.IsWaitingCooldown).Backpack.Contents;
                // The onboarding may have ended during the wait, and then there is no step left to
                // restart from.
                if (game.OnboardingStep is not null)
                    Assert.Equal(belongings, game.CrashAndRestart().Backpack.Contents);
            }
        );

    /// <summary>
    /// The hand's target is part of the situation, so a step that moves the hand from one target to
    /// a second has its window closed at both, not once.
    /// </summary>
    [Fact]
    public void OneWhoClosesEveryWindowIsLedBackToIt() =>
        PlayWithMishapAtEach(() => (game.OnboardingStep, game.HandTarget), () => game.CloseWindow());

    [Fact]
    public void OneWhoWandersOffIsLedBack() =>
        PlayWithMishapAtEach(
            () => game.OnboardingStep,
            () =>
            {
                // Far enough for the Halt to be streamed out.
                game.WithoutEnemies().CloseWindow().Teleport(Place.Village.At(0, 0)).Idle(2);
            }
        );

    [Fact]
    public void OneWhoFillsTheBackpackIsShownHowToMakeRoom() =>
        PlayWithMishapAtEach(
            () => game.OnboardingStep,
            () =>
            {
                // Only empty slots are filled. What the player already carries stays, so a step's
                // own items are not lost here.
                while (game.Backpack.Slots.Any(slot => slot.Item is null))
                    game.Give("StoneShovel");
            }
        );

    [Fact]
    public void OneWhoLosesEverythingIsGivenWhatTheStepNeeds() =>
        PlayWithMishapAtEach(
            () => game.OnboardingStep,
            () =>
            {
                game.CloseWindow();
                // ToList takes a copy of the slots, so clearing them cannot disturb the
                // enumeration. Events are raised so that listeners learn of the loss.
                foreach (var inventory in new[] { game.Backpack, game.Equipment })
                foreach (var slot in inventory.Slots.ToList())
                    inventory.ClearSlot(slot.slotPosition, invokeEvents: true);
            }
        );

    [Fact]
    public void OneWhoDiesIsLedOnFromTheSpawn() =>
        PlayWithMishapAtEach(
            () => game.OnboardingStep,
            () =>
            {
                // The mishap stops at the death screen; getting from there to the spawn and back
                // to the step is left to FollowTheGuide.
                game.Player.health.Damage(1000);
                game.Window<DeathScreen>();
            }
        );

    [Fact]
    public void OneWhoRunsAheadOfTheGuideIsNotHeldUp()
    {
        game.PassLoading().FollowTheGuide("look");
        // Picked up in reverse, so that the order differs from the one in which the runner lists
        // them.
        foreach (var pickUp in Scene.Find<TutorialRunner>()!.resources.AsEnumerable().Reverse())
            game.Use(pickUp);
        game.Craft("StoneAxe");
        // The restart comes after the tree is harvested, so what was done ahead of the guide has
        // to be recognised from saved state too.
        game.Harvest(game.Onboarding.ResolveTransform(new("first-tree"))!.Require<ResourceNode>()).Restart();

        game.PlayTheOnboarding();

        AssertGraduated();
    }

    [Fact]
    public void OnlyTheAxeCanBeChosenUntilTheListChanges()
    {
        // The list keeps these very cells, so the check after the tap sees whether the same views
        // were freed, not whether new ones were made.
        var cells = game.PassLoading().FollowTheGuide("craft-axe").Window<CraftingScreen>().presenter!.Views.ToList();
        Assert.Equal(["StoneAxe"], cells.Where(cell => cell.Clickable).Select(cell => cell.Config!.Id));

        game.Tap("Materials");

        Assert.All(cells, cell => Assert.True(cell.Clickable && !cell.tutorialHighlight.SceneObject.IsActive));
    }

    [Fact]
    public void CellsThatTheOnboardingHeldAreFreedAlsoWhenItEndsBeforeTheirWindowCloses()
    {
        game.PassLoading().FollowTheGuide("craft-axe");
        // Ends the onboarding while the crafting window is still open. Closing it first would miss
        // the case in which the hold outlives the onboarding.
        OnboardingManager.Instance!.CompleteOnboardingInstantly();

        var cells = game.CloseWindow().OpenCrafting().presenter!.Views;

        Assert.All(cells, cell => Assert.True(cell.Clickable));
    }

    [Fact]
    public void OneWhoHasPlayedBeforeIsSparedItAllAndSentSupplies()
    {
        // As saves from before there was an onboarding: sessions, and nothing of it.
        TaskSave.Delete();
        game.Restart().Wait(3);

        Assert.Null(game.OnboardingStep);
        Assert.DoesNotContain(false, ButtonsShown);
        Assert.NotNull(Scene.Find<EngineInteractableView>());
        Assert.False(game.Sees("Tutorial completed!"));
        Assert.True(game.Backpack.IsEmpty);
        // Read after one more restart, so the supplies must both outlast it and not be sent a
        // second time.
        Assert.Equal("12 Coal, 10 Wood, 4 Scrap", game.Restart().Mail.Contents);
    }

    /// <summary>Follows the guide to the end, with the mishap once in every new situation.</summary>
    void PlayWithMishapAtEach(Func<object?> situation, Action mishap)
    {
        // Situations are compared by value, tuples included, and null is allowed. Each pass adds
        // one, so the loop ends once the guide brings nothing new.
        HashSet<object?> seen = [];
        bool IsOver() => game.OnboardingStep is null;

        // With steps A and B: the mishap strikes at A, the guide is followed until B is met, the
        // mishap strikes at B, and the guide is followed until the step is null.
        for (game.PassLoading(); !IsOver(); game.FollowTheGuide(() => IsOver() || !seen.Contains(situation())))
        {
            // Noted before the mishap, because the mishap can change the situation itself, as when
            // closing a window moves the hand. The changed situation then counts as a new one.
            seen.Add(situation());
            mishap();
        }

        // AssertGraduated looks for the message at once, so it is given up to three seconds to
        // appear first.
        game.WaitUntil(() => game.Sees("Tutorial completed!"), 3);
        AssertGraduated();
    }

    /// <summary>
    /// Has to be called while the completion message is still on the screen.
    /// </summary>
    void AssertGraduated()
    {
        Assert.True(game.Sees("Tutorial completed!"));
        Assert.True(game.Firebox.FireEnabled());
        // Compares the whole list, so a second foundation or any further part fails as well.
        Assert.Equal(["foundation"], game.Parts.Select(part => part.Identifier));
        Assert.DoesNotContain(false, ButtonsShown);
        // Nothing leads but the arrow to where the newest task is done, which the onboarding does not tell.
        var newest = game.Service<TaskService>().activeTasks[^1].Config;
        Assert.Equal((null, Landmark.Named(newest.place)?.Transform), (game.HandTarget, game.ArrowTarget));
    }
}
