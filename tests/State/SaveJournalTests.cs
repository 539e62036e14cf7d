/*
 * Checks that the saves of a frame reach the disk as one journal record, followed by the separate
 * files, and that a start replays what the journal still holds. Frame performs one frame's writes,
 * Read turns the keys a, b and c into a comparable text, and the DiskChanged event lets a test
 * capture the folder between two writes. A record is an eight-byte header, made of body length and
 * CRC-32 in little-endian order, and then the body. Count, Damaged and Header spell out that
 * layout, so they must change together with it.
 */
using System.Buffers.Binary;
using System.Text;

namespace CinderHalt.Tests;

/// <summary>The journal that makes each frame's saves one write: cut anywhere, a frame is on disk whole or not at all.</summary>
public sealed class SaveJournalTests : HostedTest
{
    readonly string scratch = Directory.CreateTempSubdirectory("cinder-halt-cuts-").FullName;

    public override void Dispose()
    {
        // The host closes first, because a disk change during its shutdown could still run the
        // copying handler, which would create the scratch folder anew.
        base.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    [Fact]
    public void ACutAfterAnyWriteLeavesEachFrameWholeOrNotAtAll()
    {
        List<string> cuts = [];
        // A copy taken after a disk change is what a power cut at that moment would leave behind.
        Host.DiskChanged += _ => cuts.Add(CopyOfFolder());
        Frame(("a", 1), ("b", 1));
        Frame(("a", 2), ("b", 2), ("c", 2));
        LayeredSaves.DeleteSave("a");
        Host.Step();

        // The copies are read after the last frame, since Read starts another host that
        // LayeredSaves then works on.
        var seen = cuts.Select(Read).ToList();
        string[] frames = ["a=1 b=1 c=-", "a=2 b=2 c=2", "a=- b=2 c=2"];
        Assert.All(seen, state => Assert.Contains(state, frames));
        // Distinct keeps the order of first appearance, so the three frames must turn up in
        // sequence, with no mixture such as a=2 b=1 among them.
        Assert.Equal(frames, seen.Distinct());
        Assert.True(cuts.Count > 6, "each frame's files are written one by one after its record");
    }

    [Fact]
    public void ACrashLosesOnlyTheFrameInProgressWhichReadsAsWritten()
    {
        Frame(("a", 1));
        LayeredSaves.SetInt("a", 2);
        LayeredSaves.SetInt("b", 2);
        Preferences.Set("step", 2);

        // Within the frame, reads already return the pending values, although no file for b exists
        // yet.
        Assert.Equal((2, true, 2), (LayeredSaves.GetInt("a"), LayeredSaves.HasKey("b"), Preferences.GetInt("step")));
        Assert.False(File.Exists(LayeredSaves.Patch("b")));
        Host.Restart(abruptly: true);

        Assert.Equal((1, false, false), (LayeredSaves.GetInt("a"), LayeredSaves.HasKey("b"), Preferences.Has("step")));
    }

    /// <summary>
    /// Damage inside the second record loses that whole record and falls back to the first. A stray
    /// header after two good records costs nothing but itself.
    /// </summary>
    public static TheoryData<string, string> Tails =>
        new()
        {
            { "whole", "a=2 b=2 c=-" },
            { "cut", "a=1 b=- c=-" },
            { "flipped", "a=1 b=- c=-" },
            { "with a header alone", "a=2 b=2 c=-" },
        };

    [Theory]
    [MemberData(nameof(Tails))]
    public void AStartReplaysTheJournalAndDropsATornLastRecord(string tail, string expected)
    {
        var journal = DataFolder.PathOf(DataFolder.JournalName);
        byte[]? twoRecords = null;
        Host.DiskChanged += path =>
        {
            // The journal is captured at the moment it holds exactly two complete records; later
            // states do not replace the first capture.
            if (path == journal && File.ReadAllBytes(path) is var bytes && Count(bytes) == 2)
                twoRecords ??= bytes;
        };
        Frame(("a", 1));
        Frame(("a", 2), ("b", 2));
        Host.Quit(abruptly: true);

        // As the folder stood before either frame's files were written, with the journal damaged at its end.
        foreach (var file in Directory.GetFiles(Host.DataFolder))
            File.Delete(file);
        File.WriteAllBytes(journal, Damaged(twoRecords!, tail));
        Host.Start();

        Assert.Equal(expected, Read());
        Assert.Equal(tail != "whole", Host.Lines.Exists(line => line.Contains("cut short")));
        Assert.Equal(0, new FileInfo(journal).Length);
        // A new frame after the repair must be replayable too. The expected text swaps the final
        // "-" for 3, for example "a=1 b=- c=3".
        Frame(("c", 3));
        Host.Restart(abruptly: true);
        Assert.Equal(expected[..^1] + "3", Read());
    }

    [Fact]
    public void ARecordThatNamesAFileOutsideTheFolderIsNotFollowed()
    {
        Host.Quit();
        var outside = Path.Combine(scratch, "escaped");
        var name = Encoding.UTF8.GetBytes(Path.GetRelativePath(Host.DataFolder, outside));
        // The body holds a four-byte count of one entry, a one-byte marker, a two-byte name
        // length, the name, a four-byte content length and two content bytes.
        var body = new byte[4 + 1 + 2 + name.Length + 4 + 2];
        BinaryPrimitives.WriteInt32LittleEndian(body, 1);
        body[4] = 1;
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(5), (ushort)name.Length);
        name.CopyTo(body, 7);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(7 + name.Length), 2);
        // The header carries a correct checksum, so the record is turned down for its path, which
        // leads out of the folder, and not as damaged.
        File.WriteAllBytes(Path.Combine(Host.DataFolder, DataFolder.JournalName), [.. Header(body), .. body]);

