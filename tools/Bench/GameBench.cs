using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>
/// The whole game on a late night at a large base: what a frame costs to run and to draw, how the cost grows with the
/// base, how much memory it holds, and how soon the real executable shows a window. Prints a table, and a JSON object
/// of the figures as its last line.
/// </summary>
static class GameBench
{
    const int Parts = 200;
    const int ManyParts = 1000;

    /// <summary>Frames that are timed without drawing, 20 s of play.</summary>
    const int SimFrames = 1200;

    /// <summary>Frames that are timed with drawing, after some that upload meshes and compile shaders.</summary>
    const int DrawnFrames = 90;

    const int UntimedFrames = 15;

    static readonly Vector2 screen = new(1280, 720);

    /// <returns>The process's exit code: 1 if any figure misses its target.</returns>
    public static int Run()
    {
        Display.Require();
        List<Figure> figures = [];
        var log = Console.Error;

        log.WriteLine("Launching the game...");
        var firstFrame = FirstFrame.Seconds();

        log.WriteLine($"Staging the night of day {NightAtBase.Day} at a base of {Parts} parts...");
        string scene;
        Frames sim;
        double memory;
        Drawing game,
            trees;
        GameWindow? window = null;
        try
        {
            Viewpoint view;
            IReadOnlyList<GroundLayer> ground;
            using (var night = new NightAtBase(Parts))
            {
                scene = $"{night.Parts} parts, {night.Enemies} enemies, {night.Refilling} nodes refilling";
                log.WriteLine(scene);
                sim = TimeSimulation(night);
                memory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
                window = new GameWindow(screen);
                game = TimeDrawing(window, () => StepFighting(night), view: null);
                (view, ground) = (Camera.Main!.Viewpoint, Scene.Find<Terrain>()!.GroundLayers);
            }
            using var field = new TreeField(ground, view);
            trees = TimeDrawing(window, () => field.Host.Step(), view);
        }
        finally
        {
            window?.Dispose();
        }

        log.WriteLine($"Staging the same night at a base of {ManyParts} parts...");
        Frames large;
        using (var bigger = new NightAtBase(ManyParts))
        {
            log.WriteLine($"{bigger.Parts} parts, {bigger.Enemies} enemies, {bigger.Refilling} nodes refilling");
            large = TimeSimulation(bigger);
        }

        figures.Add(new("sim_median_ms", "ms", sim.Median, 1, $"frame without drawing, {scene}"));
        figures.Add(new("sim_p99_ms", "ms", sim.Percentile(0.99), 4, "frame without drawing, 99th percentile"));
        figures.Add(new("alloc_bytes_per_frame", "B", sim.MeanBytes, 2048, "mean allocation a frame, saves included"));
        figures.Add(new("draw_calls", "", game.DrawCalls, 300, "a frame, shadows and HUD included"));
        figures.Add(
            new(
                "render_ratio",
                "",
                game.Times.Median / trees.Times.Median,
                1.4,
                $"drawing {game.Times.Median:F1} ms over {trees.Times.Median:F1} ms for ground and {TreeField.Trees} trees, {trees.DrawCalls} draw calls"
            )
        );
        figures.Add(
            new(
                "scale_ratio",
                "",
                large.Median / sim.Median,
                1.5,
                $"frame without drawing at {ManyParts} parts, {large.Median:F2} ms, over that at {Parts}"
            )
        );
        figures.Add(new("first_frame_s", "s", firstFrame, 3, "process start to the loading window, median of 3"));
        figures.Add(new("memory_mb", "MB", memory, 300, "peak working set without drawing"));
        Print(figures);
        return figures.All(figure => figure.Met) ? 0 : 1;
    }

    /// <summary>Runs frames one by one, each after the player has been patched up, and times each.</summary>
    static Frames TimeSimulation(NightAtBase night)
    {
        var frames = new Frames(SimFrames);
        for (var i = 0; i < SimFrames; i++)
        {
            night.KeepPlayerAlive();
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            night.Game.Host.Step();
            frames.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return frames;
    }

    static void StepFighting(NightAtBase night)
    {
        night.KeepPlayerAlive();
        night.Game.Host.Step();
    }

    /// <summary>Times the drawing and showing of frames; the scene runs on between them, untimed.</summary>
    /// <param name="view">The main camera's when not given.</param>
    static Drawing TimeDrawing(GameWindow window, Action step, Viewpoint? view)
    {
        var times = new Frames(DrawnFrames);
        List<int> drawCalls = [];
        for (var i = 0; i < UntimedFrames + DrawnFrames; i++)
        {
            step();
            var start = Stopwatch.GetTimestamp();
            window.Draw(view);
            window.Present();
            if (i < UntimedFrames)
                continue;
            times.Add(Stopwatch.GetElapsedTime(start), 0);
            drawCalls.Add(window.DrawCalls);
        }
        return new(times, drawCalls.Order().ElementAt(drawCalls.Count / 2));
    }

    static void Print(List<Figure> figures)
    {
        Console.WriteLine($"{"", -24}{"measured", 12}{"target", 10}");
        foreach (var figure in figures)
            Console.WriteLine(
                $"{figure.Key, -24}{figure.Value, 12:F2}{"≤ " + figure.Target.ToString(CultureInfo.InvariantCulture), 10}{(figure.Met ? "" : "  MISSED"), -8}  {figure.About}"
            );
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
        );
    }

    sealed record Figure(string Key, string Unit, double Value, double Target, string About)
    {
        public bool Met => Value <= Target;
    }

    sealed record Drawing(Frames Times, int DrawCalls);

    /// <summary>The times and allocations of frames, in milliseconds and bytes.</summary>
    sealed class Frames(int capacity)
    {
        readonly List<double> times = new(capacity);
        long bytes;

        public double Median => Percentile(0.5);

        public double MeanBytes => bytes / (double)times.Count;

        public void Add(TimeSpan time, long allocated)
        {
            times.Add(time.TotalMilliseconds);
            bytes += allocated;
        }

        public double Percentile(double share)
        {
            var sorted = times.Order().ToList();
            return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
        }
    }
}
