namespace CinderHalt.Content;

/// <summary>How windows stack. Among equals, the one shown later lies above.</summary>
public static class WindowOrder
{
    /// <summary>Toasts, flashes and arrows: anything above the HUD would lock the camera. Toasts are drawn on top all the same.</summary>
    public const int BelowHud = -10;
    public const int Hud = 0;
    public const int Window = 10;
    public const int Popup = 20;
    public const int Death = 50;
    public const int Loading = 100;
    public const int Advertisement = 110;
}