        Host.Start();

        Assert.False(File.Exists(outside));
        Assert.Contains(Host.Lines, line => line.Contains("cut short"));
    }

    [Fact]
    public void TheSavingThreadKeepsOrderAndAQuitLeavesOnlyTheFiles()
    {
        Host.SavesInBackground = true;
        for (var frame = 1; frame <= 300; frame++)
        {
            LayeredSaves.SetInt("count", frame);
            LayeredSaves.SetInt($"slot{frame % 7}", frame);
            // Deletes hit names that were written shortly before: frame 5 deletes slot 1, written
            // in frame 1. Swapping the two on the saving thread would bring the old value back.
            if (frame % 5 == 0)
                LayeredSaves.DeleteSave($"slot{(frame + 3) % 7}");
            Host.Step();
            // The read must return this frame's value even if the saving thread has not reached it
            // yet.
            Assert.Equal(frame, LayeredSaves.GetInt("count"));
        }
        // Taken from the running game before it quits, with -1 for a deleted slot, and compared
        // with what the files give after the restart.
        var expected = Enumerable
            .Range(0, 7)
            .Select(slot => LayeredSaves.HasKey($"slot{slot}") ? LayeredSaves.GetInt($"slot{slot}") : -1)
            .ToList();

        Host.Quit();

        Assert.False(File.Exists(Path.Combine(Host.DataFolder, DataFolder.JournalName)));
        Host.Start();
        Assert.Equal(300, LayeredSaves.GetInt("count"));
        Assert.Equal(
            expected,
            Enumerable
                .Range(0, 7)
                .Select(slot => LayeredSaves.HasKey($"slot{slot}") ? LayeredSaves.GetInt($"slot{slot}") : -1)
        );

        Host.SavesInBackground = true;
        for (var frame = 301; frame <= 400; frame++)
            Frame(("count", frame));
        // No Step follows this write, so the crash must lose the 0 and still keep frame 400.
        LayeredSaves.SetInt("count", 0);
        Host.Restart(abruptly: true);
        Assert.Equal(400, LayeredSaves.GetInt("count"));
    }

    void Frame(params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
            LayeredSaves.SetInt(key, value);
        // One Step after the whole group puts its writes into the same record.
        Host.Step();
    }

    string CopyOfFolder()
    {
        var copy = Directory.CreateDirectory(Path.Combine(scratch, Path.GetRandomFileName())).FullName;
        // Temporary files are left out, so a copy holds just the files that carry their final
        // names.
        foreach (var file in Directory.GetFiles(Host.DataFolder).Where(file => !file.EndsWith(".tmp")))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>What a game started on the folder finds.</summary>
    string Read(string folder)
    {
        // The same key is needed to read the copied files. The result is built before the host is
        // disposed at the end of the method.
        using var host = new HeadlessHost(
            () => Settings.Set(ByteStorage.KeySetting, "Qm7vTz2pLx9wRb4n"),
            dataFolder: folder
        );
        return Read();
    }

    static string Read() =>
        string.Join(
            ' ',
            new[] { "a", "b", "c" }.Select(key =>
                $"{key}={(LayeredSaves.HasKey(key) ? LayeredSaves.GetInt(key) : "-")}"
            )
        );

    static int Count(byte[] journal)
    {
        var (at, records) = (0, 0);
        for (; at + 8 <= journal.Length; records++)
            at += 8 + BinaryPrimitives.ReadInt32LittleEndian(journal.AsSpan(at));
        // A journal caught in the middle of a write does not end on a record boundary and gives
        // -1, so it cannot pass for two records.
        return at == journal.Length ? records : -1;
    }

    static byte[] Damaged(byte[] journal, string tail)
    {
        // The first record's body length plus its eight header bytes gives the offset of the
        // second record.
        var second = 8 + BinaryPrimitives.ReadInt32LittleEndian(journal);
        var damaged = journal.ToArray();
        switch (tail)
        {
            case "cut":
                return damaged[..^3];
            case "flipped":
                // Offset 12 lies four bytes past the header, inside the body. The length stays
                // true and the checksum alone reveals the flipped bit.
                damaged[second + 12] ^= 0x40;
                return damaged;
            case "with a header alone":
                return [.. damaged, .. damaged.AsSpan(second, 8)];
            default:
                return damaged;
        }
    }

    static byte[] Header(byte[] body)
    {
        var header = new byte[8];
        BinaryPrimitives.WriteInt32LittleEndian(header, body.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), Crc32(body));
        return header;
    }

    /// <summary>
    /// Bitwise CRC-32 in its reflected form: the bit shifted out decides whether the polynomial is
    /// mixed in. The register starts as all ones and is inverted at the end, so empty input gives
    /// 0.
    /// </summary>
    static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
