namespace CinderHalt.Content;

// Texts and pictures. A text builder takes a localization key; without one, game code sets the text.
public static partial class Ui
{
    const float BarHeight = 14;

    public static Label Title(string? key = null) => Text(key).OfSize(Theme.TitleSize).InBold();

    public static Label Heading(string? key = null) => Text(key).OfSize(Theme.HeadingSize).InBold();

    /// <summary>Small and muted.</summary>
    public static Label Hint(string? key = null) => Text(key).OfSize(Theme.HintSize).Tinted(Theme.Muted);

    public static Label Text(string? key = null)
    {
        var label = Part("Text", new Label { FontSize = Theme.TextSize, Color = Theme.Text });
        return key is null ? label : label.Carrying(new LocalizedText { key = key });
    }

    /// <summary>A drawn shape, in the colour of text.</summary>
    public static Image Icon(Sprite? shape, float size = 24) => Picture(shape, size).Named("Icon").Tinted(Theme.Text);

    /// <summary>A picture in its own colours.</summary>
    public static Image Picture(Sprite? sprite, float size) =>
        Part("Picture", new Image { Sprite = sprite }).Sized(size);

    /// <summary>A plain rounded box.</summary>
    public static Panel Box(Color color, float radius = Theme.Radius) =>
        Part("Box", new Panel { Color = color, Radius = radius });

    /// <summary>A bar that shows the fill amount of <paramref name="fill"/>.</summary>
    public static UiRect Bar(out Image fill, Color color)
    {
        fill = Part(
                "Fill",
                new Panel
                {
                    Color = color,
                    Radius = Panel.Round,
                    Shading = 0.8f,
                }
            )
            .Covering();
        return Box(Color.Black with { A = 0.42f }, Panel.Round).Named("Bar").High(BarHeight).Holding(fill).Rect;
    }

    /// <summary>A bar that shows a slider's value, and cannot be moved.</summary>
    public static Slider Meter(Color color) =>
        Bar(out var fill, color).SceneObject.Add(new Slider { Fill = fill, ReadOnly = true });

    /// <summary>The square that holds an item; it answers the pointer. Pin its children, or let them cover it.</summary>
    public static UiRect Cell(params IEnumerable<SceneEntity> children) =>
        Stack(children)
            .Named("Cell")
            .Sized(Theme.CellSize)
            .Carrying(
                new Panel
                {
                    Color = Theme.Card.Shade(1.22f),
                    Shading = 0.84f,
                    Radius = Theme.Radius,
                    BorderColor = Theme.Line,
                },
                new Control()
            );

    /// <summary>The ring around a chosen cell or card; it covers its parent.</summary>
    public static Panel Selection(float radius = Theme.Radius) =>
        Part(
                "Selection",
                new Panel
                {
                    Color = Theme.Accent with { A = 0.12f },
                    Radius = radius,
                    BorderColor = Theme.Accent,
                    BorderWidth = 2,
                }
            )
            .Covering();

    /// <summary>A throbbing ring around its parent that says "press this"; hidden at first.</summary>
    public static UiRect Beacon(float radius = Theme.Radius)
    {
        const float Reach = 3;
        var ring = new Panel
        {
            Color = Color.Clear,
            Radius = radius + Reach,
            BorderColor = Theme.Gold,
            BorderWidth = 3,
            GlowColor = Theme.Gold with { A = 0.7f },
        };
        return Part("Beacon", ring).Covering(-Reach).Carrying(new UiGroup(), new Throb()).Hidden().Rect;
    }

    /// <summary>The dot on the corner of a button that has news.</summary>
    public static Panel NewsDot() =>
        Part(
                "News",
                new Panel
                {
                    Color = Theme.Bad,
                    Radius = Panel.Round,
                    BorderColor = Theme.Text,
                    BorderWidth = 2,
                }
            )
            .Sized(16)
            .Pinned(Anchor.TopRight, 2, 2);

    /// <summary>A key cap with the name of a key on it.</summary>
    public static UiRect KeyBadge(Key key) =>
        Row(Text().Reading(key.Caption).OfSize(12).InBold().OnOneLine().Tinted(Theme.OnAccent))
            .Named("Key")
            .Padded(5, 0)
            .Justified(Align.Center)
            .AtLeastWide(20)
            .High(19)
            .Carrying(
                new Panel
                {
                    Color = Theme.Text,
                    Shading = 0.82f,
                    Radius = 5,
                    GlowColor = Theme.Shadow,
                    GlowWidth = 3,
                }
            );
}
