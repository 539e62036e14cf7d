namespace CinderHalt.Engine;

/// <summary>
/// Runs the game without a window, on a stepped clock and a temporary data folder, so that a run repeats exactly and
/// takes as long as its simulation.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly Action? load;
    readonly bool ownsFolder;
    readonly List<string> errors = [];

    /// <param name="load">Fills the catalogue and the scene, at every start.</param>
    /// <param name="dataFolder">A folder to use and keep, in place of a temporary one.</param>
    public HeadlessHost(Action? load = null, int seed = 1, string? dataFolder = null)
    {
        this.load = load;
        RandomSeed = seed;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("cinder-halt-").FullName;
        Start();
    }

    /// <summary>Raised at every restart, once the scene is loaded and before its first frame.</summary>
    public event Action? Restarted;

    public string DataFolder { get; }
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
    public int RandomSeed { get; private set; }
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public InputQueue Input { get; } = new();
    public Speakers Speakers { get; } = new();
    public IShell Shell { get; init; } = new HeadlessShell();
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>
    /// Whether the save files are brought up to date by a thread of their own, as in the real game. Off, each frame
    /// does it before it ends, so that a run repeats exactly, write for write.
    /// </summary>
    public bool SavesInBackground { get; set; }

    /// <summary>Raised after each change that reached the disk of the data folder, with the file's path.</summary>
    public event Action<string>? DiskChanged;

    /// <summary>Every line logged so far, over all runs.</summary>
    public List<string> Lines { get; } = [];

    bool IsRunning => Runtime.HostOrNull == this;

    /// <summary>Runs frames, and throws if the game logs an error that was not taken.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameTime);
            Runtime.Step(FrameTime);
            ThrowOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Runs one frame whose errors are expected, and returns them with those logged before it.</summary>
    public List<string> StepAndTakeErrors()
    {
        Runtime.Step(FrameTime);
        return TakeErrors();
    }

    /// <summary>Hands over the errors logged so far, which then fail nothing.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Start()
    {
        Runtime.Start(this);
        load?.Invoke();
        Restarted?.Invoke();
    }

    /// <summary>Closes the game, in good order or, when <paramref name="abruptly"/>, as a crash would.</summary>
    public void Quit(bool abruptly = false)
    {
        if (abruptly)
            Runtime.Abandon();
        else
            Runtime.Stop();
        RandomSeed++;
        ThrowOnErrors();
    }

    /// <summary>Quits, lets the wall clock run on, and starts again on the same folder.</summary>
    public void Restart(TimeSpan away = default, bool abruptly = false)
    {
        Quit(abruptly);
        UtcNow += away;
        Start();
    }

    public void Dispose()
    {
        if (IsRunning)
            Runtime.Abandon();
        if (ownsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void IHost.WriteLog(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    void IHost.OnDiskChanged(string path) => DiskChanged?.Invoke(path);

    void ThrowOnErrors()
    {
        if (errors.Count > 0)
            throw new InvalidOperationException("The game logged an error:\n" + string.Join('\n', TakeErrors()));
    }
}
