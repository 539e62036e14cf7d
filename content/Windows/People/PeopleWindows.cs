/*
 * Pairs each screen type of this group with the method that builds its window; the methods are
 * handed over as references, and Notice, the one builder kept here, wires its only button to the
 * screen's own Close.
 */
namespace CinderHalt.Content;

/// <summary>The windows in which the player is spoken to, given things and shown the way.</summary>
static class PeopleWindows
{
    public static void Register()
    {
        WindowTemplates.Add<DialogScreen>(DialogWindow.Build);
        WindowTemplates.Add<TaskScreen>(TaskWindow.Build);
        WindowTemplates.Add<ShopScreen>(ShopWindow.Build);
        WindowTemplates.Add<MailScreen>(MailWindow.Build);
        WindowTemplates.Add<NotificationScreen>(Notice);
        WindowTemplates.Add<UIArrowPointer>(CampfireArrow.Build);
    }

    static SceneObject Notice() =>
        Ui.Window<NotificationScreen>(
            screen => screen.titleText = Ui.Title(),
            screen =>
            {
                screen.orderBy = WindowOrder.Popup;
                screen.onOpend.Wire(() => Sounds.Play("Notice"));
                var dismiss = Ui.PrimaryButton("notice.ok");
                dismiss.Clicked.Wire(screen.Close);
                // The assignment inside the call lets the screen keep the very label that the
                // column shows.
                return Ui.Column(screen.messageText = Ui.Text().OfSize(Theme.HeadingSize).Centered(), dismiss)
                    .Spaced(20);
            }
        );
}
