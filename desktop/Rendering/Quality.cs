using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>How much the renderer spends on shadows.</summary>
/// <param name="ShadowRadius">Half the width of the area in which shadows fall, in metres.</param>
public sealed record Quality(int ShadowResolution, float ShadowRadius, bool SoftShadows)
{
    public static Quality Full { get; } = new(ShadowResolution: 2048, ShadowRadius: 52, SoftShadows: true);

    /// <summary>For machines that draw with their processor, where every pixel counts.</summary>
    public static Quality Software { get; } =
        new(ShadowResolution: 1024, ShadowRadius: 34, SoftShadows: false) { FirstSharpness = 1 };

    /// <summary>The step of <see cref="Sharpness.Steps"/> that the game begins with, before it knows how fast it draws.</summary>
    public int FirstSharpness { get; init; }

    /// <summary>What suits the driver of the open window.</summary>
    public static unsafe Quality Detect()
    {
        var driver = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        string[] softwareDrivers = ["llvmpipe", "softpipe", "Software", "SwiftShader", "Basic Render"];
        return softwareDrivers.Any(driver.Contains) ? Software : Full;
    }
}
