using System.Runtime.InteropServices;
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>
/// Passes raylib's own lines into the game's log, where they go to the file and not to a player's console: a machine
/// without a sound card would otherwise greet them with a screenful of warnings.
/// </summary>
static unsafe class LibraryLog
{
    const int LineLength = 1024;

    static delegate* unmanaged<byte*, nuint, sbyte*, nint, int> format;

    public static void Install()
    {
        format = FindFormatter();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    /// <summary>The C library's formatter, on the platforms where its argument list is passed as one pointer.</summary>
    static delegate* unmanaged<byte*, nuint, sbyte*, nint, int> FindFormatter() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "vsnprintf", out var vsnprintf)
            ? (delegate* unmanaged<byte*, nuint, sbyte*, nint, int>)vsnprintf
            : null;

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Write(int level, sbyte* text, sbyte* arguments)
    {
        try
        {
            Log.Detail($"[raylib {(TraceLogLevel)level}] {Text(text, (nint)arguments)}");
        }
        catch
        {
            // An exception must never unwind into native code.
        }
    }

    static string Text(sbyte* text, nint arguments)
    {
        if (format is null)
            return new string(text);
        var line = stackalloc byte[LineLength];
        var length = format(line, LineLength, text, arguments);
        return length < 0 ? new string(text) : Marshal.PtrToStringUTF8((nint)line, Math.Min(length, LineLength - 1));
    }
}
