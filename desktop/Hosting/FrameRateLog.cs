namespace CinderHalt.Desktop;

/// <summary>
/// A developer's setting: with <c>CINDER_HALT_FPS=1</c> in the environment, the game logs every few seconds how many
/// frames it shows a second, how sharply it draws them, how many triangles they draw over all passes, and how long they
/// wait for what is hidden to be left out.
/// </summary>
sealed class FrameRateLog
{
    const string Setting = "CINDER_HALT_FPS";
    const float Period = 5;

    readonly bool isOn = Environment.GetEnvironmentVariable(Setting) is { Length: > 0 } value && value != "0";
    int frames;
    float seconds;
    float slowest;
    long triangles;
    TimeSpan waited;

    /// <param name="elapsed">Seconds since the frame before.</param>
    /// <param name="drawn">The triangles of the frame before.</param>
    /// <param name="culling">How long the frame before waited for what is hidden to be left out.</param>
    public void Count(float elapsed, Sharpness sharpness, int windowHeight, int drawn, TimeSpan culling)
    {
        if (!isOn)
            return;
        (frames, seconds, slowest) = (frames + 1, seconds + elapsed, MathF.Max(slowest, elapsed));
        (triangles, waited) = (triangles + drawn, waited + culling);
        if (seconds < Period)
            return;
        var samples = sharpness.Samples > 0 ? $", {sharpness.Samples} samples" : "";
        Log.Info(
            $"[Frames] {frames / seconds:F1} a second, the slowest {slowest * 1000:F0} ms, "
                + $"{sharpness.HeightIn(windowHeight)} lines{samples}, {triangles / frames / 1000}k triangles a frame, "
                + $"{waited.TotalMilliseconds / frames:F1} ms a frame waiting for what is hidden"
        );
        (frames, seconds, slowest, triangles, waited) = (0, 0, 0, 0, TimeSpan.Zero);
    }
}
