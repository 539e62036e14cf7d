/*
 * Schedules daily series of notices through PushScheduler and reads back what the platform has
 * been given. A series is known by its key, so pushing the same key again replaces it. The last
 * test swaps in a phone that never grants the permission, to see how long the scheduler waits and
 * what it does then.
 */
namespace CinderHalt.Tests;

public sealed class PushSchedulerTests : IDisposable
{
    static readonly DateTime today = new(2026, 6, 1);

    /// <summary>
    /// Starts at 14:00 local time, and the tests compare local times, so the results do not depend
    /// on the machine's time zone.
    /// </summary>
    readonly HeadlessHost host = new() { UtcNow = today.AddHours(14) };

    static IReadOnlyList<Notice> Scheduled => Platform.Notifications.Scheduled;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 14:00, 15:30 is still to come and gives days 0 to 6, while 13:30 has passed and starts on
    /// day 1. Skipping 10 days is cut to day 6, which leaves one notice.
    /// </summary>
    [Theory]
    [InlineData("15:30", 0, 0)]
    [InlineData("13:30", 0, 1)]
    [InlineData("15:30", 10, 6)]
    public void ASeriesRunsFromItsFirstTimeToComeUntilTheSeventhDay(string time, int skipDays, int firstDay)
    {
        Push(time, "a", skipDays);

        Assert.Equal(
            Enumerable.Range(firstDay, 7 - firstDay).Select(day => today.AddDays(day) + TimeSpan.Parse(time)),
            Scheduled.Select(notice => notice.FireTime.LocalDateTime)
        );
    }

    [Fact]
    public void AKeyReplacesOnlyItsOwnSeriesAlsoAfterARestart()
    {
        Push("15:30", "a");
        Push("16:00", "b");
        host.Restart(abruptly: true);
        Push("16:00", "b");
        Push("17:45", "a");
        // Seven notices per key, not fourteen, show that the old series were replaced; "b" comes
        // first because it was pushed first after the restart.
        Assert.Equal(
            [("b 16:00", 7), ("a 17:45", 7)],
            Scheduled
                .CountBy(notice => $"{notice.Key} {notice.FireTime.LocalDateTime:HH:mm}")
                .Select(pair => (pair.Key, pair.Value))
        );

        Push("25:61", "a");
        Assert.Contains("Invalid pushTime format! Use HH:mm", Assert.Single(host.TakeErrors()));
        // The time that cannot be read schedules nothing, but the earlier series under "a" is gone
        // all the same.
        Assert.All(Scheduled, notice => Assert.Equal("b", notice.Key));
    }

    [Fact]
    public void WithoutThePermissionItSchedulesAfterAMinuteOnTheOneRegisteredChannel()
    {
        var phone = new SilentPhone();
        Platform.Notifications = phone;
        Push("15:30", "a");
        Push("16:00", "b");

        host.Run(59);
        Assert.Empty(Scheduled);
        host.Run(2);
        // Both waiting series come through, 2 x 7 = 14 notices, and share the channel, which was
        // registered once.
        Assert.Equal(
            Enumerable.Repeat(Assert.Single(phone.Channels).Id, 14),
            Scheduled.Select(notice => notice.ChannelId)
        );
    }

    static void Push(string time, string key, int skipDays = 0) =>
        PushScheduler.InitPush(time, "Title", "Text", skipDays, 7, key);

    /// <summary>Never answers the request for the permission.</summary>
    sealed class SilentPhone : INotifications
    {
        readonly List<Notice> scheduled = [];

        public List<NoticeChannel> Channels { get; } = [];
        public IReadOnlyList<Notice> Scheduled => scheduled;
        public Notice? LaunchNotice => null;

        public bool HasPermission(string permission) => false;

        public void RequestPermission(string permission) { }

        public void RegisterChannel(NoticeChannel channel) => Channels.Add(channel);

        public void Schedule(Notice notice) => scheduled.Add(notice);

        public void CancelScheduled(string? key = null) => scheduled.RemoveAll(notice => notice.Key == key);

        public void CancelDisplayed() { }
    }
}
