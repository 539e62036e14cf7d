using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>Raylib crashes the process when it finds no display, so the game looks for one first.</summary>
public static unsafe class Display
{
    /// <exception cref="StartupException">No window can be opened.</exception>
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanReachXServer())
            throw new StartupException("there is no display to open a window on.");
    }

    static bool CanReachXServer()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        // The connection stays open: a bare X server resets when its last client leaves, and would refuse the window.
        return display != 0;
    }
}
