using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>Plays hours of random input without a window, and fails on any fault or on memory that keeps growing.</summary>
static class PlaySoak
{
    /// <summary>What the last third of the samples may hold beyond the middle third, before the growth is a leak.</summary>
    const double GrowthAllowed = 0.15;

    /// <summary>Room for the noise of a heap measured between collections.</summary>
    const long ByteSlack = 8 << 20;

    const int ObjectSlack = 200;

    public static int Run(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("cinder-halt-soak-").FullName;
        Console.WriteLine($"Random play, seed {options.Seed}, {options.Hours} game hours, in {folder}");
        Console.WriteLine(
            $"{"played", 8}{"managed MB", 12}{"process MB", 12}{"objects", 9}{"built", 7}{"drops", 7}{"others", 8}{"enemies", 9}{"wall s", 8}"
        );
        try
        {
            // A newcomer, so that the onboarding is played too before the hours of careless play.
            using var game = GameDriver.LaunchAsNewcomer(options.Seed, folder);
            var play = new RandomPlay(game, options.Seed).Play(
                (float)(options.Hours * 3600),
                sample =>
                    Console.WriteLine(
                        $"{sample.Played, 8:hh\\:mm}{sample.ManagedBytes / 1e6, 12:F1}{sample.WorkingSetBytes / 1e6, 12:F1}"
                            + $"{sample.SceneObjects, 9}{sample.Built, 7}{sample.Dropped, 7}{sample.OtherObjects, 8}{sample.Enemies, 9}"
                            + $"{clock.Elapsed.TotalSeconds, 8:F0}"
                    )
            );
            var faults = play.Faults.Concat(Growth(play.Samples)).ToList();
            Console.WriteLine(
                "Moves: " + string.Join(", ", play.Counts.OrderBy(c => c.Key).Select(c => $"{c.Value} {c.Key}"))
            );
            Console.WriteLine($"The ledger balanced {play.Ledger?.Balanced ?? 0} moves");
            if (play.Faults.FirstOrDefault(fault => fault.Contains(RandomPlay.Imbalance)) is { } first)
                Console.WriteLine("FIRST IMBALANCE " + first);
            foreach (var fault in faults)
                Console.WriteLine("FAULT " + fault);
            Console.WriteLine($"{faults.Count} faults in {clock.Elapsed:mm\\:ss} of wall time");
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Compares the last third of the run with the middle third, since the first holds the warming up.</summary>
    static IEnumerable<string> Growth(IReadOnlyList<SoakSample> samples)
    {
        if (samples.Count < 6)
            yield break;
        var third = samples.Count / 3;
        var middle = samples.Skip(third).Take(third).ToList();
        var last = samples.Skip(samples.Count - third).ToList();
        if (Grew(middle.Average(s => s.ManagedBytes), last.Average(s => s.ManagedBytes), ByteSlack))
            yield return $"The managed heap keeps growing: {Means(middle, last, s => s.ManagedBytes / 1e6)} MB";
        if (Grew(middle.Average(s => s.OtherObjects), last.Average(s => s.OtherObjects), ObjectSlack))
            yield return $"The scene keeps growing: {Means(middle, last, s => s.OtherObjects)} objects not built or dropped";
    }

    static bool Grew(double before, double after, double slack) => after > before * (1 + GrowthAllowed) + slack;

    static string Means(List<SoakSample> middle, List<SoakSample> last, Func<SoakSample, double> of) =>
        $"{middle.Average(of):F0} on average in the middle third, {last.Average(of):F0} in the last";
}
