using System.Buffers.Binary;
using System.Text;

namespace CinderHalt.Engine;

/// <summary>
/// Makes all the changes of one frame to the data folder a single write. They are held in memory during the frame; at
/// its end they go into one record, with its length and checksum, at the end of a journal file; and a thread of its own
/// then brings the files themselves up to date in order, each replaced in one step as before. A start replays the
/// journal, without a last record that a crash cut short, so a kill loses at most the frame in progress and never
/// leaves one change of a frame on disk without the others.
/// </summary>
/// <remarks>
/// A record is a little-endian length and CRC-32 of its body; the body is a count of changes, and for each a kind, the
/// file's name in UTF-8 and, for a write, the new content as it is to stand in the file.
/// </remarks>
sealed class SaveJournal
{
    public const string FileName = "saves.journal";

    const int HeaderBytes = 8;
    const byte WriteKind = 1;
    const byte DeleteKind = 2;

    /// <summary>Once it is this long and all of it is applied, the journal is emptied, so that it does not grow for ever.</summary>
    const long EmptiedAbove = 1 << 20;

    static readonly char[] separators = ['/', '\\'];

    readonly IHost host;
    readonly string root;
    readonly string journalPath;
    readonly FileStream? stream;

    // The main thread's own: what this frame has changed so far, a path at most once.
    readonly List<Change> staged = [];
    readonly Dictionary<string, Change> stagedByPath = new(StringComparer.Ordinal);
    byte[] record = new byte[4096];

    // Shared with the applier, and guarded by the gate.
    readonly object gate = new();
    readonly Dictionary<string, Change> unapplied = new(StringComparer.Ordinal);
    readonly Queue<List<Change>> queue = new();
    readonly Stack<List<Change>> spareBatches = new();
    readonly Stack<Change> spareChanges = new();
    readonly Queue<string> failures = new();
    Thread? applier;
    bool applying;
    bool stopping;
    long appended;
    long applied;

    /// <summary>Set when a record could not be applied in full: the journal then keeps it for the next start.</summary>
    bool keepRecords;

    SaveJournal(IHost host)
    {
        this.host = host;
        root = Path.TrimEndingDirectorySeparator(host.DataFolder) + Path.DirectorySeparatorChar;
        journalPath = root + FileName;
        var replayedTo = Replay();
        try
        {
            stream = new FileStream(journalPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            // A tail that a crash cut short goes, or the records after it would never be read.
            stream.SetLength(keepRecords ? replayedTo : 0);
            stream.Seek(0, SeekOrigin.End);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"Could not open {journalPath}, so saves are written one file at a time: {exception.Message}");
            stream?.Dispose();
            stream = null;
        }
        LogFailures();
    }

    /// <summary>Brings the files up to date with what the folder's journal holds, and opens it for this run.</summary>
    public static SaveJournal Open(IHost host) => new(host);

    /// <summary>Whether a path is one of the folder's own files, whose changes go through the journal.</summary>
    public bool Covers(string path) =>
        path.Length > root.Length
        && path.StartsWith(root, StringComparison.Ordinal)
        && path.IndexOfAny(separators, root.Length) < 0;

    public void StageWrite(string path, ReadOnlySpan<byte> content) => StagedChangeOf(path).Hold(content);

    public void StageDelete(string path) => StagedChangeOf(path).HoldDeletion();

    /// <summary>Whether a file exists for the game, when the disk does not know yet.</summary>
    /// <returns>False when the disk is up to date for this path.</returns>
    public bool TryFind(string path, out bool exists) => Find(path, copy: false, out _, out exists);

    /// <summary>What a file holds for the game, null when it is gone, when that is not yet on disk.</summary>
    /// <returns>False when the disk is up to date for this path.</returns>
    public bool TryRead(string path, out byte[]? content) => Find(path, copy: true, out content, out _);

    bool Find(string path, bool copy, out byte[]? content, out bool exists)
    {
        if (!stagedByPath.TryGetValue(path, out var change))
            lock (gate)
                if (unapplied.TryGetValue(path, out change))
                    (exists, content) = (!change.Deletes, copy ? change.Copy() : null);
                else
                    (exists, content) = (false, null);
        else
            (exists, content) = (!change.Deletes, copy ? change.Copy() : null);
        return change is not null;
    }

    /// <summary>Writes the frame's changes as one record, and hands them to the applier.</summary>
    public void Commit()
    {
        if (staged.Count > 0)
        {
            var batch = TakeStaged();
            if (Append(batch))
                Apply(batch);
            else
            {
                // Without the journal, each file is still replaced whole, as it was before there was one.
                Drain();
                ApplyNow(batch, appendedToJournal: false);
            }
        }
        LogFailures();
    }

