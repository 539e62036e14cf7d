namespace CinderHalt.Tools;

/// <summary>
/// Leaves the bench's night at a base of 200 parts in a data folder, so that the real game can be played and timed in
/// it: <c>XDG_DATA_HOME=DIR CINDER_HALT_FPS=1 dotnet run -c Release --project desktop</c>.
/// </summary>
static class NightFolder
{
    const int Parts = 200;

    /// <returns>The process's exit code.</returns>
    public static int Write(string home)
    {
        using var night = new NightAtBase(Parts);
        // A few seconds into the fight, so that every save of the night has been written once.
        for (var i = 0; i < 120; i++)
        {
            night.KeepPlayerAlive();
            night.Game.Host.Step();
        }
        var into = Path.Combine(home, "CinderHalt");
        Copy(night.Folder, into);
        Console.WriteLine($"{night.Describe()}, in {into}");
        return 0;
    }

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
