/*
 * Tests the encrypted key-value store, both directly through LayeredSaves and through the
 * AutoSaver types that write to it whenever their value changes. Writes stay pending until a frame
 * ends, so tests that inspect files or simulate a crash call Host.Step first. Host.Restart then
 * opens the same folder again, which shows what really reached the disk.
 */
using System.Security.Cryptography;

namespace CinderHalt.Tests;

public class SaveStoreTests : HostedTest
{
    public static TheoryData<string> Damages => ["empty", "cut", "noise", "foreign"];

    // The expected texts come from "openssl enc -aes-128-cbc" with the same key and a zero IV.
    [Fact]
    public void FileNamesAndContentsAreStable()
    {
        LayeredSaves.SetString("audio", "en");
        Host.Step();

        // Both the name and the bytes are pinned: a changed name scheme would no longer find
        // existing files under their keys.
        var file = Path.Combine(Host.DataFolder, "DefaultmLEXaDbJWc5Rc3C1h4foOA==6");
        Assert.Equal("C/AgaBfqkIVZaKaq7cV743cU5k7D6EjOvdNGhHaQov0=", Convert.ToBase64String(File.ReadAllBytes(file)));
    }

    [Fact]
    public void ValuesAndListsSurviveACrash()
    {
        _ = new AutoSaver<int>("level", 5) { value = 7 };
        _ = new AutoSaver<SerializableVector3>("place") { value = new(new(1, 2, 3)) };
        new AutoSaverList<string>("known").AddRange(["axe", "saw"]);
        var language = new AutoSaver<string?>("language", "en") { value = "ru" };
        // Writing null does not replace the stored text, so "ru" comes back after the restart, not
        // the default "en".
        language.value = null;
        Host.Step();

        Host.Restart(abruptly: true);

        Assert.Equal(7, new AutoSaver<int>("level", 5).value);
        Assert.Equal(new(1, 2, 3), new AutoSaver<SerializableVector3>("place").value.ToVector3());
        Assert.Equal(["axe", "saw"], new AutoSaverList<string>("known"));
        Assert.Equal("ru", new AutoSaver<string?>("language", "en").value);
        Assert.Equal(["level", "place", "known", "language"], LayeredSaves.GetAllKeys());
    }

    [Fact]
    public void ADefaultValueKeepsNoFileButIsStillPublished()
    {
        List<object?> published = [];
        ReactiveSaves.OnDataUpdate(data => published.Add(data.obj));
        var level = new AutoSaver<int>("level", 5) { value = 7 };

        // Going back to the default removes the key and its entry in the key list, but subscribers
        // still hear of it. They receive 5 on creation, then 7, then 5.
        level.value = 5;

        Assert.Equal([5, 7, 5], published);
        Assert.False(LayeredSaves.HasKey("level"));
        Host.Restart();
        Assert.Empty(LayeredSaves.GetAllKeys());
    }

    [Fact]
    public void AFileOfAnotherTypeIsLoggedAndCountsAsMissing()
    {
        LayeredSaves.SetString("level", "high");
        LayeredSaves.SetInt("known", 1);
        // A stored 0 of the right type is a real value and beats the default 5. The text under
        // level and the number under known do not fit their readers and count as missing, hence
        // two log lines.
        LayeredSaves.SetInt("count", 0);

        Assert.Equal((5, 0), (new AutoSaver<int>("level", 5).value, new AutoSaver<int>("count", 5).value));
        Assert.Empty(new AutoSaverList<string>("known"));
        Assert.Equal(2, Host.Lines.Count(line => line.Contains("that can be, and counts as missing")));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileLosesOnlyItsOwnValue(string damage)
    {
        LayeredSaves.SetInt("level", 7);
        LayeredSaves.SetInt("other", 8);
        Host.Step();
        Damage(LayeredSaves.Patch("level"), damage);
        // The key list is damaged along with the value, so the healthy key must show up in the
        // listing without it.
        Damage(LayeredSaves.Patch("Default_ALL_KEYS", SaveLayer.SystemLayer), damage);
        Host.Restart();

        // A direct read throws for the damaged file, while AutoSaver falls back to its default.
        // Both damaged files are kept under a .damaged name.
        Assert.ThrowsAny<SystemException>(() => LayeredSaves.GetInt("level"));
        Assert.Equal(5, new AutoSaver<int>("level", 5).value);
        Assert.Equal(8, new AutoSaver<int>("other").value);
        Assert.Equal(["other"], LayeredSaves.GetAllKeys());
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder, "*.damaged").Length);
        Assert.Contains(Host.Lines, line => line.Contains("\"level\""));
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFileWhole()
    {
        var level = new AutoSaver<int>("level") { value = 1 };
        Host.Step();
        // A folder standing at the path of the temporary file makes the next write fail before the
        // real file is touched.
        Directory.CreateDirectory(LayeredSaves.Patch("level") + ".tmp");

        level.value = 2;

        Assert.Single(Host.StepAndTakeErrors());
        // After the failure the pending 2 is gone, and reads return what the old file holds.
        Assert.Equal(1, LayeredSaves.GetInt("level"));
    }

    [Fact]
    public void DeletesReachIndexedKeysOfTheirLayerOnly()
    {
        foreach (var key in new[] { "a1", "a2", "b" })
            LayeredSaves.SetInt(key, 1);
        LayeredSaves.SetInt("a1", 2, SaveLayer.Layer1);
        // This key is left out of the key list. Bulk deletes work from that list, so it survives
        // even the deletion of all layers.
        LayeredSaves.Set("hidden", SaveLayer.Default, 3, addToKeysList: false);
        Preferences.Set("step", 1);

        LayeredSaves.DeleteAllKeys(key => key.StartsWith('a'));
        Assert.Equal(["b"], LayeredSaves.GetAllKeys());
        Assert.Equal(2, LayeredSaves.GetInt("a1", SaveLayer.Layer1));

        LayeredSaves.DeleteAllLayers();
        Assert.False(
            LayeredSaves.HasKey("b") || LayeredSaves.HasKey("a1", SaveLayer.Layer1) || Preferences.Has("step")
        );
        Assert.Equal(3, LayeredSaves.GetInt("hidden"));
        // An emptied layer keeps a key list with no entries rather than having none.
        Assert.Equal([], LayeredSaves.Get<List<string>>("Layer4_ALL_KEYS", SaveLayer.SystemLayer)!);
    }

    /// <summary>
    /// Cutting 7 bytes leaves a length that is no multiple of the 16-byte AES block. The noise is
    /// 64 bytes, whole blocks that were not encrypted with the key. The foreign case decrypts
    /// properly but holds no value stream, so it fails one stage later, in decoding.
    /// </summary>
    static void Damage(string path, string damage) =>
        File.WriteAllBytes(
            path,
            damage switch
            {
                "empty" => [],
                "cut" => File.ReadAllBytes(path)[..^7],
                "noise" => SHA512.HashData("noise"u8),
                _ => ByteStorage.EncryptBytes([.. "no stream"u8]),
            }
        );
}
