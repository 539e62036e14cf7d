using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>
/// Feeds the sound card from the game's speakers. A thread of its own keeps a block ahead of the card, so that neither
/// a slow frame nor a garbage collection is heard. Without a card the game runs silent.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    const uint BitsPerSample = 32;
    const uint Channels = 2;

    /// <summary>35 ms: the longest stall that is always bridged, and the least that a sound is late.</summary>
    const int BlockFrames = 1536;
    const int NapMilliseconds = 3;

    readonly Speakers speakers;
    readonly Thread? feeder;
    volatile bool closing;

    /// <param name="clips">Made ahead in the background, so that none is late the first time it is played.</param>
    public SoundDevice(Speakers speakers, IEnumerable<SoundClip> clips)
    {
        this.speakers = speakers;
        AlsaMessages.Quieten();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        speakers.IsConnected = true;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
        Task.Run(() => SoundClip.PrepareAll(clips));
    }

    public void Dispose()
    {
        if (feeder is null)
            return;
        (closing, speakers.IsConnected) = (true, false);
        feeder.Join();
        Raylib.CloseAudioDevice();
    }

    void Feed()
    {
        var block = new Vector2[BlockFrames];
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.PlayAudioStream(stream);
        while (!closing)
            if (Raylib.IsAudioStreamProcessed(stream))
                Send(stream, block);
            else
                Thread.Sleep(NapMilliseconds);
        Raylib.UnloadAudioStream(stream);
    }

    unsafe void Send(AudioStream stream, Vector2[] block)
    {
        speakers.Mix(block);
        fixed (Vector2* samples = block)
            Raylib.UpdateAudioStream(stream, samples, block.Length);
    }
}
