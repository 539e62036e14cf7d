/*
 * Builds an immutable set of options from flag and value pairs, starting with the defaults and
 * replacing one property per pair, so a repeated flag keeps its last value.
 */
using System.Globalization;

namespace CinderHalt.Tools;

/// <summary>The soak's command line: a seed and a length, each with a default.</summary>
sealed record SoakOptions(int Seed, double Hours, int Kills, int Rounds)
{
    public static SoakOptions? Parse(string[] words)
    {
        var options = new SoakOptions(Seed: 1, Hours: 10, Kills: 100, Rounds: 100);
        // A last word without a partner is never read here; the length check after the loop then
        // rejects the whole command line.
        for (var i = 0; i + 1 < words.Length; i += 2)
        {
            if (!double.TryParse(words[i + 1], CultureInfo.InvariantCulture, out var value) || value < 0)
                return null;
            options = words[i] switch
            {
                "--seed" => options with { Seed = (int)value },
                "--hours" => options with { Hours = value },
                "--kills" => options with { Kills = (int)value },
                "--rounds" => options with { Rounds = (int)value },
                _ => null,
            };
            if (options is null)
                return null;
        }
        return words.Length % 2 == 0 ? options : null;
    }
}
