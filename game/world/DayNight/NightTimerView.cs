/// <summary>Shows, by night, how long it is until dawn.</summary>
public sealed class NightTimerView : ConnectableComponent
{
    /// <summary>The countdown to day.</summary>
    public required Label timeText;

    protected override void Start()
    {
        connections += ServiceLocator
            .Resolve<DayNightService>()
            .TimeToDay.SubscribeAndInvoke(seconds =>
            {
                SceneObject.SetActive(seconds > 0);
                timeText.Text = seconds.ToTimerFormat();
            });
    }
}
