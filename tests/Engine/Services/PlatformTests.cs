/*
 * Checks the platform services against a headless host: notices, analytics and links. Notices and
 * analytics are judged by what reaches the host's lines or the data folder, and links by what the
 * headless shell recorded. A restart with a time away stands for the game having been closed.
 */
namespace CinderHalt.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANoticeSurvivesARestartAndIsShownOnceUnlessItFellDueWhileTheGameWasClosed()
    {
        // The first notice falls due 30 seconds into the 60 seconds away and must be dropped. The
        // second is due one second after the return, within the two seconds run.
        Platform.Notifications.Schedule(new("Furnace", "missed", Time.UtcNow.AddSeconds(30), "bench"));
        Platform.Notifications.Schedule(new("Furnace", "ready", Time.UtcNow.AddSeconds(61), "bench"));

        host.Restart(away: TimeSpan.FromSeconds(60));
        host.Run(2);
        // A second restart shows that a delivered notice is not kept and shown again.
        host.Restart();
        host.Run(2);

        Assert.Equal(["Notice: Furnace: ready"], host.Lines);
    }

    [Fact]
    public void ADamagedNoticeFileIsSetAside()
    {
        var path = DataFolder.PathOf(LocalNotifications.FileName);
        File.WriteAllText(path, "[{");

        host.Step();

        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AnalyticsRecordsNothingBeforeItIsInitialised()
    {
        Platform.Analytics.SendProgression(ProgressionStatus.Complete, "Onboarding", "Step0");
        Platform.Analytics.Initialize();
        Platform.Analytics.SendProgression(ProgressionStatus.Complete, "Onboarding", "Step1");

        // Single demands exactly one line, so the step sent before Initialize must be neither
        // written nor held back for later.
        Assert.EndsWith(
            "Complete Onboarding Step1",
            Assert.Single(File.ReadAllLines(DataFolder.PathOf(AnalyticsLog.FileName)))
        );
    }

    [Theory]
    [InlineData("https://example.org/chat", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        Platform.OpenLink(address);

        Assert.Equal(opened, ((HeadlessShell)host.Shell).OpenedLinks.Count);
    }
}
