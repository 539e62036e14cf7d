/*
 * Collects the methods marked as shots by reflection, once, when the type is initialised, and runs
 * the chosen ones one after another in a single shared window. Each shot gets a new stage, which
 * its method sets up and which then yields the picture to write as a PNG. The window's drawing
 * settings are made before the first shot.
 */
using System.Reflection;
using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>Stages named scenes without a player and saves what the real renderer makes of them.</summary>
static class ShotsCommand
{
    /// <summary>Every method marked as a shot, by name.</summary>
    public static SortedDictionary<string, Action<Stage>> All { get; } = Discover();

    /// <returns>The process's exit code: 1 if any shot failed.</returns>
    public static int Run(ShotOptions options)
    {
        Display.Require();
        Directory.CreateDirectory(options.Folder);
        using var window = new GameWindow(options.Size, options.Quality);
        window.World.Sharpness = Sharpness.Steps[options.Sharpness];
        if (options.ShowHidden)
            window.World.HiddenTint = new Color(8, 0, 8);
        window.World.Scissors = !options.Unscissored;
        string[] names = options.Names.Length > 0 ? options.Names : [.. All.Keys];
        // Count visits every name, so a failed shot does not keep the later ones from being drawn.
        return names.Count(name => !TryShoot(name, window, options)) == 0 ? 0 : 1;
    }

    static bool TryShoot(string name, GameWindow window, ShotOptions options)
    {
        using var stage = new Stage(window, options.Language);
        try
        {
            All[name](stage);
            var path = Path.Combine(options.Folder, name + ".png");
            File.WriteAllBytes(path, stage.Picture().EncodePng());
            // Times the screen as the shot left it, even when the saved picture is a sheet of
            // frames.
            var time = options.Timed ? $", {stage.MedianDrawTime().TotalMilliseconds:F1} ms" : "";
            Console.WriteLine($"{path}  {window.DrawCalls} draw calls, {window.World.Triangles} triangles{time}");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The shot \"{name}\" failed: {exception}");
            return false;
        }
    }

    static SortedDictionary<string, Action<Stage>> Discover()
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        SortedDictionary<string, Action<Stage>> shots = new(StringComparer.Ordinal);
        // A repeated name makes Add throw, and a method that cannot be bound to Action<Stage>
        // makes CreateDelegate throw; either fails the type's initialisation, so no shot can run.
        foreach (var method in typeof(ShotsCommand).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
            if (method.GetCustomAttribute<ShotAttribute>() is { } shot)
                shots.Add(shot.Name, method.CreateDelegate<Action<Stage>>());
        return shots;
    }
}
