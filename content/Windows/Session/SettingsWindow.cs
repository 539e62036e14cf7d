/*
 * Builds the settings window: a row each for sound, sensitivity and language, and a community
 * button below. Build makes the controls first, because IconOf looks for icons inside finished
 * buttons, and hands both to the screen. Setting then puts a control on a card beside its name.
 */
namespace CinderHalt.Content;

/// <summary>The settings, one to a row.</summary>
static class SettingsWindow
{
    const float Width = 500;
    const float ControlWidth = 230;

    public static SceneObject Build() =>
        Ui.Window<SettingsScreen>(
            "settings.title",
            screen =>
            {
                (screen.soundOn, screen.soundOff) = (Icons.SoundOn, Icons.SoundOff);
                screen.languageConfigs = [new("en", Icons.EnglishFlag), new("ru", Icons.RussianFlag)];
                screen.muteBtn = Ui.IconButton(Icons.SoundOn).Named("Mute");
                screen.switchLang = Ui.Button("settings.languageName", Icons.EnglishFlag).Named("Switch language");
                screen.sensativitySlider = Ui.Slider(SettingsScreen.MinSensitivity, SettingsScreen.MaxSensitivity);
                (screen.muteIcon, screen.langIcon) = (
                    IconOf(screen.muteBtn),
                    IconOf(screen.switchLang).Tinted(Color.White)
                );
                return Ui.Column(
                        Setting("settings.sound", screen.muteBtn),
                        Setting("settings.sensitivity", screen.sensativitySlider.Wide(ControlWidth)),
                        Setting("settings.language", screen.switchLang.Wide(ControlWidth)),
                        screen.communityBtn = Ui.Button("settings.community", Icons.Chat)
                    )
                    .Spaced(Theme.SmallGap)
                    .Wide(Width);
            }
        );

    /// <summary>
    /// The growing name pushes the control to the right edge. With 46 for the row and 10 above and
    /// below, a card is 66 high.
    /// </summary>
    static UiRect Setting(string nameKey, SceneEntity control) =>
        Ui.Card(Ui.Row(Ui.Text(nameKey).Growing(), control).High(Theme.ButtonHeight)).Padded(16, 10);

    /// <summary>
    /// Looks for a child named Icon, so the button must have been built with one; the exclamation
    /// mark only quiets the compiler. Build tints the flag white afterwards, because Button colours
    /// its icon like the label.
    /// </summary>
    static Image IconOf(Button button) => button.Transform.Find("Icon")!.Require<Image>();
}
