/*
 * Runs the benchmark rows whose name contains the filter, one after another in this process. Run
 * builds a fresh world for each row, lets the row's method set up in it, and passes the returned
 * action to Measure. Times are kept by row name, since a later row's limit may depend on them. The
 * exit code is 1 if any row missed.
 */
using System.Diagnostics;
using System.Reflection;

namespace CinderHalt.Tools;

/// <summary>Times every <see cref="BenchmarkAttribute"/> row, and fails when one is too slow or allocates.</summary>
static class EngineBench
{
    const int Rounds = 9;
    const double RoundSeconds = 0.03;

    /// <summary>Long enough for the runtime to have compiled the code at its best.</summary>
    const double WarmUpSeconds = 0.8;

    public static int Run(string filter)
    {
        Dictionary<string, double> times = [];
        var failures = 0;
        Console.WriteLine($"{"", -44}{"µs", 10}{"limit", 10}{"bytes", 10}");
        foreach (var (row, method) in Rows().Where(each => each.Row.Name.Contains(filter)))
        {
            using var world = new BenchWorld();
            var (micros, bytes) = Measure(method.CreateDelegate<Func<BenchWorld, Action>>()(world));
            times[row.Name] = micros;
            // A baseline measured at 3 µs gives a limit of 6 µs, whatever the row's own Limit. If
            // the filter left the baseline out, Limit applies, which is infinite unless set.
            var limit =
                row.Baseline is { } name && times.TryGetValue(name, out var baseline) ? 2 * baseline : row.Limit;
            var passed = micros <= limit && (bytes == 0 || row.MayAllocate);
            failures += passed ? 0 : 1;
            var shownLimit = double.IsFinite(limit) ? $"{limit:F2}" : "";
            Console.WriteLine($"{row.Name, -44}{micros, 10:F2}{shownLimit, 10}{bytes, 10}{(passed ? "" : "  MISSED")}");
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Sorted by metadata token, since a baseline must run before the row that names it.
    /// </summary>
    static IEnumerable<(BenchmarkAttribute Row, MethodInfo Method)> Rows() =>
        from type in typeof(EngineBench).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let row = method.GetCustomAttribute<BenchmarkAttribute>()
        where row is not null
        orderby method.MetadataToken
        select (row, method);

    /// <summary>The best round counts, since whatever else the machine does can only add to the time.</summary>
    static (double Micros, long Bytes) Measure(Action action)
    {
        var calls = 0;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < WarmUpSeconds; calls++)
            action();
        // 8,000 warm-up calls give batches of about 300; an action slower than a round still gets
        // one call.
        var batch = Math.Max(1, (int)(calls * RoundSeconds / WarmUpSeconds));

        var (micros, bytes) = (double.MaxValue, long.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            for (var i = 0; i < batch; i++)
                action();
            micros = Math.Min(micros, Stopwatch.GetElapsedTime(start).TotalMicroseconds / batch);
            // Whole-number division: 200 bytes over 300 calls count as 0.
            bytes = Math.Min(bytes, (GC.GetAllocatedBytesForCurrentThread() - allocated) / batch);
        }
        return (micros, bytes);
    }
}
