namespace CinderHalt.Engine;

/// <summary>How serious a log line is. An error means a defect, and fails any test that plays the game.</summary>
public enum LogLevel
{
    /// <summary>For whoever reads the log file; a player never sees it on the console.</summary>
    Detail,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log, kept by the host.</summary>
public static class Log
{
    public static void Detail(string message) => Write(LogLevel.Detail, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code so that its failure is logged and does not end the frame.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public static bool Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Error(exception);
            return false;
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static bool Guard(Action action) => Guard(static run => run(), action);

    static void Write(LogLevel level, string message)
    {
        if (Runtime.HostOrNull is { } host)
            host.WriteLog(level, message);
        else if (level > LogLevel.Detail)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
