namespace CinderHalt.Desktop;

/// <summary>The player's data folder, held by this copy of the game alone, and the log that is kept in it.</summary>
sealed class HomeFolder : IDisposable
{
    const string LockFile = "game.lock";
    const string LogFile = "game.log";

    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    static readonly int[] heldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream claim;
    readonly FileStream log;
    readonly HashSet<string> errorsWritten = [];

    HomeFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        // The system lets go of the file when the process ends, however it ends.
        claim = new(In(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        // The last run's log is kept for whoever looks into a crash. Renaming it also proves the folder writable.
        if (File.Exists(In(LogFile)))
            File.Move(In(LogFile), In("previous-" + LogFile), overwrite: true);
        log = new(In(LogFile), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public static HomeFolder Claim()
    {
        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var path = System.IO.Path.Combine(data, "CinderHalt");
        try
        {
            return new HomeFolder(path);
        }
        catch (IOException exception) when (heldByAnother.Contains(exception.HResult))
        {
            throw new StartupException($"another copy of the game is already running on {path}.");
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new StartupException($"the data folder {path} cannot be written. {exception.Message}");
        }
    }

    /// <summary>Also from the sound library's threads.</summary>
    public void WriteLog(LogLevel level, string message)
    {
        lock (log)
            Write(level, message);
    }

    void Write(LogLevel level, string message)
    {
        // A fault in a per-frame hook would otherwise fill the disk with one stack trace.
        if (level == LogLevel.Error && !errorsWritten.Add(message))
            return;
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}{Environment.NewLine}";
        if (level > LogLevel.Detail)
            Console.Error.Write(line);
        try
        {
            log.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk must not end the game, and the line has gone to standard error.
        }
    }

    public void Dispose()
    {
        lock (log)
            log.Dispose();
        claim.Dispose();
    }

    string In(string fileName) => System.IO.Path.Combine(Path, fileName);
}
