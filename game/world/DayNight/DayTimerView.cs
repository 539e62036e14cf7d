/// <summary>Shows, by day, which day it is and how long is left of it.</summary>
public sealed class DayTimerView : ConnectableComponent
{
    const float WarningSeconds = 10;

    /// <summary>The countdown to night.</summary>
    public required Label timeText;

    /// <summary>The number of the day; it needs a <see cref="LocalizedText"/> beside it.</summary>
    public required Label dayText;

    protected override void Start()
    {
        var cycle = ServiceLocator.Resolve<DayNightService>();
        connections += cycle.TimeToNight.SubscribeAndInvoke(seconds =>
        {
            SceneObject.SetActive(seconds > 0 && !cycle.isPaused.value);
            timeText.Text = seconds.ToTimerFormat();
            timeText.Color = seconds <= WarningSeconds ? Color.Red : Color.White;
        });
        connections += cycle.DaysCount.SubscribeAndInvoke(day =>
            dayText.Require<LocalizedText>().SetKey("hud.day", day)
        );
    }
}
