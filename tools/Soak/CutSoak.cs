using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>
/// Kills the headless game right after every single write of a scripted play in turn, or after a seeded sample of
/// them, and starts it again each time: it must go on, with nothing made or lost and the onboarding still able to end.
/// </summary>
static class CutSoak
{
    public static int Run(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine("Playing the script once, keeping every write...");
        var cuts = WriteCuts.Record(WriteCuts.Script);
        var chosen =
            options.Kills <= 0 || options.Kills >= cuts.Count
                ? Enumerable.Range(1, cuts.Count).ToList()
                : new Random(options.Seed)
                    .GetItems(Enumerable.Range(1, cuts.Count).ToArray(), options.Kills)
                    .Distinct()
                    .ToList();
        Console.WriteLine($"{cuts.Count} writes in {clock.Elapsed:mm\\:ss}; cutting after {chosen.Count} of them");
        cuts.Check(chosen, line => Console.WriteLine($"{clock.Elapsed:hh\\:mm\\:ss} {line}"));
        foreach (var fault in cuts.Faults)
            Console.WriteLine("FAULT " + fault);
        Console.WriteLine(
            $"{cuts.Faults.Count} faults in {chosen.Count} cuts and {clock.Elapsed:hh\\:mm\\:ss} of wall time"
        );
        return cuts.Faults.Count == 0 ? 0 : 1;
    }
}
