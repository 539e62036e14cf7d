/*
 * Checks that preferences outlive a crash and damaged content, and that a failed file write leaves
 * the old content in place.
 */
namespace CinderHalt.Tests;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void PreferencesSurviveACrash()
    {
        Preferences.Set("step", 3);
        Preferences.Set("gone", "soon");
        Preferences.Delete("gone");
        host.Step();
        // The crash follows a whole frame, so nothing is promised here for values set in the frame
        // that crashes.
        host.Restart(abruptly: true);
        Assert.Equal((3, false), (Preferences.GetInt("step"), Preferences.Has("gone")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"step\":\"3")]
    [InlineData("[1]")]
    public void DamagedPreferencesAreSetAside(string content)
    {
        var file = DataFolder.PathOf(Preferences.FileName);
        File.WriteAllText(file, content);
        Assert.Equal(7, Preferences.GetInt("step", 7));
        Preferences.Set("step", 1);
        Assert.Equal(content, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        var file = DataFolder.PathOf("save");
        File.WriteAllText(file, "old");
        // A directory that takes the temporary file's name makes the write fail before the old
        // file is replaced.
        Directory.CreateDirectory(file + ".tmp");
        DataFolder.WriteAtomically(file, "new"u8);
        Assert.Single(host.StepAndTakeErrors());
        Assert.Equal("old", File.ReadAllText(file));
    }
}
