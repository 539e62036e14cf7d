/*
 * Builds the plate with the three bars and the red vignette for damage, and leaves the images,
 * numbers and refill buttons in fields of the screen. Vital makes one row of the plate and hands
 * its bar and label back through out parameters.
 */
namespace CinderHalt.Content;

/// <summary>The health, hunger and thirst bars, and the red edge of low health.</summary>
static class HudVitals
{
    const float RefillSize = 22;

    public static void AddTo(HudLayout hud)
    {
        var screen = hud.Screen;
        // Starts hidden. HudWindow calls this class first, so the controls that later features put
        // on the screen lie over the red.
        screen.damageView = Vignette.Of(Palette.Red).Carrying(Throbbing()).Hidden().SceneObject;
        screen.Holding(screen.damageView);

        (screen.hungryADBtn, screen.thirstADBtn) = (Refill("Refill hunger"), Refill("Refill thirst"));
        // The health row passes no refill button, yet still gets an empty stack 22 wide, which
        // keeps its bar as long as the other two.
        hud.TopLeft.Holding(
            Ui.Plate(
                    Vital(Icons.Heart, Theme.Bad, out screen.healthValue, out screen.healthText),
                    Vital(Icons.Food, Theme.Accent, out screen.hungryValue, out screen.hungerText, screen.hungryADBtn),
                    Vital(Icons.Drop, Theme.Water, out screen.thirstValue, out screen.thirstText, screen.thirstADBtn)
                )
                .Named("Vitals")
                .Spaced(5)
                .Padded(Theme.Gap, 10)
        );
    }

    // The refill button has a place of its own, so that the bars keep their length while it is away.
    static UiRect Vital(Sprite icon, Color color, out Image fill, out Label number, params SceneEntity[] refill) =>
        Ui.Row(
                Ui.Icon(icon, 20).Tinted(color),
                Ui.Bar(out fill, color).High(12).Growing(),
                number = Ui.Text().OfSize(Theme.HintSize).InBold().OnOneLine().Aligned(Align.End).Wide(30),
                Ui.Stack(refill).Sized(RefillSize)
            )
            .Spaced(Theme.SmallGap);

    static Button Refill(string name) =>
        Ui.IconButton(Icons.Play, RefillSize).Named(name).WithTip("hud.refill", Anchor.Left, 40, 0);

    /// <summary>
    /// Only the opacity swings, between 0.35 and 0.7; the red stays the same.
    /// </summary>
    static ImageColorLooper Throbbing() =>
        new()
        {
            fromColor = Palette.Red with { A = 0.35f },
            toColor = Palette.Red with { A = 0.7f },
            duration = 1.4f,
        };
}
