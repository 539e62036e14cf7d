/// <summary>The game's one rewarded and one interstitial advertisement, each loaded again after use.</summary>
public sealed class AdService(IAdProvider provider)
{
    /// <summary>A rewarded advertisement is loaded and has not been asked for yet.</summary>
    public readonly Reactive<bool> OnRewardReady = new();

    IAdUnit? rewardedAd;
    IAdUnit? interstitialAd;
    Action? callbackReward;

    public AdService()
        : this(new PlaceholderAds(AdCardScreen.Display)) { }

    public void Init()
    {
        provider.Initialized += CreateUnits;
        provider.Initialize(Settings.Get("Ads.ApplicationKey"));
    }

    /// <summary>Shows an advertisement if one is loaded, and calls back only if it is watched to its end.</summary>
    public void ShowRewardedAd(Action? onReward)
    {
        if (rewardedAd is null)
        {
            Log.Warning("AdService: Rewarded Ad is not initialized yet!");
            return;
        }
        if (rewardedAd.IsReady)
            callbackReward = onReward;
        ShowOrLoad(rewardedAd);
        OnRewardReady.SetValue(false);
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is null)
            Log.Warning("AdService: interstitial Ad is not initialized yet!");
        else
            ShowOrLoad(interstitialAd);
    }

    static void ShowOrLoad(IAdUnit unit)
    {
        if (unit.IsReady)
            unit.Show();
        else
            unit.Load();
    }

    void CreateUnits()
    {
        rewardedAd = provider.CreateRewarded(Settings.Get("Ads.RewardedUnit"));
        rewardedAd.Loaded += () => OnRewardReady.SetValue(true);
        rewardedAd.DisplayFailed += ReloadRewarded;
        rewardedAd.Rewarded += GrantReward;
        rewardedAd.Closed += ReloadRewarded;

        interstitialAd = provider.CreateInterstitial(Settings.Get("Ads.InterstitialUnit"));
        interstitialAd.DisplayFailed += interstitialAd.Load;
        interstitialAd.Closed += interstitialAd.Load;

        rewardedAd.Load();
        interstitialAd.Load();
    }

    void ReloadRewarded()
    {
        rewardedAd?.Load();
        OnRewardReady.SetValue(false);
    }

    void GrantReward()
    {
        callbackReward?.Invoke();
        callbackReward = null;
        rewardedAd?.Load();
    }
}
