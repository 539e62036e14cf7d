namespace CinderHalt.Engine;

/// <summary>A message for the player at a later time.</summary>
/// <param name="Key">Shared by the notices that are cancelled together.</param>
public sealed record Notice(string Title, string Text, DateTimeOffset FireTime, string ChannelId, string Key = "");

/// <summary>A kind of notice, as the player's system lists it.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description, int Importance);

/// <summary>Shows notices outside the game's window.</summary>
public interface INotifications
{
    /// <summary>The notices still to come.</summary>
    IReadOnlyList<Notice> Scheduled { get; }

    /// <summary>The notice through which the game was opened, if any.</summary>
    Notice? LaunchNotice { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(NoticeChannel channel);

    void Schedule(Notice notice);

    /// <summary>Cancels the notices of one key, or without a key all of them.</summary>
    void CancelScheduled(string? key = null);

    void CancelDisplayed();
}
