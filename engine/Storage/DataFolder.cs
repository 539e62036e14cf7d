namespace CinderHalt.Engine;

/// <summary>
/// The game's private folder, and the safe ways to change and read files in it. Changes made during a frame reach the
/// disk together at its end, through the <see cref="SaveJournal"/>, so read the folder's files through here too: what a
/// frame has written is not yet in them.
/// </summary>
public static class DataFolder
{
    public const string JournalName = SaveJournal.FileName;

    static readonly PerRun<EventList> committing = new(() => new());

    // Made once: a method group would make a new delegate in every frame.
    static readonly Action raiseCommitting = () => committing.Value.Invoke();
    static SaveJournal? journal;

    public static string Root => Runtime.Host.DataFolder;

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>
    /// Raised at the end of every frame, just before its changes are written, for a writer that gathers what the frame
    /// did and saves it once, in the same write as the changes that it goes with.
    /// </summary>
    public static EventList Committing => committing.Value;

    /// <summary>
    /// Replaces a file in one step, so that a crash leaves either the old content or the new, together with everything
    /// else that the frame changed. A failure, such as a full disk, is logged and leaves the old file whole.
    /// </summary>
    /// <returns>Whether the file was written, or will be at the end of the frame.</returns>
    public static bool WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        if (journal is { } open && open.Covers(path))
        {
            open.StageWrite(path, content);
            return true;
        }
        if (TryReplace(path, content, out var error))
        {
            Runtime.HostOrNull?.OnDiskChanged(path);
            return true;
        }
        Log.Error(error!);
        return false;
    }

    /// <summary>Deletes a file; a failure is logged.</summary>
    /// <returns>Whether the file is gone, or will be at the end of the frame.</returns>
    public static bool Delete(string path)
    {
        if (journal is { } open && open.Covers(path))
        {
            if (Exists(path))
                open.StageDelete(path);
            return true;
        }
        if (TryDelete(path, out var error))
        {
            Runtime.HostOrNull?.OnDiskChanged(path);
            return true;
        }
        Log.Error(error!);
        return false;
    }

    /// <summary>Renames an unreadable file, so that it is neither met again nor overwritten.</summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Runtime.HostOrNull?.OnDiskChanged(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }

    /// <summary>Whether the file exists for the game, with the changes not yet on disk.</summary>
    public static bool Exists(string path) =>
        journal is { } open && open.TryFind(path, out var exists) ? exists : File.Exists(path);

    /// <summary>The file's content for the game, with the changes not yet on disk.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static byte[] ReadAllBytes(string path) =>
        journal is { } open && open.TryRead(path, out var content)
            ? content ?? throw new FileNotFoundException($"Could not find file '{path}'.", path)
            : File.ReadAllBytes(path);

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path) => System.Text.Encoding.UTF8.GetString(ReadAllBytes(path));

    /// <summary>Whether an exception is the file system saying no, rather than a defect.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replays what a crash left in the journal, and opens it for the run.</summary>
    internal static void Open(IHost host) => journal = SaveJournal.Open(host);

    /// <summary>Writes the frame's changes in one record.</summary>
    internal static void EndFrame()
    {
        Log.Guard(raiseCommitting);
        journal?.Commit();
    }

    /// <summary>Writes everything out and empties the journal, so that the files alone hold the whole state.</summary>
    internal static void Close()
    {
        journal?.Close();
        journal = null;
    }

    /// <summary>Stops as a crash would, losing the frame in progress.</summary>
    internal static void Abandon()
    {
        journal?.Abandon();
        journal = null;
    }

    internal static bool TryReplace(string path, ReadOnlySpan<byte> content, out string? error)
    {
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, content);
            File.Move(temporary, path, overwrite: true);
            error = null;
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            error = $"Could not write {path}: {exception.Message}";
            return false;
        }
    }

    internal static bool TryDelete(string path, out string? error)
    {
        try
        {
            File.Delete(path);
            error = null;
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            error = $"Could not delete {path}: {exception.Message}";
            return false;
        }
    }
}
