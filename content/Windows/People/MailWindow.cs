/*
 * Builds the inbox window: a hint over a scrolling list, with a remark for when it is empty. Row
 * is the template for one parcel and puts its controls into a MailItem.
 */
namespace CinderHalt.Content;

/// <summary>The inbox, a stack to a row.</summary>
static class MailWindow
{
    const float Width = 520;
    const float ListHeight = 330;

    public static SceneObject Build() =>
        Ui.Window<MailScreen>(
            "mail.title",
            screen =>
            {
                screen.itemPrefab = new("Parcel", Row);
                // Made before the list, because it serves both as the scrolled content and as what
                // the empty remark watches.
                screen.container = Ui.Column().Spaced(Theme.SmallGap);
                var list = Ui.Well(Ui.Scroll(screen.container).High(ListHeight));
                return Ui.Column(Ui.Hint("mail.about"), list.SayingWhenEmpty(screen.container, "mail.empty"))
                    .Wide(Width);
            }
        );

    static SceneObject Row()
    {
        var row = new MailItem
        {
            itemView = ItemUi.Picture(60, counted: true),
            nameText = Ui.Text().InBold(),
            claimBtn = RewardUi.ClaimButton(),
        };
        return Ui.Card(Ui.Row(row.itemView, row.nameText.Growing(), row.claimBtn))
            .Padded(Theme.Gap, 8)
            .Carrying(row)
            .SceneObject;
    }
}
