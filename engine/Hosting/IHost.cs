namespace CinderHalt.Engine;

/// <summary>Everything that the game needs from the machine it runs on.</summary>
public interface IHost
{
    string DataFolder { get; }

    DateTimeOffset UtcNow { get; }

    int RandomSeed { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    InputQueue Input { get; }

    Speakers Speakers { get; }

    IShell Shell { get; }

    void WriteLog(LogLevel level, string message);

    /// <summary>Whether a thread of its own brings the save files up to date, or the frame does before it ends.</summary>
    bool SavesInBackground => true;

    /// <summary>Told after each change that reached the data folder's disk; on the saving thread when there is one.</summary>
    void OnDiskChanged(string path) { }
}
