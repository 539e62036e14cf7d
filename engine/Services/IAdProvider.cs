namespace CinderHalt.Engine;

/// <summary>A source of advertisements.</summary>
public interface IAdProvider
{
    event Action? Initialized;

    void Initialize(string applicationKey);

    IAdUnit CreateRewarded(string unitId);

    IAdUnit CreateInterstitial(string unitId);
}

/// <summary>One place for advertisements, which holds at most one at a time.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action? DisplayFailed;

    /// <summary>A rewarded advertisement was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
