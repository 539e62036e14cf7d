namespace CinderHalt;

/// <summary>
/// What a player can measure of the game, each played on its own at a given frame rate. The rules must come out the
/// same at every rate, within their tolerance, as at 60 frames a second.
/// </summary>
public static partial class RateRules
{
    /// <summary>The rates that the table is measured at, the first being the reference.</summary>
    public static readonly int[] Rates = [60, 30, 20, 10];

    static readonly Lazy<RateRule[]> all = new(() =>
        [.. Moving(), .. Climbing(), .. Fighting(), .. Works(), .. Living(), .. Enemies()]
    );

    public static IReadOnlyList<RateRule> All => all.Value;

    public static RateRule Named(string name) => All.Single(rule => rule.Name == name);

    static AbilityScheduler Scheduler(this Driver game) => game.Player.mover.Require<AbilityScheduler>();

    /// <summary>Calls back now and after every frame, until a condition holds; throws after the limit.</summary>
    static void Watch(this Driver game, Func<bool> until, Action each, float seconds = 10)
    {
        for (var start = Time.Now; ; game.Step())
        {
            each();
            if (until())
                return;
            if (Time.Now - start > seconds)
                throw new TimeoutException("A measurement waited in vain");
        }
    }
}
