using System.Text.Json;

namespace CinderHalt.Engine;

/// <summary>
/// Stands in for a phone's notifications. Notices are kept in the data folder, and one that falls due while the game
/// runs goes to the desktop's notifier, or else to the log. A desktop has no permissions or channels.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    readonly string path = DataFolder.PathOf(FileName);
    readonly List<Notice> scheduled;

    public LocalNotifications()
    {
        scheduled = Read();
        scheduled.RemoveAll(notice => notice is null || notice.FireTime < Time.UtcNow);
    }

    public IReadOnlyList<Notice> Scheduled => scheduled;

    public Notice? LaunchNotice => null;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }

    public void RegisterChannel(NoticeChannel channel) { }

    public void Schedule(Notice notice)
    {
        scheduled.Add(notice);
        Write();
    }

    public void CancelScheduled(string? key = null)
    {
        scheduled.RemoveAll(notice => key is null || notice.Key == key);
        Write();
    }

    /// <summary>Does nothing: a notice that was handed over belongs to the desktop.</summary>
    public void CancelDisplayed() { }

    internal void DeliverDue()
    {
        while (scheduled.Find(static notice => notice.FireTime <= Time.UtcNow) is { } due)
        {
            scheduled.Remove(due);
            Write();
            if (!Runtime.Host.Shell.TryNotify(due.Title, due.Text))
                Log.Info($"Notice: {due.Title}: {due.Text}");
        }
    }

    List<Notice> Read()
    {
        try
        {
            return DataFolder.Exists(path)
                ? JsonSerializer.Deserialize<List<Notice>>(DataFolder.ReadAllBytes(path)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
            DataFolder.SetAside(path);
            return [];
        }
    }

    void Write() => DataFolder.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(scheduled));
}
