namespace Mavrel;

/// <summary>The size in pixels of a rectangle whose parent covers the screen.</summary>
public static class UITools
{
    public static float GetWidth(this UiRect rt, float canvasScaledFactor) => SizeOf(rt, canvasScaledFactor).X;

    public static float GetHeight(this UiRect rt, float canvasScaledFactor) => SizeOf(rt, canvasScaledFactor).Y;

    static Vector2 SizeOf(UiRect rt, float scale) =>
        (rt.AnchorMax - rt.AnchorMin) * Runtime.ScreenSize + rt.SizeDelta * scale;
}
