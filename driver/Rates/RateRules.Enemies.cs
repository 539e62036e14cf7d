using CinderHalt.Content;

namespace CinderHalt;

// Every kind of enemy, chasing and striking the player.
public static partial class RateRules
{
    static readonly string[] Kinds =
    [
        EnemyTemplates.Walker,
        EnemyTemplates.Idler,
        EnemyTemplates.NightWalker,
        EnemyTemplates.Dog,
    ];

    static IEnumerable<RateRule> Enemies()
    {
        foreach (var kind in Kinds)
        {
            yield return new(
                $"{kind} chase speed",
                "m/s",
                fps => ChaseSpeed(fps, kind),
                Tolerance.Within(0.1f, "an agent eases into its pace, which a second of frames samples unevenly")
            );
            yield return new(
                $"{kind} between blows",
                "s",
                fps => BlowInterval(fps, kind),
                Tolerance.Late(2, "a blow lands on the frame in which its clip passes the event")
            );
        }
    }

    /// <summary>Over a second of the chase, once it is under way, from ten metres off.</summary>
    static float ChaseSpeed(int fps, string kind)
    {
        using var game = RateYard.OpenValley(fps);
        var enemy = game.Spawn(kind, metresAhead: 12);
        enemy.SetTarget(game.Player.mover.Transform);
        game.Watch(() => game.DistanceTo(enemy.Transform.Position) < 10, () => { });
        game.Wait(0.5f);
        var (from, start) = (enemy.Transform.Position, Time.Now);
        game.Wait(1);
        return (enemy.Transform.Position - from).Flat.Length() / (Time.Now - start);
    }

    /// <summary>The mean time between the first four blows at a player who stands still, patched up after each.</summary>
    static float BlowInterval(int fps, string kind)
    {
        using var game = RateYard.OpenValley(fps);
        var enemy = game.Spawn(kind, metresAhead: 3);
        enemy.SetTarget(game.Player.mover.Transform);
        List<float> blows = [];
        game.Watch(
            () => blows.Count == 4,
            () =>
            {
                if (game.HitPoints < 100)
                    blows.Add(Time.Now);
                game.Player.health.SetHealth(100);
            },
            20
        );
        return MeanGap(blows);
    }
}
