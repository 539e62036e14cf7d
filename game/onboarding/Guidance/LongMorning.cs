/// <summary>Stops the day's clock until the onboarding is over, so that a slow learner has as long before night as a quick one.</summary>
public sealed class LongMorning : Component
{
    static DayNightService Cycle => ServiceLocator.Resolve<DayNightService>();

    static bool IsOver => OnboardingManager.Instance is not { IsFinished: false };

    // Before the HUD starts, which then leaves the stopped countdown out.
    protected override void Wake()
    {
        Enabled = !IsOver;
        if (Enabled)
            Cycle.Pause();
    }

    protected override void Update()
    {
        if (!IsOver)
            return;
        Cycle.Resume();
        Enabled = false;
    }
}
