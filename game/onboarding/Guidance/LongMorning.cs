/// <summary>
/// Stops the day's clock until the onboarding is over, so that a slow learner has as long before night as a quick one;
/// but only for so long, so that an onboarding that cannot end does not keep the day from ending either.
/// </summary>
public sealed class LongMorning : Component
{
    /// <summary>The whole minutes for which the day has been held, over all sessions.</summary>
    public const string HeldKey = "LongMorningMinutes";

    /// <summary>Minutes of play, over all sessions, after which the day goes on whether or not the onboarding has ended.</summary>
    public int longestMinutes = 20;

    AutoSaver<int>? heldMinutes;
    float heldSeconds;

    static DayNightService Cycle => ServiceLocator.Resolve<DayNightService>();

    static bool IsOver => OnboardingManager.Instance is not { IsFinished: false };

    // Before the HUD starts, which then leaves the stopped countdown out.
    protected override void Wake()
    {
        Enabled = !IsOver;
        if (!Enabled)
            return;
        heldMinutes = new(HeldKey);
        Cycle.Pause();
    }

    protected override void Update()
    {
        if (!IsOver && !HasLastedLongEnough())
            return;
        Cycle.Resume();
        Enabled = false;
    }

    // Counted in whole minutes, so that holding the day costs one write a minute.
    bool HasLastedLongEnough()
    {
        heldSeconds += Time.Delta;
        if (heldSeconds >= TimeSpan.SecondsPerMinute)
            (heldSeconds, heldMinutes!.value) = (heldSeconds - TimeSpan.SecondsPerMinute, heldMinutes!.value + 1);
        return heldMinutes!.value >= longestMinutes;
    }
}
