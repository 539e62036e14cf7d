namespace CinderHalt.Engine;

/// <summary>How far the player got with a stage of the game.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Keeps track of how the game is played.</summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    /// <summary>The names of the builds that events are counted under.</summary>
    List<string> Builds { get; }

    void Initialize();

    /// <summary>Records an event; nothing before <see cref="Initialize"/>.</summary>
    void SendProgression(ProgressionStatus status, string stage, string step);
}
