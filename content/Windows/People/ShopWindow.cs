/*
 * Lays the shop out as a row with room for three cards. Build gives the screen that row and a
 * template that calls Card for an offer, and Card puts rewards, name and claim button into one
 * view. Cell size and padding set the card's width, and that the row's.
 */
namespace CinderHalt.Content;

/// <summary>The offers, side by side.</summary>
static class ShopWindow
{
    const int Offers = 3;
    const float RewardSize = 96;
    /// <summary>
    /// Two cells, the gap between them and the padding on both sides: 192 + 8 + 36 = 236.
    /// </summary>
    const float CardWidth = 2 * RewardSize + Theme.SmallGap + 2 * CardPadding;
    const float CardHeight = 342;
    const float CardPadding = 18;

    public static SceneObject Build() =>
        Ui.Window<ShopScreen>(
            "shop.title",
            screen =>
            {
                screen.closeHighlight = ItemUi.BeaconOn(screen.closeButton!);
                screen.itemView = new("Offer", Card);
                // Three cards and two gaps: 3 * (236 + 12) - 12 = 732, which counts on the row
                // keeping its default gap.
                screen.container = Ui.Row()
                    .Justified(Align.Center)
                    .Sized(Offers * (CardWidth + Theme.Gap) - Theme.Gap, CardHeight);
                return Ui.Column(
                    Ui.Hint("shop.terms"),
                    Ui.Well(screen.container).SayingWhenEmpty(screen.container, "shop.empty")
                );
            }
        );

    static SceneObject Card()
    {
        var view = new ShopItemView
        {
            container = Ui.Grid(2, new Vector2(RewardSize)),
            itemViewPrefab = RewardUi.CellTemplate(RewardSize),
            nameText = Ui.Heading().OnOneLine().Centered(),
            claimBtn = RewardUi.ClaimButton(),
        };
        view.claimBtn.Clicked.Wire(() => Sounds.Play("Reward"));
        view.tutorialHighlight = ItemUi.BeaconOn(view.claimBtn);
        return Ui.Card(view.nameText, view.container.Growing(), view.claimBtn)
            .Spaced(14)
            .Padded(CardPadding)
            .Sized(CardWidth, CardHeight)
            .Carrying(view)
            .SceneObject;
    }
}
