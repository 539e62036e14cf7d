/*
 * Adds the task card under the vitals and the task, shop and mail buttons to the menu row, in that
 * order. The screen keeps the card, the first two buttons and their markers, whereas the mail
 * button gets components of its own and is not stored.
 */
namespace CinderHalt.Content;

/// <summary>The task card, and the buttons that open the tasks, the shop and the mail.</summary>
static class HudTasks
{
    public static void AddTo(HudLayout hud)
    {
        var screen = hud.Screen.Carrying(new TaskFanfare());
        hud.TopLeft.Holding(screen.taskView = TaskWindow.HudCard());
        screen.taskNotification = Ui.NewsDot().SceneObject;
        screen.taskBtn = hud.AddMenuButton(Icons.Tasks, "tasks.title", "Tasks").Holding(screen.taskNotification);
        screen.shopBtn = hud.AddMenuButton(Icons.Shop, "shop.title");
        screen.shopHighlight = ItemUi.BeaconOn(screen.shopBtn, Panel.Round);
        AddMail(hud.AddMenuButton(Icons.Mail, "mail.title"));
    }

    /// <summary>
    /// The badge and its number are both children of the button and fields of MailButton, so they
    /// must remain the same objects.
    /// </summary>
    static void AddMail(Button button)
    {
        var count = Ui.Text().OfSize(13).InBold().OnOneLine();
        var badge = Ui.NewsDot().Sized(24).Pinned(Anchor.TopRight, 5, 5).Holding(count.Centered().Covering()).Rect;
        button
            .Holding(badge)
            .Carrying(
                new MailButton
                {
                    btn = button,
                    counter = badge,
                    countertext = count,
                },
                new MailNotice()
            );
    }
}