    /// <summary>Writes everything and empties the journal, for a quit in good order.</summary>
    public void Close()
    {
        Commit();
        Drain();
        StopApplier();
        stream?.Dispose();
        if (stream is not null && !keepRecords && DataFolder.TryDelete(journalPath, out _))
            host.OnDiskChanged(journalPath);
        LogFailures();
    }

    /// <summary>Stops as a crash would: the frame in progress is lost, and the journal keeps what is not yet applied.</summary>
    public void Abandon()
    {
        StopApplier();
        stream?.Dispose();
    }

    Change StagedChangeOf(string path)
    {
        if (!stagedByPath.TryGetValue(path, out var change))
        {
            lock (gate)
                change = spareChanges.TryPop(out var spare) ? spare : new();
            change.Path = path;
            staged.Add(change);
            stagedByPath.Add(path, change);
        }
        return change;
    }

    List<Change> TakeStaged()
    {
        List<Change> batch;
        lock (gate)
            batch = spareBatches.TryPop(out var spare) ? spare : [];
        batch.AddRange(staged);
        staged.Clear();
        stagedByPath.Clear();
        return batch;
    }

    bool Append(List<Change> batch)
    {
        if (stream is null)
            return false;
        var length = Encode(batch);
        lock (gate)
        {
            var before = stream.Length;
            try
            {
                stream.Write(record, 0, length);
                stream.Flush();
                appended++;
                foreach (var change in batch)
                    unapplied[change.Path] = change;
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                failures.Enqueue($"Could not write {journalPath}: {exception.Message}");
                TryCutBack(before);
                return false;
            }
        }
        host.OnDiskChanged(journalPath);
        return true;
    }

    void TryCutBack(long length)
    {
        try
        {
            stream!.SetLength(length);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // The record stays torn, and the next start drops it.
        }
    }

    void Apply(List<Change> batch)
    {
        if (!host.SavesInBackground)
        {
            Drain();
            ApplyNow(batch, appendedToJournal: true);
            return;
        }
        lock (gate)
        {
            applier ??= StartApplier();
            queue.Enqueue(batch);
            Monitor.PulseAll(gate);
        }
    }

    Thread StartApplier()
    {
        stopping = false;
        var thread = new Thread(RunApplier) { IsBackground = true, Name = "Save applier" };
        thread.Start();
        return thread;
    }

