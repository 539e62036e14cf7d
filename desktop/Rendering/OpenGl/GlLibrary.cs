using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>Finds the functions of the system's OpenGL driver. The window must be open first.</summary>
static unsafe class GlLibrary
{
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static void* Find(string shortName)
    {
        var name = "gl" + shortName;
        if (NativeLibrary.TryGetExport(library, name, out var function))
            return (void*)function;
        // Windows exports only the oldest functions by name; its drivers hand out the rest.
        var lookUp = (delegate* unmanaged<byte*, void*>)
            NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
