namespace CinderHalt.Desktop;

/// <summary>The window's size, place and full screen as the player last left them, kept in the preferences.</summary>
static class WindowPlacement
{
    const string X = "window.x",
        Y = "window.y",
        Width = "window.width",
        Height = "window.height",
        FullScreen = "window.fullscreen";

    /// <summary>Nothing until the player has closed the game once.</summary>
    public static (Vector2 Position, Vector2 Size)? Remembered =>
        Preferences.Has(Width) && Preferences.Has(Height)
            ? (
                new(Preferences.GetInt(X, -1), Preferences.GetInt(Y, -1)),
                new(Preferences.GetInt(Width), Preferences.GetInt(Height))
            )
            : null;

    public static bool WasFullScreen => Preferences.GetInt(FullScreen) == 1;

    /// <summary>Where the window lies when it is not on the full screen, and whether it is.</summary>
    public static void Remember(Vector2 position, Vector2 size, bool fullScreen) =>
        Preferences.Set(
            (X, (int)position.X),
            (Y, (int)position.Y),
            (Width, (int)size.X),
            (Height, (int)size.Y),
            (FullScreen, fullScreen ? 1 : 0)
        );
}