    void RunApplier()
    {
        while (true)
        {
            List<Change> batch;
            lock (gate)
            {
                while (queue.Count == 0 && !stopping)
                    Monitor.Wait(gate);
                if (stopping)
                    return;
                batch = queue.Dequeue();
                applying = true;
            }
            ApplyNow(batch, appendedToJournal: true);
            lock (gate)
            {
                applying = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Waits until the applier has applied every record so far.</summary>
    void Drain()
    {
        lock (gate)
            while (applier is not null && (queue.Count > 0 || applying))
                Monitor.Wait(gate);
    }

    void StopApplier()
    {
        Thread? thread;
        lock (gate)
        {
            (thread, applier, stopping) = (applier, null, true);
            Monitor.PulseAll(gate);
        }
        thread?.Join();
    }

    void ApplyNow(List<Change> batch, bool appendedToJournal)
    {
        // A change that a later record has replaced is left to that record, which is in the journal already.
        lock (gate)
            foreach (var change in batch)
                change.Superseded =
                    appendedToJournal && unapplied.TryGetValue(change.Path, out var newest) && newest != change;
        var whole = true;
        foreach (var change in batch)
            if (!change.Superseded)
                whole &= ApplyToDisk(change.Path, change.Deletes, change.Bytes);
        lock (gate)
        {
            foreach (var change in batch)
            {
                if (unapplied.TryGetValue(change.Path, out var newest) && newest == change)
                    unapplied.Remove(change.Path);
                spareChanges.Push(change);
            }
            batch.Clear();
            spareBatches.Push(batch);
            if (!appendedToJournal)
                return;
            keepRecords |= !whole;
            if (++applied == appended && !keepRecords && stream!.Length > EmptiedAbove)
                Empty();
        }
    }

    bool ApplyToDisk(string path, bool deletes, ReadOnlySpan<byte> content)
    {
        string? error;
        var done = deletes ? DataFolder.TryDelete(path, out error) : DataFolder.TryReplace(path, content, out error);
        if (done)
            host.OnDiskChanged(path);
        else
            lock (gate)
                failures.Enqueue(error!);
        return done;
    }

    void Empty()
    {
        try
        {
            stream!.SetLength(0);
            stream.Flush();
            host.OnDiskChanged(journalPath);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            failures.Enqueue($"Could not empty {journalPath}: {exception.Message}");
        }
    }

    // The applier's failures are logged on the main thread, which owns the log.
    void LogFailures()
    {
        while (true)
        {
            string? failure;
            lock (gate)
                if (!failures.TryDequeue(out failure))
                    return;
            Log.Error(failure);
        }
    }

    int Encode(List<Change> batch)
    {
        var length = HeaderBytes + sizeof(int);
        foreach (var change in batch)
            length += 1 + sizeof(ushort) + NameBytes(change.Path) + sizeof(int) + change.Length;
        if (record.Length < length)
            record = new byte[(int)BitOperations.RoundUpToPowerOf2((uint)length)];

        var body = record.AsSpan(HeaderBytes, length - HeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(body, batch.Count);
        var at = sizeof(int);
        foreach (var change in batch)
        {
            body[at++] = change.Deletes ? DeleteKind : WriteKind;
            var name = Encoding.UTF8.GetBytes(change.Path.AsSpan(root.Length), body[(at + sizeof(ushort))..]);
            BinaryPrimitives.WriteUInt16LittleEndian(body[at..], (ushort)name);
            at += sizeof(ushort) + name;
            BinaryPrimitives.WriteInt32LittleEndian(body[at..], change.Length);
            at += sizeof(int);
            change.Bytes.CopyTo(body[at..]);
            at += change.Length;
        }
        BinaryPrimitives.WriteInt32LittleEndian(record, body.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(record.AsSpan(sizeof(int)), Crc32.Of(body));
        return length;
    }

    int NameBytes(string path) => Encoding.UTF8.GetByteCount(path.AsSpan(root.Length));

    /// <summary>Applies every whole record of the journal left by the last run.</summary>
    /// <returns>Where the whole records end.</returns>
    long Replay()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(journalPath))
                return 0;
            bytes = File.ReadAllBytes(journalPath);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"Could not read {journalPath}: {exception.Message}");
            keepRecords = true;
            return 0;
        }

        var (at, records) = (0, 0);
        List<Entry> entries = [];
        while (TryReadRecord(bytes, at, entries, out var next))
        {
            foreach (var entry in entries)
                keepRecords |= !ApplyToDisk(
                    root + entry.Name,
                    entry.Deletes,
                    bytes.AsSpan(entry.ContentAt, entry.ContentLength)
                );
            (at, records) = (next, records + 1);
        }
        if (records > 0)
            Log.Info($"Brought the saves up to date from {records} records that a crash left in {FileName}");
        if (at < bytes.Length)
            Log.Info($"Dropped the last {bytes.Length - at} bytes of {FileName}, which a crash cut short");
        return at;
    }

    /// <summary>Reads one record, if it is whole, its checksum holds and every name in it is a file of this folder.</summary>
    static bool TryReadRecord(byte[] bytes, int at, List<Entry> entries, out int next)
    {
        entries.Clear();
        next = at;
        if (bytes.Length - at < HeaderBytes)
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
        var checksum = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + sizeof(int)));
        var bodyAt = at + HeaderBytes;
        if (length < sizeof(int) || length > bytes.Length - bodyAt)
            return false;
        var body = bytes.AsSpan(bodyAt, length);
        if (Crc32.Of(body) != checksum)
            return false;

        var count = BinaryPrimitives.ReadInt32LittleEndian(body);
        var i = sizeof(int);
        for (var n = 0; n < count; n++)
        {
            if (body.Length - i < 1 + sizeof(ushort) || body[i] is not (WriteKind or DeleteKind))
                return false;
            var deletes = body[i] == DeleteKind;
            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(body[(i + 1)..]);
            i += 1 + sizeof(ushort);
            if (body.Length - i < nameLength + sizeof(int))
                return false;
            var name = Encoding.UTF8.GetString(body.Slice(i, nameLength));
            i += nameLength;
            var contentLength = BinaryPrimitives.ReadInt32LittleEndian(body[i..]);
            i += sizeof(int);
            if (!IsPlainName(name) || contentLength < 0 || contentLength > body.Length - i)
                return false;
            entries.Add(new(name, deletes, bodyAt + i, contentLength));
            i += contentLength;
        }
        next = bodyAt + length;
        return i == body.Length;
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.IndexOfAny(separators) < 0 && name != FileName;

    readonly record struct Entry(string Name, bool Deletes, int ContentAt, int ContentLength);

    /// <summary>One file's new content, or its deletion. Kept for reuse, with its buffer.</summary>
    sealed class Change
    {
        public string Path = "";
        public bool Deletes;
        public bool Superseded;
        byte[] content = new byte[256];

        public int Length { get; private set; }

        public ReadOnlySpan<byte> Bytes => content.AsSpan(0, Length);

        public void Hold(ReadOnlySpan<byte> bytes)
        {
            if (content.Length < bytes.Length)
                content = new byte[(int)BitOperations.RoundUpToPowerOf2((uint)bytes.Length)];
            bytes.CopyTo(content);
            (Length, Deletes) = (bytes.Length, false);
        }

        public void HoldDeletion() => (Length, Deletes) = (0, true);

        public byte[]? Copy() => Deletes ? null : Bytes.ToArray();
    }
}
