using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>
/// The Linux sound library writes its complaints straight to standard error, a dozen lines when there is no sound card.
/// Its error handler is pointed at the game's log file instead, before the sound device is opened.
/// </summary>
static unsafe class AlsaMessages
{
    public static void Quieten()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            return;
        (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>,
                int>)setHandler
        )(&Write);
    }

    // The library calls this with further arguments for the format, which are left unread: the format says enough.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Write(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            Log.Detail($"[sound] {new string(function)}: {new string(format)} ({error})");
        }
        catch
        {
            // An exception must never unwind into native code.
        }
    }
}
