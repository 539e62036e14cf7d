using Pexa.Mobile.Inputs;

namespace CinderHalt.Content;

/// <summary>The HUD while it is being built: its screen, and the places that features put their parts in.</summary>
sealed class HudLayout(HUDScreen screen)
{
    const float MenuButtonSize = 52;

    public HUDScreen Screen => screen;

    /// <summary>What the controls are wired to.</summary>
    public UICanvasControllerInput Controls { get; } = new();

    /// <summary>A column: the vitals, and under them the task card.</summary>
    public UiRect TopLeft { get; } =
        Ui.Column().Spaced(Theme.SmallGap).Wide(264).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    /// <summary>A row for the day and its countdown, up to 56 high; toasts appear under it.</summary>
    public UiRect TopCentre { get; } = Ui.Row().Pinned(Anchor.Top, 0, -Theme.Margin);

    /// <summary>The row of menu buttons, with room for seven; see <see cref="AddMenuButton"/>.</summary>
    public UiRect TopRight { get; } =
        Ui.Row().Spaced(Theme.SmallGap).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>A column that grows upwards, up to 480 wide: the building controls over the quick slots.</summary>
    public UiRect BottomCentre { get; } =
        Ui.Column().Spaced(Theme.Padding).Across(Align.Center).Pinned(Anchor.Bottom, 0, Theme.Padding);

    /// <summary>Adds a button at the right end of the menu row.</summary>
    /// <param name="action">The input action whose key presses it.</param>
    public Button AddMenuButton(Sprite icon, string captionKey, string? action = null)
    {
        var button = Ui.HudButton(icon, MenuButtonSize).WithTip(captionKey, Anchor.TopRight, 0, -MenuButtonSize - 14);
        TopRight.Holding(action is null ? button : button.WithAction(action));
        return button;
    }
}
