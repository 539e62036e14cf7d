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

    /// <summary>
    /// Two scenes cannot run at once, so a ratio compares the quietest stretch of each: the machine is shared, and
    /// whatever else it does can only add to a time.
    /// </summary>
    const int Stretches = 6;

    static readonly Vector2 screen = new(1280, 720);

    /// <returns>The process's exit code: 1 if any figure misses its target.</returns>
    public static int Run()
    {
        Display.Require();
        var log = Console.Error;

        log.WriteLine("Launching the game...");
        var firstFrame = FirstFrame.Seconds();

        log.WriteLine($"Staging the night of day {NightAtBase.Day} at a base of {Parts} parts...");
        string scene;
        Frames sim;
        double memory;
        Frames game,
            trees;
        GameWindow? window = null;
        try
        {
            Viewpoint view;
            IReadOnlyList<GroundLayer> ground;
            using (var night = new NightAtBase(Parts))
            {
                scene = night.Describe();
                log.WriteLine(scene);
                sim = TimeSimulation(night);
                memory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
                window = new GameWindow(screen);
                game = TimeDrawing(window, () => StepFighting(night), view: null);
                night.CheckStillNight();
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
            log.WriteLine(bigger.Describe());
            large = TimeSimulation(bigger);
            bigger.CheckStillNight();
        }

        List<Figure> figures =
        [
            new("sim_median_ms", sim.Median, 1, $"frame without drawing: {scene}"),
            new("sim_p99_ms", sim.Percentile(0.99), 3, $"the same, 99th percentile; slowest {sim.Percentile(1):F1} ms"),
            new("alloc_bytes_per_frame", sim.MeanBytes, 2048, "mean allocation a frame, saves included"),
            new("draw_calls", game.MedianDrawCalls, 300, "a frame, shadows and HUD included"),
            new(
                "render_ratio",
                game.QuietestMedian / trees.QuietestMedian,
                1.4,
                $"drawing {game.QuietestMedian:F1} ms ({game.MeanProcessorMs:F0} ms of processor time) over "
                    + $"{trees.QuietestMedian:F1} ms ({trees.MeanProcessorMs:F0} ms) for bare ground and "
                    + $"{TreeField.Trees} trees in {trees.MedianDrawCalls} draw calls"
            ),
            new(
                "scale_ratio",
                large.QuietestMedian / sim.QuietestMedian,
                1.5,
                $"frame without drawing, {large.QuietestMedian:F2} ms at {ManyParts} parts over "
                    + $"{sim.QuietestMedian:F2} ms at {Parts}"
            ),
            new("first_frame_s", firstFrame, 3, "process start to the loading window, median of 3"),
            new("memory_mb", memory, 300, "peak working set without drawing"),
        ];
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
    static Frames TimeDrawing(GameWindow window, Action step, Viewpoint? view)
    {
        var frames = new Frames(DrawnFrames);
        using var process = Process.GetCurrentProcess();
        for (var i = 0; i < UntimedFrames + DrawnFrames; i++)
        {
            step();
            process.Refresh();
            var (processor, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
            window.Draw(view);
            window.Present();
            var time = Stopwatch.GetElapsedTime(start);
            process.Refresh();
            if (i >= UntimedFrames)
                frames.Add(time, 0, process.TotalProcessorTime - processor, window.DrawCalls);
        }
        return frames;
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

    sealed record Figure(string Key, double Value, double Target, string About)
    {
        public bool Met => Value <= Target;
    }

    /// <summary>What frames took, in milliseconds, and what they allocated and drew.</summary>
    sealed class Frames(int capacity)
    {
        readonly List<double> times = new(capacity);
        readonly List<int> drawCalls = new(capacity);
        long bytes;
        TimeSpan processor;

        public double Median => Percentile(0.5);

        /// <summary>The lowest median of a stretch of frames in a row.</summary>
        public double QuietestMedian => times.Chunk(times.Count / Stretches).Min(stretch => Percentile(stretch, 0.5));

        public double MeanBytes => bytes / (double)times.Count;

        /// <summary>Over all the threads of the process, the graphics driver's included.</summary>
        public double MeanProcessorMs => processor.TotalMilliseconds / times.Count;

        public int MedianDrawCalls => drawCalls.Count == 0 ? 0 : drawCalls.Order().ElementAt(drawCalls.Count / 2);

        public void Add(TimeSpan time, long allocated, TimeSpan processorTime = default, int draws = 0)
        {
            times.Add(time.TotalMilliseconds);
            drawCalls.Add(draws);
            bytes += allocated;
            processor += processorTime;
        }

        /// <summary>The time that this share of the frames took at most.</summary>
        public double Percentile(double share) => Percentile(times, share);

        static double Percentile(IReadOnlyList<double> values, double share) =>
            values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(share * values.Count) - 1));
    }
}
