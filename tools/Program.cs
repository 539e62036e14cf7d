/*
 * Picks one tool by matching the command line against a list of patterns, runs it and returns its
 * result as the process's exit code. The option parsers sit in the patterns' guards, so arguments
 * that they reject fall through to a later arm and may end in Usage. A StartupException becomes a
 * short message and exit code 1, while other exceptions are not caught here.
 */
using CinderHalt.Desktop;
using CinderHalt.Tools;

try
{
    // The first arm that fits wins, so the named soaks must stand above the general soak arm,
    // whose pattern matches them too. For the cut soak, Kills is kept only if --kills was typed
    // and is 0 otherwise, the case that the usage text describes as a kill after every write.
    return args switch
    {
        ["shots", .. var rest] when ShotOptions.Parse(rest) is { } options => ShotsCommand.Run(options),
        ["bench", "engine", .. var words] => EngineBench.Run(string.Join(' ', words)),
        ["bench"] => GameBench.Run(),
        ["bench", "census"] => Census.Run(),
        ["bench", "fill"] => FillCensus.Run(),
        ["bench", "draw"] => GameBench.RunDrawing(),
        ["bench", "census", var shot] when ShotsCommand.All.ContainsKey(shot) => Census.Run(shot),
        ["rates", .. var words] => RatesCommand.Run(string.Join(' ', words)),
        ["bench", "night", var home] => NightFolder.Write(home),
        ["soak", "kill", .. var rest] when SoakOptions.Parse(rest) is { } options => KillSoak.Run(options),
        ["soak", "cut", .. var rest] when SoakOptions.Parse(rest) is { } options => CutSoak.Run(
            options with
            {
                Kills = rest.Contains("--kills") ? options.Kills : 0,
            }
        ),
        ["soak", "fuzz", .. var rest] when SoakOptions.Parse(rest) is { } options => FuzzSoak.Run(options),
        ["soak", .. var rest] when SoakOptions.Parse(rest) is { } options => PlaySoak.Run(options),
        _ => Usage(),
    };
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"Cannot draw: {problem.Message}");
    return 1;
}

// Returns 2, to set a wrong command apart from the 1 of a failed start. The list of shots is read
// from ShotsCommand.All, so it needs no upkeep here.
static int Usage()
{
    Console.Error.WriteLine(
        $"""
        Usage: tools shots DIR [NAME...] [--size 1920x1080] [--language ru] [--full-quality] [--sharpness 0-4] [--timed] [--show-hidden] [--unscissored]
               tools bench engine [PART OF A ROW'S NAME]
               tools bench    (the whole game on a late night at a large base, drawn too; prints JSON last)
               tools rates [PART OF A RULE'S NAME]   (every rule at 60, 30, 20 and 10 frames a second)
               tools bench night DIR   (that night as a data folder under DIR, to play it in the real game)
               tools bench census [SHOT]   (where the triangles of that night, or of a shot's scene, go, by distance and by batch)
               tools bench fill   (the samples that each solid batch of that night gives the driver, and how many show)
               tools bench draw   (the drawing figures of that night alone, pass by pass)
               tools soak [--seed 1] [--hours 10]
               tools soak kill [--seed 1] [--kills 100]   (under xvfb-run, with the game built)
               tools soak cut [--seed 1] [--kills N]   (a kill after every write of a scripted play, or N of them)
               tools soak fuzz [--seed 1] [--rounds 100]
        Shots: {string.Join(' ', ShotsCommand.All.Keys)}
        """
    );
    return 2;
}
