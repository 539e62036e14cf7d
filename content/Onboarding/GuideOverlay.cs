/*
 * Builds the onboarding's prompt card and its pointing hand on one canvas. Build makes the canvas
 * first, since the hand's pointer needs it as its target, and then gives the finished card to the
 * OnboardingGuide as its view. The hand is no image file: Glove and Knuckles draw it once, when
 * the sprite is made.
 */
namespace CinderHalt.Content;

/// <summary>The line and the hand, on a canvas of their own: they lie over every window, and take no clicks.</summary>
static class GuideOverlay
{
    /// <summary>Between the vitals and the menu buttons, in the place of the day's countdown.</summary>
    const float CardWidth = 620;

    /// <summary>The fingertip is the middle of the picture, so the hand fills only a quarter of it.</summary>
    const float HandSize = 150;

    /// <summary>
    /// Read it from the inside out: a glove with a wide rim, the same glove in white without one,
    /// then the knuckles. What the white leaves uncovered is the outline, so the order matters.
    /// </summary>
    static readonly Sprite hand = IconSketch.ToSprite(
        "Pointing hand",
        s => Knuckles(Glove(Glove(s.Paint(Theme.OnAccent), rim: 0.9f).Paint(Color.White), rim: 0).Paint(Theme.Muted)),
        resolution: 384
    );

    public static SceneObject Build()
    {
        var canvas = Ui.Part("Guide", new Canvas { Order = 1 });
        var image = Ui.Picture(hand, HandSize)
            .Named("Hand")
            .Pinned(Anchor.Center)
            .Carrying(new UiHandPointer { targetCanvas = canvas });
        image.Maskable = false;

        var card = Card();
        return canvas
            .Holding(card, Ui.Stack(image).Named("Home of the hand"))
            .Carrying(new OnboardingGuide { view = card })
            .SceneObject;
    }

    static PromptView Card()
    {
        var (title, counter) = (Ui.Hint("").InBold().OnOneLine().Tinted(Theme.Gold), Ui.Hint().OnOneLine());
        var line = Ui.Text("").OfSize(19);
        // A short key name gives a square of 40; a longer one widens the cap, with 11 to spare on
        // either side.
        var keyCap = Ui.KeyBadge(Key.None).Padded(11, 0).AtLeastWide(40).High(40);
        var view = new PromptView
        {
            title = title.Require<LocalizedText>(),
            line = line.Require<LocalizedText>(),
            counter = counter,
            keyCap = keyCap,
            keyCaption = keyCap.GetInChildren<Label>()!.OfSize(Theme.HeadingSize),
        };
        view.onNewTask.Wire(() => Sounds.Play("Notice"));

        var words = Ui.Column(Ui.Row(title, counter).Spaced(Theme.SmallGap), line).Spaced(0).Growing();
        var card = Ui.Plate(Ui.Row(keyCap, words).Spaced(14))
            .Padded(16, 9)
            .AtMostWide(CardWidth)
            .Pinned(Anchor.Top, 0, -10);
        var panel = card.Require<Panel>();
        (panel.Color, panel.BorderColor, panel.BorderWidth) = (Theme.Window, Theme.Gold with { A = 0.8f }, 1.5f);
        // The card starts out transparent and stays unseen until its group's alpha is raised.
        return card.Carrying(new UiGroup { Alpha = 0 }).SceneObject.Add(view);
    }

    /// <summary>
    /// The rim adds 0.9 to a line's width, 0.45 on either side, and the polygon takes half the rim
    /// to grow by the same edge. The first line is the pointing finger, whose tip must stay in the
    /// middle of the picture.
    /// </summary>
    static IconSketch Glove(IconSketch s, float rim) =>
        s.Line(1.9f + rim, (12.2f, 12.8f), (13.9f, 18))
            .Line(1.8f + rim, (15.1f, 15.9f), (15.7f, 18))
            .Line(1.8f + rim, (16.9f, 15.8f), (17.5f, 18))
            .Line(1.7f + rim, (18.7f, 16.1f), (19.3f, 18.6f))
            .Line(1.8f + rim, (11.6f, 18.2f), (14.6f, 20.6f))
            .Polygon(1.2f + rim / 2, (14.3f, 18.2f), (18.7f, 17.4f), (19.1f, 20.4f), (15.6f, 21.6f));

    /// <summary>
    /// The lines run down the seams of the glove: 16 lies between the fingers that start at 15.1
    /// and 16.9. Move the fingers and these must follow.
    /// </summary>
    static IconSketch Knuckles(IconSketch s) =>
        s.Line(0.25f, (14.2f, 15.8f), (14.7f, 17.4f))
            .Line(0.25f, (16, 15.7f), (16.4f, 17.1f))
            .Line(0.25f, (17.8f, 15.8f), (18.15f, 17.1f));
}
