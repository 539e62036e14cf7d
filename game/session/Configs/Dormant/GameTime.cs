using System.Globalization;

/// <summary>The time according to a public time service, which a player cannot set.</summary>
public static class GameTime
{
    /// <summary>The name of the setting that holds the service's scheme and host.</summary>
    public const string HostSetting = "timeServiceHost";

    /// <summary>Where the date lies in the response when that is split at its double quotes.</summary>
    const int DatePiece = 11;

    static readonly PerRun<Reactive<long>> unixNow = new(() => new());
    static readonly PerRun<long> unixNowMiliseconds = new();

    /// <summary>As of the last successful update, and 0 before it.</summary>
    public static long UnixNow => unixNow.Value.value;

    public static long UnixNowMiliseconds => unixNowMiliseconds.Value;

    public static IReadOnlyReactive<long> UnixNowReactive => unixNow.Value;

    /// <summary>By the device's own clock.</summary>
    public static long LocalUnixNow => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>Asks the service. A failure gives the default date and stores nothing.</summary>
    public static async Task<DateTimeOffset> UpdateGameTime(Action<DateTimeOffset>? callback = null)
    {
        using var request = new WebRequest(Settings.Get(HostSetting) + "/api/timezone/Europe/London");
        for (var sending = request.Send(); !sending.IsCompleted; )
            await TaskTools.DelaySeconds(Time.FixedStep);

        var text = request.Text.Split('"').AtOrDefault(DatePiece);
        var known = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var now);
        callback?.Invoke(now);
        if (known)
        {
            unixNowMiliseconds.Value = now.ToUnixTimeMilliseconds();
            unixNow.Value.value = now.ToUnixTimeSeconds();
        }
        return now;
    }
}
