using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>
/// The built game in a process of its own, on a data folder of the soak's, as a player starts it. Its log is read from
/// standard error, which still has every line when the disk is full.
/// </summary>
sealed class RealGame : IDisposable
{
    /// <summary>Loading takes ten seconds of the game's clock, and a loaded machine may need many more.</summary>
    public const double Patience = 120;

    public const string LoadedLine = "Close LoadingScreen";

    readonly Process process;
    readonly List<string> lines = [];

    RealGame(string gamePath, string dataHome)
    {
        var start = new ProcessStartInfo("dotnet", [gamePath])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (lines)
                    lines.Add(text);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public static RealGame Launch(string gamePath, string dataHome) => new(gamePath, dataHome);

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public List<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public List<string> Errors => Lines.FindAll(line => line.Contains("[Error]"));

    public bool Logged(string text) => Lines.Exists(line => line.Contains(text));

    /// <summary>Waits until the loading window has closed; false when the game ended or took too long.</summary>
    public bool AwaitLoaded() => Await(() => Logged(LoadedLine));

    public bool Await(Func<bool> condition, double seconds = Patience)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(100))
        {
            if (condition())
                return true;
            if (process.HasExited)
                return condition();
        }
        return false;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to quit, as the system does at shut-down, and returns its exit code; null if it hung.</summary>
    public int? Stop()
    {
        if (!process.HasExited)
            Process.Start("kill", ["-TERM", process.Id.ToString()])!.WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            Kill();
            return null;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Holds and taps a few keys in the game's window, so that it has things to save.</summary>
    public void Fidget(Random random, double seconds)
    {
        string[] keys = ["w", "a", "s", "d", "space", "e", "Tab", "Escape", "shift+w"];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds && !process.HasExited; )
        {
            var key = keys[random.Next(keys.Length)];
            var hold = (0.1 + random.NextDouble()).ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
            using var tool = Process.Start(
                new ProcessStartInfo("xdotool", ["keydown", key, "sleep", hold, "keyup", key])
                {
                    RedirectStandardError = true,
                    UseShellExecute = false,
                }
            );
            tool?.WaitForExit();
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
