namespace CinderHalt.Tests;

/// <summary>Base of tests that need a running engine and a save folder.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(() => Settings.Set(ByteStorage.KeySetting, "Qm7vTz2pLx9wRb4n"));

    public virtual void Dispose() => Host.Dispose();
}
