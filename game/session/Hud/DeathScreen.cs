/// <summary>Shown when the player dies; after a pause it offers to revive them.</summary>
public sealed class DeathScreen : AnimatedWindowBase
{
    const float AdvertisementDelay = 3;
    const float ReviveDelay = 4;

    /// <summary>Revives the player and closes the window.</summary>
    public Button reviveBtn = null!;

    public void Show(PlayerBody? player)
    {
        reviveBtn.Interactable = false;
        Tween.Delay(ReviveDelay, () => reviveBtn.Interactable = true);
        connections += reviveBtn.Subscribe(() =>
        {
            player.IfAlive()?.Revive();
            Close();
        });
        Tween.Delay(AdvertisementDelay, ServiceLocator.Resolve<AdService>().ShowInterstitialAd);
    }
}
