using CinderHalt.Desktop;
using CinderHalt.Tools;

try
{
    return args switch
    {
        ["shots", .. var rest] when ShotOptions.Parse(rest) is { } options => ShotsCommand.Run(options),
        ["bench", "engine", .. var words] => EngineBench.Run(string.Join(' ', words)),
        ["bench"] => GameBench.Run(),
        ["soak", "kill", .. var rest] when SoakOptions.Parse(rest) is { } options => KillSoak.Run(options),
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

static int Usage()
{
    Console.Error.WriteLine(
        $"""
        Usage: tools shots DIR [NAME...] [--size 1920x1080] [--language ru] [--full-quality] [--timed]
               tools bench engine [PART OF A ROW'S NAME]
               tools bench    (the whole game on a late night at a large base, drawn too; prints JSON last)
               tools soak [--seed 1] [--hours 10]
               tools soak kill [--seed 1] [--kills 100]   (under xvfb-run, with the game built)
               tools soak fuzz [--seed 1] [--rounds 100]
        Shots: {string.Join(' ', ShotsCommand.All.Keys)}
        """
    );
    return 2;
}
