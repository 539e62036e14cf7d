namespace CinderHalt.Engine;

/// <summary>The services that a phone would offer, as this machine has them.</summary>
public static class Platform
{
    static readonly PerRun<IAnalytics> analytics = new(() => new AnalyticsLog());
    static readonly PerRun<INotifications> notifications = new(() => new LocalNotifications());

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static string? Clipboard => Runtime.Host.Shell.Clipboard;

    public static IAnalytics Analytics
    {
        get => analytics.Value;
        set => analytics.Value = value;
    }

    public static INotifications Notifications
    {
        get => notifications.Value;
        set => notifications.Value = value;
    }

    /// <summary>Opens an http or https address in the browser. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Runtime.Host.Shell.OpenInBrowser(uri);
        else
            Log.Warning($"\"{address}\" is no web address and was not opened");
    }

    internal static void Step() => (Notifications as LocalNotifications)?.DeliverDue();
}
