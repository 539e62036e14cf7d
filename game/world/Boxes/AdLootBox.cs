/// <summary>A loot box that asks for a rewarded advertisement before its first opening in each session.</summary>
public sealed class AdLootBox : RandomLootBox
{
    bool opendOnce;

    public override void Open()
    {
        // Nothing would release the player if the advertisement were not watched to its end.
        PlayerMover?.ResetWait();
        if (opendOnce)
            base.Open();
        else
            ServiceLocator.Resolve<AdService>()?.ShowRewardedAd(OpenAsReward);
    }

    void OpenAsReward()
    {
        opendOnce = true;
        base.Open();
    }
}
