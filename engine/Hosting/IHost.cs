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
}
