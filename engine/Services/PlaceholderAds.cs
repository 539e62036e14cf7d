namespace CinderHalt.Engine;

/// <summary>Puts a placeholder advertisement before the player.</summary>
/// <param name="onClosed">To be told whether it was watched to its end.</param>
/// <returns>Whether it could be shown.</returns>
public delegate bool AdDisplay(bool rewarded, Action<bool> onClosed);

/// <summary>Stands in for an advertisement network, without any request: there is always a placeholder to show.</summary>
public sealed class PlaceholderAds(AdDisplay display) : IAdProvider
{
    public const float LoadSeconds = 0.25f;

    public event Action? Initialized;

    public void Initialize(string applicationKey) => Initialized?.Invoke();

    public IAdUnit CreateRewarded(string unitId) => new Unit(display, rewarded: true);

    public IAdUnit CreateInterstitial(string unitId) => new Unit(display, rewarded: false);

    sealed class Unit(AdDisplay display, bool rewarded) : IAdUnit
    {
        Tween? loading;

        public event Action? Loaded;
        public event Action? DisplayFailed;
        public event Action? Rewarded;
        public event Action? Closed;

        public bool IsReady { get; private set; }

        public void Load()
        {
            if (loading is not { IsActive: true })
                loading = Tween.Delay(LoadSeconds, FinishLoading);
        }

        public void Show()
        {
            var wasReady = IsReady;
            IsReady = false;
            if (!wasReady || !display(rewarded, Close))
                DisplayFailed?.Invoke();
        }

        void FinishLoading()
        {
            IsReady = true;
            Loaded?.Invoke();
        }

        void Close(bool watched)
        {
            if (rewarded && watched)
                Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }
}
