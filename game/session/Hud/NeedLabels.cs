/// <summary>How hunger and thirst are written wherever they are shown.</summary>
static class NeedLabels
{
    /// <summary>They turn red at one part in this many.</summary>
    const float WarningFraction = 5;

    public static IDisposable ShowNeed(this Label label, IReadOnlyReactive<float> need, float max) =>
        need.SubscribeAndInvoke(value =>
        {
            label.Color = value <= max / WarningFraction ? Color.Red : Color.White;
            // A meal overshoots the maximum for a moment, and the last tick can leave a need just below 0.
            label.Text = Math.Clamp(value, 0, max).ToString("0");
        });
}
