namespace CinderHalt.Desktop;

/// <summary>How finely the world is drawn. The interface is always drawn at the window's own size.</summary>
/// <param name="Samples">Per pixel, to smooth edges; 0 for none.</param>
/// <param name="MaxHeight">In pixels; the picture is stretched to fill a higher window.</param>
public readonly record struct Sharpness(int Samples, int MaxHeight)
{
    /// <summary>From the finest down, each about half the work of the one before.</summary>
    public static IReadOnlyList<Sharpness> Steps { get; } =
    [new(4, 2160), new(0, 1440), new(0, 1080), new(0, 720), new(0, 540)];

    /// <summary>The pixels that are drawn in a window of this height.</summary>
    public int HeightIn(int windowHeight) => Math.Min(windowHeight, MaxHeight);
}
