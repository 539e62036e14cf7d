namespace CinderHalt.Engine;

/// <summary>Stands in for an analytics service: events are lines of a file in the data folder, and go nowhere else.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";

    public bool IsInitialized { get; private set; }

    public List<string> Builds { get; } = [];

    public void Initialize() => IsInitialized = true;

    public void SendProgression(ProgressionStatus status, string stage, string step)
    {
        if (!IsInitialized)
            return;
        try
        {
            File.AppendAllLines(
                DataFolder.PathOf(FileName),
                [$"{Time.UtcNow:u} [{string.Join(' ', Builds)}] {status} {stage} {step}"]
            );
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Could not write {FileName}: {exception.Message}");
        }
    }
}
