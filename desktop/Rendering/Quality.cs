using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>How much the renderer spends on a frame.</summary>
/// <param name="Samples">Per pixel, to smooth edges; 0 for none.</param>
/// <param name="ShadowRadius">Half the width of the area in which shadows fall, in metres.</param>
/// <param name="MaxHeight">The world is drawn at most this many pixels high, and stretched to fill a larger window.</param>
public sealed record Quality(int Samples, int ShadowResolution, float ShadowRadius, bool SoftShadows, int MaxHeight)
{
    public static Quality Full { get; } =
        new(Samples: 4, ShadowResolution: 4096, ShadowRadius: 60, SoftShadows: true, MaxHeight: 2160);

    /// <summary>For machines that draw with their processor, where every pixel counts.</summary>
    public static Quality Software { get; } =
        new(Samples: 4, ShadowResolution: 1280, ShadowRadius: 32, SoftShadows: false, MaxHeight: 1080);

    /// <summary>What suits the driver of the open window.</summary>
    public static unsafe Quality Detect()
    {
        var driver = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        string[] softwareDrivers = ["llvmpipe", "softpipe", "Software", "SwiftShader", "Basic Render"];
        return softwareDrivers.Any(driver.Contains) ? Software : Full;
    }
}
