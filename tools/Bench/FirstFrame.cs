using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>How long the built game takes from its process's start to the opening of its loading window.</summary>
static class FirstFrame
{
    /// <summary>What the game logs as it shows that window.</summary>
    const string Opened = "[WindowManager] Show LoadingScreen";

    const int Launches = 3;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    /// <summary>The median of a few launches, each on an empty data folder.</summary>
    public static double Seconds()
    {
        var game = GamePath();
        return Enumerable.Range(0, Launches).Select(_ => Launch(game)).Order().ElementAt(Launches / 2);
    }

    static double Launch(string game)
    {
        var data = Directory.CreateTempSubdirectory("cinder-halt-launch-").FullName;
        var start = new ProcessStartInfo("dotnet", [game])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = data },
        };
        using var opened = new ManualResetEventSlim();
        var clock = Stopwatch.StartNew();
        var seconds = 0.0;
        using var process = Process.Start(start)!;
        try
        {
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.EndsWith(Opened) != true || opened.IsSet)
                    return;
                seconds = clock.Elapsed.TotalSeconds;
                opened.Set();
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (!opened.Wait(patience))
                throw new TimeoutException($"{game} did not open its loading window within {patience.TotalSeconds} s");
            return seconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The executable as the desktop project builds it, beside the tools in the source tree.</summary>
    static string GamePath()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "CinderHalt.slnx")))
            folder = folder.Parent;
        var game = Path.Combine(folder?.FullName ?? ".", "desktop", "bin", "Release", "net10.0", "CinderHalt.dll");
        return File.Exists(game)
            ? game
            : throw new FileNotFoundException($"Build the game first: dotnet build -c Release desktop", game);
    }
}
