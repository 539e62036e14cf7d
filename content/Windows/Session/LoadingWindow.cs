/*
 * Builds the screen shown during loading: a drawn scene with the name above and the progress bar
 * and key lessons below. Build sets the timings, fills the screen's progress and version fields
 * and returns the layers from back to front. FirstKeys reads InputBindings while building, so the
 * badges show the bindings of that moment.
 */
namespace CinderHalt.Content;

/// <summary>The title screen: the game's name over the halt at dusk, and the first keys to learn while the bar fills.</summary>
static class LoadingWindow
{
    public static SceneObject Build() =>
        Ui.Screen<LoadingScreen>(
            WindowOrder.Loading,
            screen =>
            {
                (screen.isReusableView, screen.animator.duration, screen.loadingCompleteDuration) = (false, 0.5f, 0.3f);
                screen.progress = Ui.Meter(Theme.Accent).Sized(560, 8);
                screen.progress.Require<Panel>().Color = Theme.Line;
                screen.version = Ui.Hint().OfSize(13).OnOneLine();
                // Later entries lie over earlier ones, so the picture has to come first.
                return
                [
                    TitlePicture.Build(),
                    Name().Pinned(Anchor.Top, 0, -64),
                    Ui.Column(screen.progress, FirstKeys())
                        .Spaced(22)
                        .Across(Align.Center)
                        .Pinned(Anchor.Bottom, 0, 44),
                    screen.version.Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Gap),
                ];
            }
        );

    static UiRect Name() =>
        Ui.Column(
                Ui.Title("game.title").OfSize(104).OnOneLine().Centered(),
                Ui.Text("loading.motto").OfSize(22).OnOneLine().Centered().Tinted(Palette.Lamplight)
            )
            .Spaced(0);

    static UiRect FirstKeys()
    {
        // Move has four keys, one for each direction, so it cannot go through KeyOf, which reads
        // an action's single key.
        var move = InputBindings.Get("Move");
        return Ui.Row(
                Lesson(
                    "loading.move",
                    Ui.KeyBadge(move.up),
                    Ui.KeyBadge(move.left),
                    Ui.KeyBadge(move.down),
                    Ui.KeyBadge(move.right)
                ),
                Lesson("loading.look", Ui.Icon(Icons.Mouse)),
                Lesson("hud.sprint", KeyOf("Sprint")),
                Lesson("hud.jump", KeyOf("Jump")),
                Lesson("hud.action", KeyOf("Attack"))
            )
            .Spaced(32);
    }

    static UiRect KeyOf(string action) => Ui.KeyBadge(InputBindings.Get(action).key);

    /// <summary>
    /// Badges stand 3 apart and the caption 8 from them; with 32 between lessons, each group reads
    /// as one.
    /// </summary>
    static UiRect Lesson(string key, params SceneEntity[] keys) =>
        Ui.Row(Ui.Row(keys).Spaced(3), Ui.Hint(key).OnOneLine()).Spaced(Theme.SmallGap);
}
