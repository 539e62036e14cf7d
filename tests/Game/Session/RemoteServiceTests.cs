/*
 * Checks the remote clock and the connectivity check against a loopback web server. Each test
 * stores the server's address in a setting, starts the request and only then calls Answer, which
 * blocks until a connection comes in and hands back the request line. Frames are then stepped
 * until the operation ends, and its callback must have been told exactly once.
 */
using System.Text;

namespace CinderHalt.Tests;

public sealed class RemoteServiceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(200, "2026-06-01T10:00:00.5+01:00", 1780304400500)]
    [InlineData(200, "teatime", 0)]
    [InlineData(503, "2026-06-01T10:00:00.5+01:00", 0)]
    public void TheRemoteClockIsSetOnlyByAGoodAnswer(int status, string date, long milliseconds)
    {
        Settings.Set(GameTime.HostSetting, server.Host);
        List<DateTimeOffset> told = [];
        var update = GameTime.UpdateGameTime(told.Add);

        var answer = $$"""{"zone":"BST","client":"here","datetime":"{{date}}"}""";
        // The update has to be under way by now, or Answer would wait for a connection that nobody
        // opens.
        Assert.StartsWith("GET /api/timezone/Europe/London ", server.Answer(status, Encoding.UTF8.GetBytes(answer)));
        while (!update.IsCompleted)
            host.Step();

        Assert.Equal(milliseconds == 0, Assert.Single(told) == default);
        // Whole division drops the half second: 1780304400500 ms gives 1780304400 s.
        Assert.Equal((milliseconds, milliseconds / 1000), (GameTime.UnixNowMiliseconds, GameTime.UnixNow));
    }

    [Theory]
    [InlineData(204, true)]
    [InlineData(500, false)]
    public void TheConnectivityCheckAsksOnlyForAHead(int status, bool connected)
    {
        Settings.Set(ProjectRunner.ConnectivityHostSetting, server.Host);
        List<bool> told = [];
        var check = Scene.Add("Runner", new RoutineRunner()).Run(ProjectRunner.CheckInternetOnce(told.Add));

        Assert.StartsWith("HEAD /generate_204 ", server.Answer(status, []));
        while (check.IsRunning)
            host.Step();

        Assert.Equal([connected], told);
    }
}
