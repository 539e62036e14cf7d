/*
 * Feeds spoilt saves to the game round after round and returns 0 only if no fault was found.
 * SaveShapes first learns what real saves look like, SaveFuzzer then plays one round per seed, and
 * the faults are gathered by Kind, so that a repeated one is printed and counted once.
 */
using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>Runs the save fuzzer for many rounds, and fails on any fault.</summary>
static class FuzzSoak
{
    const int ReportEvery = 10;

    public static int Run(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"Hostile saves, seed {options.Seed}, {options.Rounds} rounds");
        var shapes = SaveShapes.Learn(options.Seed);
        Console.WriteLine(
            $"Learnt {shapes.Keys.Count} keys and {shapes.Preferences.Count} preferences in {clock.Elapsed:mm\\:ss}"
        );
        Dictionary<string, string> faults = [];
        try
        {
            var fuzzer = new SaveFuzzer(shapes);
            var verbose = Environment.GetEnvironmentVariable("FUZZ_VERBOSE") is not null;
            // The handler is called with the spoiling before the round's result is known, so in
            // verbose mode the last line printed tells what was being played if a round hangs.
            fuzzer.Spoilt += what =>
            {
                if (verbose)
                    Console.WriteLine($"  playing: {Shorter(what)}");
            };
            for (var round = 1; round <= options.Rounds; round++)
            {
                var began = clock.Elapsed;
                // The seed of a round follows from the two numbers alone: seed 2, round 1 gives
                // 200,007. Neighbouring seeds share no round while there are at most 100,003 of
                // them.
                foreach (var fault in fuzzer.Round(options.Seed * 100_003 + round))
                    if (faults.TryAdd(Kind(fault), fault))
                        Console.WriteLine("FAULT " + fault);
                // Up to 100 rounds each get a line; longer runs report only every tenth.
                if (options.Rounds <= ReportEvery * 10)
                    Console.WriteLine(
                        $"{round}: {Shorter(fuzzer.LastSpoiling)} in {(clock.Elapsed - began).TotalSeconds:F1} s"
                    );
                if (round % ReportEvery == 0)
                    Console.WriteLine($"{round} rounds, {faults.Count} faults, {clock.Elapsed:hh\\:mm\\:ss}");
            }
        }
        finally
        {
            // The learnt shapes are let go even when a round throws.
            shapes.Forget();
        }
        Console.WriteLine(
            $"{faults.Count} faults in {options.Rounds} rounds and {clock.Elapsed:hh\\:mm\\:ss} of wall time"
        );
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Exactly 200 characters pass unchanged, while 201 become 200 and three dots.
    /// </summary>
    static string Shorter(string text) => text.Length > 200 ? text[..200] + "..." : text;

    /// <summary>What a fault says once the round and the spoiling are taken off, so that each is reported once.</summary>
    static string Kind(string fault) => fault[(fault.IndexOf("): ", StringComparison.Ordinal) + 3)..].Split(" | ")[0];
}
