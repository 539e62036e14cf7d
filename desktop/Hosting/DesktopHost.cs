using CinderHalt.Content;

namespace CinderHalt.Desktop;

/// <summary>Runs the game in a window, on the true clock and the player's data folder.</summary>
sealed class DesktopHost(HomeFolder home) : IHost
{
    bool paused;

    public string DataFolder => home.Path;
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public int RandomSeed { get; } = Random.Shared.Next();
    public Vector2 ScreenSize { get; private set; } = GameWindow.FirstSize;
    public InputQueue Input { get; } = new();
    public Speakers Speakers { get; } = new();
    public IShell Shell { get; } = new DesktopShell();

    public void WriteLog(LogLevel level, string message) => home.WriteLog(level, message);

    /// <summary>Plays until the player or the system ends the game.</summary>
    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        using var signals = new QuitSignals();
        Runtime.Start(this);
        Log.Info($"{CinderHaltGame.Title} {Runtime.Version}");
        if (!Log.Guard(() => Play(signals)))
            return 1;
        Runtime.Stop();
        WriteLog(LogLevel.Info, "Closed");
        return 0;
    }

    void Play(QuitSignals signals)
    {
        using var window = new GameWindow();
        using var sound = new SoundDevice(Speakers, Sounds.All);
        var devices = new InputDevices(Input);
        var poll = () => devices.Read(window.GatherEvents());
        CinderHaltGame.Load();
        var unpainted = new Queue<Sprite>(Assets.All<Sprite>());
        var clock = new FrameClock();
        var governor = new SharpnessGovernor(window.World.Quality.FirstSharpness);
        var frameRate = new FrameRateLog();
        while (!window.CloseRequested && !signals.Received && !Runtime.QuitRequested)
        {
            var elapsed = clock.WaitForFrame(meanwhile: poll);
            poll();
            if (devices.TakeFullScreenRequest())
                window.ToggleFullScreen();
            ScreenSize = window.Size;
            FollowFocus(window.HasFocus);
            if (!paused)
                Runtime.Step(elapsed);
            window.World.Sharpness = governor.After(elapsed, (int)window.Size.Y);
            frameRate.Count(
                elapsed,
                window.World.Sharpness,
                (int)window.Size.Y,
                window.World.Triangles,
                window.World.CullingWait
            );
            window.Draw();
            if (paused)
                window.DrawPauseSign();
            window.Present();
            // A picture a frame while the game loads, so that no window stutters when it first opens.
            if (unpainted.TryDequeue(out var sprite))
                _ = sprite.Texture;
        }
    }

    /// <summary>The game stands still while its window is in the background.</summary>
    void FollowFocus(bool hasFocus)
    {
        if (paused == hasFocus)
            Runtime.SetPaused(paused = !hasFocus);
    }
}
