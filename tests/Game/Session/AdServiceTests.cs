/*
 * Runs the advertisement service on a placeholder provider whose close callback the test keeps, so
 * the test decides when an advertisement closes and whether it was watched. Loading takes time
 * after Init, hence the second that the host runs first.
 */
namespace CinderHalt.Tests;

public sealed class AdServiceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly AdService ads;
    Action<bool>? closeAd;
    int rewards;

    /// <summary>
    /// The assignment yields a non-null delegate, so the provider reports true; closeAd staying
    /// null proves that nothing was shown.
    /// </summary>
    public AdServiceTests() => ads = new(new PlaceholderAds((_, onClosed) => (closeAd = onClosed) is not null));

    public void Dispose() => host.Dispose();

    [Fact]
    public void NothingIsShownBeforeAnAdvertisementHasLoaded()
    {
        ads.ShowRewardedAd(() => rewards++);
        Assert.Equal(["AdService: Rewarded Ad is not initialized yet!"], host.Lines);

        ads.Init();
        ads.ShowRewardedAd(() => rewards++);
        ads.ShowInterstitialAd();
        host.Run(1);

        Assert.Null(closeAd);
        Assert.True(ads.OnRewardReady.Value);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyWatchingToTheEndRewardsAndTheNextAdvertisementLoadsEitherWay(bool watched, int expected)
    {
        ads.Init();
        host.Run(1);

        ads.ShowRewardedAd(() => rewards++);
        Assert.False(ads.OnRewardReady.Value);
        closeAd!(watched);
        host.Run(1);
        ads.ShowInterstitialAd();
        // Closing an interstitial with true must not pay out, so the unwatched case still ends at
        // 0.
        closeAd(true);

        Assert.Equal(expected, rewards);
        Assert.True(ads.OnRewardReady.Value);
    }
}
