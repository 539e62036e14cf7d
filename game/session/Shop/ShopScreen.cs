/// <summary>Lists the offers that have not been claimed, the last one first.</summary>
public sealed class ShopScreen : AnimatedWindowBase
{
    /// <summary>The parent of the cards.</summary>
    public UiRect container = null!;

    /// <summary>A card.</summary>
    public Template<ShopItemView> itemView = null!;

    /// <summary>The tutorial's marker on the close button, which closing puts out.</summary>
    public UiRect closeHighlight = null!;

    /// <summary>The cards of this showing.</summary>
    public Presenter<LocalProductData, ShopItemView>? presenter { get; private set; }

    public override void OnOpened()
    {
        base.OnOpened();
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        var offers = ServiceLocator.Resolve<GameConfigs>().products.OfType<LocalProductData>();
        presenter = ReactiveQueries.Present(offers.Where(offer => !offer.IsPurchased()), itemView, container, ShowCard);
        connections += presenter;
    }

    void ShowCard(ShopItemView card, LocalProductData offer)
    {
        card.ShowLocal(offer);
        card.Transform.SiblingIndex = 0;
        // A card that is spare at the next showing must not go on paying for its old offer.
        connections += card.connections;
    }
}
