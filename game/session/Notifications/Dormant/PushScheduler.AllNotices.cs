// What concerns the notices of all keys at once, which the benches never ask for.
public static partial class PushScheduler
{
    public static void RemoveAllPush()
    {
        Platform.Notifications.CancelDisplayed();
        Platform.Notifications.CancelScheduled();
        Log.Info("Alll push removed");
    }

    public static bool WasLaunchedFromNotification()
    {
        var notice = Platform.Notifications.LaunchNotice;
        Log.Info(
            notice is null
                ? "Android: normal launch (not from notification)"
                : "App launched from Android notification: " + notice.Title
        );
        return notice is not null;
    }
}
