namespace CinderHalt.Engine;

/// <summary>The game's private folder, and the safe ways to change files in it.</summary>
public static class DataFolder
{
    public static string Root => Runtime.Host.DataFolder;

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>
    /// Replaces a file in one step, so that a crash leaves either the old content or the new. A failure, such as a full
    /// disk, is logged and leaves the old file whole.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public static bool WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, content);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Deletes a file; a failure is logged.</summary>
    /// <returns>Whether the file is gone.</returns>
    public static bool Delete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not delete {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames an unreadable file, so that it is neither met again nor overwritten.</summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }

    /// <summary>Whether an exception is the file system saying no, rather than a defect.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
