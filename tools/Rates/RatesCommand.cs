namespace CinderHalt.Tools;

/// <summary>Prints every rule that a player can measure at the four frame rates, and fails when one strays.</summary>
static class RatesCommand
{
    public static int Run(string filter)
    {
        var strays = 0;
        Console.WriteLine(RateTable.Header);
        foreach (
            var rule in RateRules.All.Where(rule => rule.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
        )
        {
            var row = RateTable.Measure(rule);
            strays += row.Holds ? 0 : 1;
            Console.WriteLine(row);
        }
        Console.WriteLine();
        foreach (
            var rule in RateRules.All.Where(rule => rule.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
        )
            Console.WriteLine($"{rule.Name}: {rule.Tolerance.Reason}");
        return strays == 0 ? 0 : 1;
    }
}
