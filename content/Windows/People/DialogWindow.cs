namespace CinderHalt.Content;

/// <summary>A conversation, low on the screen so that the character and their gestures stay in view.</summary>
static class DialogWindow
{
    const float Width = 760;
    const float SpeechSize = 19;

    /// <summary>Room for three lines, so that the answers do not move from page to page.</summary>
    const float SpeechHeight = 74;

    public static SceneObject Build() =>
        Ui.Screen<DialogScreen>(
            WindowOrder.Window,
            screen =>
            {
                var frame = Ui.Frame(
                    Header(screen),
                    screen.messageText = Ui.Text().OfSize(SpeechSize).AtTop().AtLeastHigh(SpeechHeight),
                    Answers(screen)
                );
                return
                [
                    Ui.Box(Theme.Dim with { A = 0.12f }, radius: 0).Named("Backdrop").Covering().Solid(),
                    frame.Spaced(Theme.SmallGap).Wide(Width).Pinned(Anchor.Bottom, 0, Theme.Gap),
                ];
            }
        );

    static UiRect Header(DialogScreen screen) =>
        Ui.Row(
            screen.nameText = Ui.Heading().OfSize(22).OnOneLine().Tinted(Theme.Accent).Growing(),
            Ui.KeyBadge(Key.Escape),
            screen.closeButton = Ui.CloseButton()
        );

    // The key that began the conversation carries it on.
    static UiRect Answers(DialogScreen screen)
    {
        screen.prevBtn = Answer("Previous", Ui.Button(null, Icons.ChevronLeft), out screen.prevBtnText);
        screen.closeBtn = Answer("Leave", Ui.Button(null), out screen.closeBtnText);
        screen.nextBtn = Answer("Next", Ui.PrimaryButton(null).KnownAs("dialog-next"), out screen.nextBtnText);
        return Ui.Row(
            screen.prevBtn,
            Ui.Spacer(),
            screen.closeBtn,
            screen.nextBtn.WithKey(InputBindings.Get("Attack").key)
        );
    }

    static Button Answer(string name, Button button, out Label caption)
    {
        caption = button.Transform.Find("Text")!.Require<Label>();
        return button.Named(name);
    }
}
