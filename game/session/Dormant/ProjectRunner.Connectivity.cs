using System.Net.NetworkInformation;

// Checks for a network connection. The game plays offline, so nothing starts them.
public sealed partial class ProjectRunner
{
    /// <summary>The name of the setting that holds the scheme and host of the connectivity check.</summary>
    public const string ConnectivityHostSetting = "connectivityHost";

    static bool HasLocalNetwork => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Keeps the no-connection window open for as long as there is no network.</summary>
    public static IEnumerator<Wait> CheckInternet()
    {
        var (longWait, shortWait) = (Wait.RealSeconds(10), Wait.RealSeconds(1));
        while (true)
        {
            var wait = longWait;
            if (HasLocalNetwork)
                WindowManager.Instance.CloseTop<NotInternetScreen>();
            else if (WindowManager.Instance.IsOpend<NotInternetScreen>())
                wait = shortWait;
            else
                WindowManager.Instance.Show<NotInternetScreen>();
            yield return wait;
        }
    }

    /// <summary>Asks a server once, and reports whether it answered.</summary>
    public static IEnumerator<Wait> CheckInternetOnce(Action<bool> onChecked)
    {
        using var request = new WebRequest(Settings.Get(ConnectivityHostSetting) + "/generate_204")
        {
            Message = { Method = HttpMethod.Head },
            Timeout = TimeSpan.FromSeconds(3),
        };
        yield return Wait.For(request.Send());
        onChecked(!request.HasError());
    }
}
