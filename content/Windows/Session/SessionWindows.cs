/*
 * Registers the builders for the HUD and the screens around it, and builds the short ones itself.
 * Ui.Screen builders return their layers from back to front, while Ui.Window builders return the
 * content of one window. Where a screen class holds a part, the assignment often stands within the
 * layout, so that field and child are one object. Handlers wired to onOpend run when the screen
 * opens, not while it is built.
 */
namespace CinderHalt.Content;

/// <summary>The HUD, and the small windows that come and go around it.</summary>
static class SessionWindows
{
    const float NoticeWidth = 460;

    public static void Register()
    {
        WindowTemplates.Add<HUDScreen>(HudWindow.Build);
        WindowTemplates.Add<LoadingScreen>(LoadingWindow.Build);
        WindowTemplates.Add<SettingsScreen>(SettingsWindow.Build);
        WindowTemplates.Add<DamageScreen>(Damage);
        WindowTemplates.Add<DeathScreen>(Death);
        WindowTemplates.Add<MessageScreen>(Toast);
        WindowTemplates.Add<AdCardScreen>(AdCard);
        WindowTemplates.Add<NotInternetScreen>(NoConnection);
    }

    static SceneObject Damage() =>
        Ui.Screen<DamageScreen>(
            WindowOrder.BelowHud,
            screen =>
            {
                screen.animator.duration = 0.12f;
                screen.onOpend.Wire(() => Sounds.Play("Hurt"));
                return [Vignette.Of(Palette.Red with { A = 0.8f })];
            }
        );

    static SceneObject Death() =>
        Ui.Screen<DeathScreen>(
            WindowOrder.Death,
            screen =>
            {
                screen.animator.duration = 0.6f;
                screen.onOpend.Wire(() => Sounds.Play("Death"));
                // Building the frame also fills reviveBtn. WithKey ties Enter to that button and
                // adds a badge, which joins the button's row because a text button carries a
                // RowLayout.
                var notice = Ui.Frame(
                    Ui.Icon(Icons.Skull, 56).Tinted(Theme.Bad),
                    Ui.Title("death.title").OfSize(34).Centered(),
                    Ui.Hint("death.cost").Centered(),
                    screen.reviveBtn = Ui.PrimaryButton("death.revive", Icons.Heart)
                        .WithKey(Key.Enter)
                        .KnownAs("revive")
                );

                // High on the screen, so that the fallen character stays in view.
                return
                [
                    Ui.Box(Color.Hex(0x1A0505, 0.4f), radius: 0).Covering().Solid(),
                    Vignette.Of(Color.Hex(0x2A0404)),
                    notice.Spaced(16).Wide(NoticeWidth).Pinned(Anchor.Top, 0, -48),
                ];
            }
        );

    static SceneObject Toast() =>
        Ui.Screen<MessageScreen>(
            WindowOrder.BelowHud,
            screen =>
            {
                screen.onOpend.Wire(() => Sounds.Play("Notice"));
                screen.onOpend.Wire(() => WindowTemplates.DrawOnTop(screen));
                // Plate backs the text with a panel of 0.72 opacity, which is why that panel is
                // fetched and recoloured next.
                var toast = Ui.Plate(screen.messageText = Ui.Heading().Centered());

                // Opaque, so that a new toast hides an older one under it, and edged, to stand out from a window.
                var plate = toast.Require<Panel>();
                (plate.Color, plate.BorderColor) = (Theme.Window with { A = 1 }, Theme.Accent);
                // Short texts still get 220 units and long ones stop at 600. The pinned depth is
                // only a start: Keep sets the position again at opening and whenever a window
                // shows, until the toast closes.
                toast
                    .Padded(Theme.Padding, 10)
                    .AtLeastWide(220)
                    .AtMostWide(600)
                    .Pinned(Anchor.Top, 0, -ToastPlace.Depth);
                ToastPlace.Keep(screen, toast);
                return [toast];
            }
        );

    static SceneObject AdCard() =>
        Ui.Window<AdCardScreen>(
            "ad.title",
            screen =>
            {
                screen.orderBy = WindowOrder.Advertisement;
                screen.countdownFill = Ui.Box(Theme.Accent, Panel.Round).Covering();
                screen.countdownFill.FillMode = FillMode.Radial;
                // From back to front: a well disc, the radial fill, a card disc inset by 7, and
                // the number. The inset leaves a ring of the fill in sight; with the dial 96
                // across, the inner disc is 82.
                var dial = Ui.Stack(
                    Ui.Box(Theme.Well, Panel.Round).Covering(),
                    screen.countdownFill,
                    Ui.Box(Theme.Card, Panel.Round).Covering(7),
                    screen.countdownText = Ui.Title().OfSize(40).Centered().Covering()
                );
                screen.rewardNote = Ui.Hint("ad.reward").Centered().SceneObject;
                return Ui.Column(dial.Sized(96), Ui.Text("ad.placeholder").Centered(), screen.rewardNote)
                    .Wide(NoticeWidth);
            }
        );

    /// <summary>
    /// The screen argument is ignored, since both texts are fixed and no part has to be kept.
    /// </summary>
    static SceneObject NoConnection() =>
        Ui.Window<NotInternetScreen>(_ =>
            Ui.Column(Ui.Title("offline.title").Centered(), Ui.Hint("offline.text").Centered()).Wide(NoticeWidth)
        );
}
