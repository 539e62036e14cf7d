namespace CinderHalt;

/// <summary>Plays the onboarding as somebody who cannot read: they press what the hand is on, and else follow the arrow.</summary>
public static class OnboardingDriving
{
    /// <summary>Seconds that a newcomer takes to notice where the hand has gone.</summary>
    const float ReactionTime = 0.3f;

    const float StrollDistance = 12;
    const int MostMoves = 200;

    extension(Driver driver)
    {
        public OnboardingManager Onboarding => OnboardingManager.Instance!;

        /// <summary>The key of the onboarding's step; null while it is not running.</summary>
        public string? OnboardingStep =>
            driver.Onboarding.IsOnboardingRunning ? driver.Onboarding.CurrentStep()?.key : null;

        /// <summary>The control that the hand can be seen on.</summary>
        public UiRect? HandTarget => driver.Onboarding.CTX.UiHand!.Target;

        /// <summary>What either of the arrows leads to.</summary>
        public Transform? ArrowTarget => driver.Onboarding.CTX.WorldArrow!.Target ?? driver.Player.arrowPointer.Target;

        /// <summary>Takes a newcomer from the first frame to the congratulation, and waits until that is on the screen.</summary>
        public Driver PlayTheOnboarding() =>
            driver
                .PassLoading()
                .FollowTheGuide()
                .WaitUntil(
                    () => driver.Sees(LocalizationManager.Translate("onboarding.completed")),
                    3,
                    "the congratulation"
                );

        /// <summary>Follows the hand and the arrow until a step has begun or, given none, to the end.</summary>
        public Driver FollowTheGuide(string? untilStep = null) =>
            driver.FollowTheGuide(() => driver.OnboardingStep == untilStep && !driver.Onboarding.IsWaitingCooldown);

        /// <summary>Follows the hand and the arrow until something holds; throws when they lead nowhere.</summary>
        public Driver FollowTheGuide(Func<bool> until)
        {
            for (var moves = 0; !until(); moves++)
            {
                if (moves == MostMoves)
                    throw new InvalidOperationException(
                        $"The guide leads nowhere in the step \"{driver.OnboardingStep}\" at {driver.Position}, with {driver.Backpack.Contents}. "
                            + $"The hand is on {driver.HandTarget}, the arrow at {driver.ArrowTarget}, and the screen says: {string.Join(" | ", driver.Texts)}"
                    );
                driver.Obey().Idle(ReactionTime).Settle().Step();
            }
            return driver;
        }

        public Driver Obey() =>
            (driver.HandTarget, driver.Onboarding.CTX.UiHand!.Gesture, driver.ArrowTarget) switch
            {
                ({ } zone, HandAnimation.SlideHorizontal, _) => driver.Drag(
                    zone.ScreenBounds.Center,
                    zone.ScreenBounds.Center + new Vector2(250, 0)
                ),
                ({ } control, HandAnimation.Click, _) => driver.Tap(control),
                (_, _, { } goal) when WindowManager.Instance.Top is HUDScreen && !driver.Onboarding.IsWaitingCooldown =>
                    driver.FollowArrowTo(goal),
                _ => driver,
            };

        Driver FollowArrowTo(Transform goal) =>
            driver.DistanceTo(goal.Position) > StrollDistance
                ? driver.WalkTo(goal, within: StrollDistance - 2, hurry: true)
            : goal.Get<InteractableObject>() is { } thing and not ArrowInteractable && driver.HandTarget is null
                ? driver.Approach(thing)
            : driver.WalkTo(goal, within: 2.5f);
    }
}
