namespace CinderHalt.Content;

/// <summary>
/// Where a toast hangs: below the day and countdown, or, over a window that reaches up there, in the band of dimmed
/// HUD that the window leaves free below or above it, so that the toast covers none of the window.
/// </summary>
static class ToastPlace
{
    /// <summary>From the top of the screen to the toast's, clear of the day and countdown.</summary>
    public const float Depth = 96;

    /// <summary>The least room kept between the toast and a window's frame or the screen's edge.</summary>
    const float Gap = 8;

    /// <summary>Places the toast when it opens, and again whenever a window opens while it is shown.</summary>
    public static void Keep(WindowBase screen, UiRect toast)
    {
        Action<WindowBase> placeOver = _ => toast.AnchoredPosition = new(0, -For(toast));
        screen.onOpend.Wire(() => WindowManager.Instance.onShowWindow.Add(placeOver));
        screen.onOpend.Wire(() => placeOver(screen));
        screen.onClose.Wire(() => WindowManager.Instance.onShowWindow.Remove(placeOver));
    }

    /// <returns>How far below the top of the screen the toast's top goes.</returns>
    static float For(UiRect toast)
    {
        var windows = WindowManager.Instance;
        if (FramesUnder(windows) is not { } frames)
            return Depth;
        var scale = windows.canvas.ScaleFactor;
        var (screen, height) = (windows.canvas.Rect.Size.Y, toast.Size.Y);
        var (top, bottom) = (screen - frames.Max.Y / scale, screen - frames.Min.Y / scale);
        if (Depth + height + Gap <= top || Depth >= bottom + Gap)
            return Depth;
        if (screen - bottom >= height + 2 * Gap)
            return bottom + (screen - bottom - height) / 2;
        return top >= height + 2 * Gap ? (top - height) / 2 : Depth;
    }

    /// <summary>The box round the panels of every window on show, in pixels, or null if none is shown.</summary>
    static Rect? FramesUnder(WindowManager windows)
    {
        Rect? all = null;
        foreach (var screen in windows.root.Children)
            if (
                screen.SceneObject.IsActiveInHierarchy
                && screen.SceneObject.Get<WindowBase>() is { orderBy: >= WindowOrder.Window }
                && screen.Find("Frame")?.SceneObject.Get<UiRect>()?.ScreenBounds is { Height: > 0 } frame
            )
                all = all is { } some
                    ? Rect.FromCorners(Vector2.Min(some.Min, frame.Min), Vector2.Max(some.Max, frame.Max))
                    : frame;
        return all;
    }
}
