using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>
/// Feeds the sound card from the game's speakers, on the card's own thread so that a slow frame is not heard. Without a
/// card the game runs silent.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const uint BitsPerSample = 32;
    const uint Channels = 2;

    // The card calls a plain function, which has no other way to find the speakers.
    static Speakers? connected;

    readonly AudioStream stream;

    /// <param name="clips">Made ahead in the background, so that none is late the first time it is played.</param>
    public SoundDevice(Speakers speakers, IEnumerable<SoundClip> clips)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game runs silent.");
            return;
        }
        connected = speakers;
        speakers.IsConnected = true;
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Task.Run(() => SoundClip.PrepareAll(clips));
    }

    public void Dispose()
    {
        if (connected is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        connected.IsConnected = false;
        connected = null;
    }

    // Left alone, it prints dozens of lines about every card that it fails to find.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => connected?.Mix(new Span<Vector2>(buffer, (int)frames));
}
