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
    public const int Parts = 200;
    const int ManyParts = 1000;

    /// <summary>Frames that are timed without drawing, 20 s of play.</summary>
    const int SimFrames = 1200;

    /// <summary>
    /// The first 8 s of the wave, in which the enemies of both bases fight; at the larger base they stall later, and any
    /// figure that took in those frames would make the larger base seem the cheaper.
    /// </summary>
    const int FightingFrames = 400;

    /// <summary>
    /// Of each base, for the scale figure. Its medians are of a few tenths of a millisecond, which whatever else the
    /// machine does moves by as much as the bases differ; four stagings of each still let a run miss now and then.
    /// </summary>
    const int Stagings = 6;

    /// <summary>How near an enemy must be to the player to be counted as fighting, in metres.</summary>
    const float Reach = 3;

    /// <summary>Frames of each scene that are timed with drawing, after some that upload meshes and compile shaders.</summary>
    const int DrawnFrames = 90;

    const int UntimedFrames = 15;

    /// <summary>Frames of each scene that are drawn pass by pass, to tell where the time goes.</summary>
    const int PassFrames = 30;

    static readonly TimeSpan compilerQuiet = TimeSpan.FromMilliseconds(300);
    static readonly TimeSpan compilerPatience = TimeSpan.FromSeconds(10);

    /// <summary>Enough for the governor to have made up its mind, at any speed, as in the first seconds of play.</summary>
    const int SettlingFrames = 270;

    /// <summary>The game waits for the next sixtieth of a second, so no frame is quicker than that to a player.</summary>
    const float ShortestFrame = 1 / 60f;

    static readonly Vector2 screen = new(1280, 720);

    /// <returns>The process's exit code: 1 if any figure misses its target.</returns>
    public static int Run()
    {
        Display.Require();
        var log = Console.Error;

        log.WriteLine("Launching the game...");
        var firstFrame = FirstFrame.Seconds();

        log.WriteLine("Playing both nights untimed, so that their code is compiled as after a while of play...");
        WarmUp(Parts);
        WarmUp(ManyParts);

        // Before anything is drawn, which leaves the process slower at running frames for a while after. The bases are
        // staged larger, smaller, smaller and larger, three times, so that a machine that speeds up or slows down meanwhile
        // weighs on both alike.
        log.WriteLine(
            $"Staging the night of day {NightAtBase.Day} at bases of {ManyParts} and {Parts} parts in turn..."
        );
        int[] order =
        [
            .. Enumerable.Repeat<int[]>([ManyParts, Parts, Parts, ManyParts], Stagings / 2).SelectMany(turn => turn),
        ];
        Frames[] stagings = [.. order.Select(TimeFighting)];
        // Of the stagings of each base, the least disturbed: a staging does the same work each time, and what else the
        // machine does only ever slows it down. In the processor time of the game's thread, which waiting does not count.
        double Least(int parts, Func<Frames, double> figure) =>
            stagings.Where((_, i) => order[i] == parts).Select(figure).Min();
        var (large, small) = (
            Least(ManyParts, frames => frames.ThreadMedian),
            Least(Parts, frames => frames.ThreadMedian)
        );
        var wallRatio = Least(ManyParts, frames => frames.Median) / Least(Parts, frames => frames.Median);

        log.WriteLine($"Staging the same night at a base of {Parts} parts...");
        string scene;
        Frames sim;
        double memory;
        Drawing full,
            governed;
        Sharpness settled;
        using (var night = new NightAtBase(Parts))
        {
            scene = night.Describe();
            log.WriteLine(scene);
            sim = TimeSimulation(night);
            memory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
            using var window = new GameWindow(screen);
            var field = TreeField.Make(Scene.Find<Terrain>()!.GroundLayers, Camera.Main!.Viewpoint);
            full = TimeDrawing(window, night, field, Sharpness.Steps[0]);
            settled = Settle(window, night);
            governed = TimeDrawing(window, night, field, settled);
            log.WriteLine(TimePasses(window, night, field, Sharpness.Steps[0]));
            log.WriteLine(TimePasses(window, night, field, settled));
            night.CheckStillNight();
        }

        List<Figure> figures =
        [
            new("sim_median_ms", sim.Median, 1, $"frame without drawing: {scene}"),
            new("sim_p99_ms", sim.Percentile(0.99), 3, $"the same, 99th percentile; slowest {sim.Percentile(1):F1} ms"),
            new("alloc_bytes_per_frame", sim.MeanBytes, 2048, "mean allocation a frame, saves included"),
            new("draw_calls", full.Game.MedianDrawCalls, 300, "a frame, shadows and HUD included"),
            new(
                "render_ratio",
                full.WallRatio,
                1.4,
                $"drawing at full quality, {full.Game.Median:F1} ms over {full.Yardstick.Median:F1} ms for bare "
                    + $"ground and {TreeField.Trees} trees in {full.Yardstick.MedianDrawCalls} draw calls, frame by frame in turn"
            ),
            new(
                "render_cpu_ratio",
                full.ProcessorRatio,
                double.PositiveInfinity,
                $"the same in processor time, {full.Game.MeanProcessorMs:F0} ms over {full.Yardstick.MeanProcessorMs:F0} ms, "
                    + $"the graphics driver's threads included; the game's own thread busy {full.Game.MeanThreadMs:F1} ms "
                    + $"({full.Yardstick.MeanThreadMs:F1})"
            ),
            new(
                "governed_draw_ms",
                governed.Game.Median,
                double.PositiveInfinity,
                $"drawing as the governor settles it ({Describe(settled)}), {governed.WallRatio:F2} times the yardstick, "
                    + $"{governed.ProcessorRatio:F2} in processor time; the game's own thread busy {governed.Game.MeanThreadMs:F1} ms "
                    + $"of it ({governed.Yardstick.MeanThreadMs:F1})"
            ),
            new(
                "scale_ratio",
                large / small,
                1.5,
                $"frame without drawing in the first {FightingFrames} frames of the wave, in the game thread's processor "
                    + $"time, {large:F2} ms at {ManyParts} parts over {small:F2} ms at {Parts}, the least of {Stagings} "
                    + $"stagings each ({wallRatio:F2} in wall time), medians "
                    + $"({string.Join(", ", stagings.Select(staging => staging.ThreadMedian.ToString("F2", CultureInfo.InvariantCulture)))} ms in turn), with "
                    + $"{string.Join(", ", stagings.Select(staging => staging.Fighting))} enemies at the player by their end"
            ),
            new("first_frame_s", firstFrame, 3, "process start to the loading window, median of 3"),
            new(
                "memory_mb",
                memory,
                300,
                $"peak working set without drawing, the nights at {ManyParts} parts included"
            ),
        ];
        Print(figures);
        return figures.All(figure => figure.Met) ? 0 : 1;
    }

    /// <summary>
    /// The drawing figures alone, of the same night after the same warming up, for trying out a change to the drawing
    /// in a third of the time.
    /// </summary>
    public static int RunDrawing()
    {
        Display.Require();
        var log = Console.Error;
        log.WriteLine("Playing the night untimed, so that its code is compiled as after a while of play...");
        WarmUp(Parts);
        using var night = new NightAtBase(Parts);
        log.WriteLine(night.Describe());
        // As long as the whole bench times the night without drawing, so that the enemies stand where they stand there.
        for (var i = 0; i < SimFrames; i++)
        {
            night.KeepPlayerAlive();
            night.Game.Host.Step();
        }
        using var window = new GameWindow(screen);
        var field = TreeField.Make(Scene.Find<Terrain>()!.GroundLayers, Camera.Main!.Viewpoint);
        var full = TimeDrawing(window, night, field, Sharpness.Steps[0]);
        log.WriteLine(TimePasses(window, night, field, Sharpness.Steps[0]));
        night.CheckStillNight();
        List<Figure> figures =
        [
            new("draw_calls", full.Game.MedianDrawCalls, 300, "a frame, shadows and HUD included"),
            new(
                "render_ratio",
                full.WallRatio,
                1.4,
                $"{full.Game.Median:F1} ms over {full.Yardstick.Median:F1} ms, {full.ProcessorRatio:F2} in processor time; "
                    + $"the yardstick's in brackets, the game's own thread busy {full.Game.MeanThreadMs:F1} ms "
                    + $"({full.Yardstick.MeanThreadMs:F1}), waiting to show the picture {full.Game.MeanPresentingMs:F1} "
                    + $"({full.Yardstick.MeanPresentingMs:F1}) and for the cover {full.Game.MeanCullingWaitMs:F1} "
                    + $"({full.Yardstick.MeanCullingWaitMs:F1})"
            ),
        ];
        Print(figures);
        return figures.All(figure => figure.Met) ? 0 : 1;
    }

    static string Describe(Sharpness sharpness) =>
        $"{sharpness.MaxHeight} lines{(sharpness.Samples > 0 ? $", {sharpness.Samples} samples" : "")}";

    /// <summary>
    /// Plays a night that is timed later, in a game of its own, as long as it is timed. The runtime compiles a method
    /// quickly at first, and well only once it has been called often, on a thread of its own and for the work that it
    /// has seen: a scene timed straight after staging ran code half compiled, several times slower than a player meets
    /// after the first minute, and a scene timed later seemed the cheaper for that alone. Both nights are played before
    /// either is timed, so that neither runs on code compiled for the other's work.
    /// </summary>
    static void WarmUp(int parts)
    {
        using (var night = new NightAtBase(parts))
            for (var i = 0; i < SimFrames; i++)
            {
                night.KeepPlayerAlive();
                night.Game.Host.Step();
            }
        AwaitCompiler();
    }

    /// <summary>Until the compiler's thread has done what the frames gave it, or for a few seconds at most.</summary>
    static void AwaitCompiler()
    {
        var clock = Stopwatch.StartNew();
        for (var compiled = -1L; clock.Elapsed < compilerPatience; Thread.Sleep(compilerQuiet))
        {
            var now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now == compiled)
                return;
            compiled = now;
        }
    }

    /// <summary>Stages the night at a base of so many parts and times the first frames of its wave.</summary>
    static Frames TimeFighting(int parts)
    {
        using var night = new NightAtBase(parts);
        var frames = TimeSimulation(night, FightingFrames);
        night.CheckStillNight();
        return frames;
    }

    /// <summary>Runs frames one by one, each after the player has been patched up, and times each.</summary>
    static Frames TimeSimulation(NightAtBase night, int count = SimFrames)
    {
        AwaitCompiler();
        var frames = new Frames(count);
        for (var i = 0; i < count; i++)
        {
            night.KeepPlayerAlive();
            var (bytes, thread, start) = (
                GC.GetAllocatedBytesForCurrentThread(),
                ThreadClock.Now(),
                Stopwatch.GetTimestamp()
            );
            night.Game.Host.Step();
            var time = Stopwatch.GetElapsedTime(start);
            frames.Add(time, GC.GetAllocatedBytesForCurrentThread() - bytes, threadTime: ThreadClock.Now() - thread);
            if (i == FightingFrames - 1)
                frames.Fighting = night.Game.Enemies.Count(enemy =>
                    night.Game.DistanceTo(enemy.Transform.Position) < Reach
                );
        }
        return frames;
    }

    /// <summary>Plays frames as a player meets them, and answers where the governor has brought the sharpness.</summary>
    static Sharpness Settle(GameWindow window, NightAtBase night)
    {
        var governor = new SharpnessGovernor(window.World.Quality.FirstSharpness);
        var sharpness = Sharpness.Steps[window.World.Quality.FirstSharpness];
        for (var i = 0; i < SettlingFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            night.KeepPlayerAlive();
            night.Game.Host.Step();
            window.World.Sharpness = sharpness;
            window.Draw();
            window.Present();
            var frame = MathF.Max(ShortestFrame, (float)Stopwatch.GetElapsedTime(start).TotalSeconds);
            sharpness = governor.After(frame, (int)window.Size.Y);
        }
        return sharpness;
    }

    /// <summary>
    /// Times the drawing and showing of frames of the game and of the yardstick in turn, so that whatever else the
    /// machine does weighs on both alike. The game runs on between pairs, untimed.
    /// </summary>
    static Drawing TimeDrawing(GameWindow window, NightAtBase night, Still yardstick, Sharpness sharpness)
    {
        var drawing = new Drawing(new(DrawnFrames), new(DrawnFrames));
        window.World.Sharpness = sharpness;
        var view = Camera.Main!.Viewpoint;
        using var process = Process.GetCurrentProcess();
        for (var i = 0; i < UntimedFrames + DrawnFrames; i++)
        {
            night.KeepPlayerAlive();
            night.Game.Host.Step();
            // Each scene goes first in every other pair, so that neither always meets the caches as the other left them.
            if (i % 2 == 0)
                Time(drawing.Game, () => window.Draw());
            Time(
                drawing.Yardstick,
                () =>
                {
                    Raylib_cs.Raylib.BeginDrawing();
                    window.World.Draw(yardstick, view, (int)window.Size.X, (int)window.Size.Y);
                }
            );
            if (i % 2 == 1)
                Time(drawing.Game, () => window.Draw());

            void Time(Frames frames, Action draw)
            {
                process.Refresh();
                var (processor, thread, start) = (
                    process.TotalProcessorTime,
                    ThreadClock.Now(),
                    Stopwatch.GetTimestamp()
                );
                draw();
                var drawn = Stopwatch.GetTimestamp();
                window.Present();
                var time = Stopwatch.GetElapsedTime(start);
                if (i >= UntimedFrames)
                    frames.AddWaits(Stopwatch.GetElapsedTime(drawn), window.World.CullingWait);
                thread = ThreadClock.Now() - thread;
                process.Refresh();
                if (i >= UntimedFrames)
                    frames.Add(time, 0, process.TotalProcessorTime - processor, window.DrawCalls, thread);
            }
        }
        return drawing;
    }

    /// <summary>Where the drawing of the game and of the yardstick goes, pass by pass, in frames drawn in turn.</summary>
    static string TimePasses(GameWindow window, NightAtBase night, Still yardstick, Sharpness sharpness)
    {
        var (game, field) = (new PassClock(), new PassClock());
        window.World.Sharpness = sharpness;
        var view = Camera.Main!.Viewpoint;
        for (var i = 0; i < PassFrames; i++)
        {
            night.KeepPlayerAlive();
            night.Game.Host.Step();
            window.World.Clock = game;
            window.Draw();
            window.Present();
            window.World.Clock = field;
            Raylib_cs.Raylib.BeginDrawing();
            window.World.Draw(yardstick, view, (int)window.Size.X, (int)window.Size.Y);
            window.Present();
        }
        window.World.Clock = null;
        var passes = PassClock.Passes.Select(
            (pass, i) =>
                $"{pass} {game.Milliseconds(i):F1} ms, the game's thread {game.ThreadMilliseconds(i):F1}, "
                + $"{game.Triangles(i) / 1000:F0}k triangles ({field.Milliseconds(i):F1}, {field.ThreadMilliseconds(i):F1}, "
                + $"{field.Triangles(i) / 1000:F0}k)"
        );
        return $"Passes at {Describe(sharpness)}, each waited for, the yardstick's in brackets: {string.Join("; ", passes)}";
    }

    /// <summary>Frames of the game and of the yardstick, drawn in turn.</summary>
    sealed record Drawing(Frames Game, Frames Yardstick)
    {
        public double WallRatio => Game.Median / Yardstick.Median;

        public double ProcessorRatio => Game.MeanProcessorMs / Yardstick.MeanProcessorMs;
    }

    static void Print(List<Figure> figures)
    {
        Console.WriteLine($"{"", -24}{"measured", 12}{"target", 10}");
        foreach (var figure in figures)
            Console.WriteLine(
                $"{figure.Key, -24}{figure.Value, 12:F2}{(double.IsFinite(figure.Target) ? "≤ " + figure.Target.ToString(CultureInfo.InvariantCulture) : ""), 10}{(figure.Met ? "" : "  MISSED"), -8}  {figure.About}"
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
        readonly List<double> threadTimes = new(capacity);
        readonly List<int> drawCalls = new(capacity);
        long bytes;
        TimeSpan processor,
            thread;

        TimeSpan presenting,
            culling;

        public double Median => Percentile(0.5);

        /// <summary>In showing the picture, which waits for the driver to finish it.</summary>
        public double MeanPresentingMs => presenting.TotalMilliseconds / times.Count;

        /// <summary>For what nearer things hide to be left out.</summary>
        public double MeanCullingWaitMs => culling.TotalMilliseconds / times.Count;

        public void AddWaits(TimeSpan presentingTime, TimeSpan cullingWait) =>
            (presenting, culling) = (presenting + presentingTime, culling + cullingWait);

        public double MeanBytes => bytes / (double)times.Count;

        /// <summary>The enemies that were fighting the player at the end of the frames that are compared.</summary>
        public int Fighting { get; set; }

        /// <summary>Over all the threads of the process, the graphics driver's included.</summary>
        public double MeanProcessorMs => processor.TotalMilliseconds / times.Count;

        /// <summary>On the thread that draws.</summary>
        public double MeanThreadMs => thread.TotalMilliseconds / times.Count;

        public int MedianDrawCalls => drawCalls.Count == 0 ? 0 : drawCalls.Order().ElementAt(drawCalls.Count / 2);

        public void Add(
            TimeSpan time,
            long allocated,
            TimeSpan processorTime = default,
            int draws = 0,
            TimeSpan threadTime = default
        )
        {
            times.Add(time.TotalMilliseconds);
            threadTimes.Add(threadTime.TotalMilliseconds);
            drawCalls.Add(draws);
            bytes += allocated;
            processor += processorTime;
            thread += threadTime;
        }

        /// <summary>The median of the frames' processor time on the thread that ran them.</summary>
        public double ThreadMedian => Percentile(threadTimes, 0.5);

        /// <summary>The time that this share of the frames took at most.</summary>
        public double Percentile(double share) => Percentile(times, share);

        static double Percentile(IReadOnlyList<double> values, double share) =>
            values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(share * values.Count) - 1));
    }
}
