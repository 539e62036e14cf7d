using System.Globalization;

/// <summary>Schedules a notice at one time of day for several days. Each key has its own series; all share a channel.</summary>
public static partial class PushScheduler
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";
    const int DefaultImportance = 3;
    const int MostPermissionWaits = 12;
    const float PermissionWaitSeconds = 5;

    static readonly NoticeChannel channel = new(
        "default_channel",
        "Default Channel",
        "General Notifications",
        DefaultImportance
    );
    static readonly PerRun<bool> _isChannelInitialized = new();

    /// <summary>Asks for the permission, and with or without it replaces the series of a key.</summary>
    /// <param name="pushTime">The local time of day, as "HH:mm".</param>
    public static void InitPush(
        string pushTime,
        string title,
        string message,
        int skipDays,
        int scheduleDays,
        string key
    )
    {
        Run().Forget();

        async Task Run()
        {
            await RequestPushPermissionAsync();
            InitChannel();
            Remember(pushTime, key + "saved_push_time");
            CancelPush(key);
            ScheduleNotifications(pushTime, title, message, scheduleDays, skipDays, key);
        }
    }

    public static void CancelPush(string key) => Platform.Notifications.CancelScheduled(key);

    /// <summary>Ends when the permission is granted, or after a minute without it.</summary>
    public static async Task RequestPushPermissionAsync()
    {
        Log.Info("Request Push Permission");
        if (NotificationsAllowed())
            return;
        Platform.Notifications.RequestPermission(Permission);
        for (var waits = 0; waits < MostPermissionWaits && !NotificationsAllowed(); waits++)
        {
            Log.Info("Waiting for NotificationsAllowed()...");
            await Time.Delay(PermissionWaitSeconds);
        }
    }

    public static bool NotificationsAllowed() => Platform.Notifications.HasPermission(Permission);

    public static void InitChannel()
    {
        if (!_isChannelInitialized.Value)
            Platform.Notifications.RegisterChannel(channel);
        _isChannelInitialized.Value = true;
    }

    /// <summary>Days are counted from today, which is left out when the time has passed. The last is never skipped.</summary>
    public static void ScheduleNotifications(
        string pushTime,
        string title,
        string message,
        int days,
        int skipDays,
        string key = ""
    )
    {
        if (!TimeSpan.TryParseExact(pushTime, @"h\:mm", CultureInfo.InvariantCulture, out var timeOfDay))
        {
            Log.Error("Invalid pushTime format! Use HH:mm");
            return;
        }
        var now = Time.UtcNow.LocalDateTime;
        var firstDay = Math.Max(0, Math.Min(skipDays, days - 1));
        for (var day = firstDay; day < days; day++)
        {
            var fireTime = now.Date.AddDays(day) + timeOfDay;
            if (fireTime <= now)
                continue;
            Platform.Notifications.Schedule(new(title, message, fireTime, channel.Id, key));
            Log.Info($"<Color=green>Set push on {fireTime}</Color>");
        }
        Log.Info($"Scheduled notifications for {days - firstDay} days ahead at {pushTime} (skipDays={skipDays})");
    }

    static void Remember(string pushTime, string preference)
    {
        if (Preferences.GetString(preference) == pushTime)
        {
            Log.Info("Push time unchanged → rescheduling notifications");
            return;
        }
        Log.Info("Push time changed → clearing all old notifications");
        Preferences.Set(preference, pushTime);
    }
}
