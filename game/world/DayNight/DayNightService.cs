/// <summary>Counts down the days and nights in real time, and fades the scene's light between the two.</summary>
public sealed partial class DayNightService : IDisposable
{
    public const string SecondsToNightKey = "SECONDS_TO_NIGHT";
    public const string DaysCountKey = "DAYS_COUNT";

    const float FadeSeconds = 4;

    readonly Connections connections = new();
    /// <summary>
    /// A saved 0 means that it was night, and starts the night again on loading.
    /// </summary>
    readonly AutoSaver<float> secondsToNight;
    readonly AutoSaver<int> daysCount;

    // Not saved: a night that was left begins again at its full length.
    readonly Reactive<float> secondsToDay = new(0);
    readonly DayNightConfig config;

    Sunlight? mainLight;
    EnvironmentState dayState;
    EnvironmentState nightState;
    Tween? environmentSequence;
    Tween? timerTween;

    public readonly Reactive<bool> isPaused = new(false);

    public DayNightService(DayNightConfig config)
    {
        this.config = config;
        // Must come before the subscriptions: a saved 0 runs StartNight during the first of them,
        // which needs the night state, and its fade would change the scene's colours that are read
        // here.
        CaptureEnvironment();
        secondsToNight = new AutoSaver<float>(SecondsToNightKey, config.dayDuration);
        daysCount = new AutoSaver<int>(DaysCountKey, 1);
        connections += secondsToNight.SubscribeAndInvoke(AtZero(StartNight));
        // Not invoked at once, as the starting 0 would pass for the end of a night and add a day
        // on every load.
        connections += secondsToDay.Subscribe(AtZero(CompleteNight));
        StartTimer();
        // Chosen after the timer's first tick, which may already have turned the day to night.
        AnimateEnvironment(IsDay.Value ? dayState : nightState, FadeSeconds);
    }

    /// <summary>Notifies on every second of a day, not only when it flips.</summary>
    public IReadOnlyReactive<bool> IsNight => secondsToNight.Func(seconds => seconds <= 0);

    /// <inheritdoc cref="IsNight"/>
    public IReadOnlyReactive<bool> IsDay => secondsToNight.Func(seconds => seconds > 0);

    public IReadOnlyReactive<float> TimeToNight => secondsToNight;
    public IReadOnlyReactive<float> TimeToDay => secondsToDay;
    public IReadOnlyReactive<int> DaysCount => daysCount;

    public void StartNight()
    {
        secondsToDay.value = config.nightDuration;
        AnimateToNight();
        Log.Info("Start Night");
    }

    public void CompleteNight()
    {
        ResetCountdowns();
        daysCount.value++;
        AnimateToDay();
        Log.Info("Complete Night");
    }

    /// <summary>Completes a running night; by day it only starts the day over.</summary>
    public void SkipNight()
    {
        // By night this takes secondsToDay to 0, whose subscriber runs CompleteNight and so adds
        // the day; by day it is 0 already, and the count stays.
        ResetCountdowns();
        AnimateToDay();
        Log.Info("Skip Night");
    }

    public void Pause()
    {
        timerTween?.Kill();
        timerTween = null;
        isPaused.value = true;
    }

    public void Resume()
    {
        // A timer that still runs is kept, since a second one beside it would count twice as fast.
        // A new one takes its first second off at once.
        if (timerTween is null)
            StartTimer();
        isPaused.value = false;
    }

    public void AnimateToDay() => AnimateEnvironment(dayState, FadeSeconds);

    public void AnimateToNight() => AnimateEnvironment(nightState, FadeSeconds);

    public void Dispose() => connections.DisconnectAll();

    static Action<float> AtZero(Action action) =>
        seconds =>
        {
            if (seconds == 0)
                action();
        };

    /// <summary>
    /// The subscribers wait for exactly 0. A length with a fraction dips below it for one tick
    /// first: 1.5, 0.5, -0.5, 0.
    /// </summary>
    static void CountDown(Reactive<float> seconds) => seconds.value = seconds.value > 0 ? seconds.value - 1 : 0;

    static Color GetSkyColor() => Lighting.Current.Sky?.GetColor(Material.SkyTintProperty) ?? Color.White;

    static void SetSkyColor(Color color) => Lighting.Current.Sky?.SetColor(Material.SkyTintProperty, color);

    void ResetCountdowns()
    {
        secondsToNight.value = config.dayDuration;
        secondsToDay.value = 0;
    }

    void CaptureEnvironment()
    {
        mainLight = Lighting.Current.Sun;
        dayState = new(mainLight?.Color ?? Color.White, Lighting.Current.FogColor, config.daySkyColor);
        nightState = new(config.nightLightColor, config.nightFogColor, config.nightSkyColor);
    }

    void StartTimer()
    {
        // Day before night: when the day runs out here, StartNight fills secondsToDay, and the
        // next line takes a second off it in the same tick, so a night of 60 begins at 59.
        CountDown(secondsToNight);
        CountDown(secondsToDay);
        timerTween = Tween.Delay(1, StartTimer);
    }

    void AnimateEnvironment(EnvironmentState target, float duration)
    {
        var lighting = Lighting.Current;
        // Two fades at once would both write the same colours. The new one sets out from the
        // colours of the moment, so a fade cut short turns round without a jump.
        environmentSequence?.Kill();
        var sequence = new TweenSequence();
        if (mainLight is { } sun)
            sequence.Join(Tween.To(() => sun.Color, color => sun.Color = color, target.lightColor, duration));
        environmentSequence = sequence
            .Join(Tween.To(() => lighting.FogColor, color => lighting.FogColor = color, target.fogColor, duration))
            .Join(Tween.To(GetSkyColor, SetSkyColor, target.skyColor, duration));
    }

    readonly record struct EnvironmentState(Color lightColor, Color fogColor, Color skyColor);
}
