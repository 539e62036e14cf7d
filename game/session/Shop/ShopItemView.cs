/// <summary>The card of an offer. It pays the rewards when its product is purchased, for as long as its bag is connected.</summary>
public sealed class ShopItemView : ConnectableComponent
{
    /// <summary>The parent of the reward cells.</summary>
    public UiRect container = null!;

    /// <summary>One of those cells.</summary>
    public Template<InventoryItemViewUI> itemViewPrefab = null!;

    /// <summary>Shows the offer's name.</summary>
    public Label nameText = null!;

    /// <summary>Claims the offer.</summary>
    public Button claimBtn = null!;

    /// <summary>The tutorial's marker, which claiming puts out.</summary>
    public UiRect tutorialHighlight = null!;

    /// <summary>Set by the tutorial, and called after a claim.</summary>
    public Action? onClick;

    public BaseProductData? product { get; private set; }

    public void ShowLocal(LocalProductData offer)
    {
        product = offer;
        connections.DisconnectAll();
        connections += ReactiveQueries.Present(
            offer.GetRewards(),
            itemViewPrefab,
            container,
            (cell, reward) => cell.Show(reward.item, reward.amount)
        );
        claimBtn.SetActive(true);
        connections += offer.onProductPurchased.Subscribe(() => Pay(offer));
        connections += claimBtn.Subscribe(() => Claim(offer));
        nameText.Text = LocalizationManager.TranslateOrKeep(offer.Name);
    }

    void Claim(LocalProductData offer)
    {
        tutorialHighlight.SetActive(false);
        offer.Purchase();
        onClick?.Invoke();
    }

    // One by one, so that only what does not fit goes to the mail.
    void Pay(LocalProductData offer)
    {
        foreach (var reward in offer.GetRewards())
            if (reward is { rewardType: RewardType.Item, item: { } item })
                ServiceLocator.Resolve<UserInventoryService>().TryAddToBackPack([item.ToModel(reward.amount)]);
        SceneObject.SetActive(false);
    }
}
