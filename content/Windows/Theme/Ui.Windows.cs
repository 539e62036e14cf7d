namespace CinderHalt.Content;

// Whole windows. The screen's fields are set inside the callbacks, which may also change its order and flags.
public static partial class Ui
{
    const float LeastWindowWidth = 380;
    const float CloseButtonSize = 40;

    /// <summary>A framed window with a title and a close button, over the dimmed world. Escape closes it too.</summary>
    /// <param name="toggleKey">The key that opened it, which then closes it as well.</param>
    public static SceneObject Window<T>(string titleKey, Func<T, SceneEntity> body, Key toggleKey = Key.None)
        where T : WindowBase, new() => Window(_ => Title(titleKey), body, toggleKey);

    /// <summary>Like the window with a title key, for a title that game code sets.</summary>
    public static SceneObject Window<T>(Func<T, Label> title, Func<T, SceneEntity> body, Key toggleKey = Key.None)
        where T : WindowBase, new() =>
        Window<T>(screen =>
        {
            screen.closeButton = CloseButton(toggleKey);
            var header = Row(title(screen).OnOneLine().Growing(), KeyBadge(Key.Escape), screen.closeButton);
            return Column(header, Divider(), body(screen).Require<UiRect>()).Spaced(16);
        });

    /// <summary>A framed window over the dimmed world, with no way out but those that its body offers.</summary>
    public static SceneObject Window<T>(Func<T, SceneEntity> body)
        where T : WindowBase, new() =>
        Screen<T>(
            WindowOrder.Window,
            screen =>
            {
                var frame = Frame(body(screen));
                (screen as AnimatedWindowBase)?.animator.animateObjects.Add(new(frame.Transform, PopIn()));
                return [Box(Theme.Dim, radius: 0).Named("Backdrop").Covering().Solid(), frame];
            }
        );

    /// <summary>A bare screen whose parts are pinned to its edges. Clicks pass through it wherever it has no control.</summary>
    public static SceneObject Screen<T>(int order, Func<T, IEnumerable<SceneEntity>> parts)
        where T : WindowBase, new()
    {
        var screen = Part(typeof(T).Name, new T { orderBy = order }).Covering();
        return screen.Holding(parts(screen)).SceneObject;
    }

    /// <summary>A column on the panel that windows are made of.</summary>
    public static UiRect Frame(params IEnumerable<SceneEntity> children) =>
        Column(children)
            .Named("Frame")
            .Padded(Theme.Padding, 20)
            .AtLeastWide(LeastWindowWidth)
            .AtMostWide(Canvas.ReferenceSize.X - 2 * Theme.Margin)
            .Carrying(
                new Panel
                {
                    Color = Theme.Window,
                    Shading = 0.8f,
                    Radius = Theme.WindowRadius,
                    BorderColor = Theme.Text with { A = 0.16f },
                    GlowColor = Theme.Shadow,
                    GlowWidth = 32,
                }
            )
            .Solid();

    /// <summary>The cross, which Escape presses too.</summary>
    public static Button CloseButton(Key alsoKey = Key.None)
    {
        var button = IconButton(Icons.Close, CloseButtonSize).Carrying(new KeyShortcut(Key.Escape));
        return alsoKey == Key.None ? button : button.Carrying(new KeyShortcut(alsoKey));
    }

    static AnimationSettings PopIn() =>
        new()
        {
            displacement = new(0, -14, 0),
            scaleForce = new()
            {
                x = 1.05f,
                y = 1.05f,
                z = 1,
                punchScaleForce = 0,
            },
        };
}
