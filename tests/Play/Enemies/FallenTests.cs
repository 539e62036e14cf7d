using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Lays the fallen in the way of walkers that chase a player, in arrangements drawn from a seed, and watches every frame
/// that no living enemy stands on a body, nor inside another or the player, and that every walker still comes to strike.
/// In CI it tries a few seeds; <c>FALLEN_SEEDS=200 dotnet test --filter FallenTests</c> tries as many as it is given.
/// </summary>
public class FallenTests
{
    /// <summary>Closer than this to a bone of a body on the ground, a living enemy has its feet on it.</summary>
    const float OffTheBones = 0.3f;

    /// <summary>Two enemies' middles closer than this stand inside each other: their bodies are 0.36 m round.</summary>
    const float OutOfEachOther = 0.5f;

    /// <summary>An enemy's room and the player's capsule, less a little for the frame in which they meet.</summary>
    const float OutOfThePlayer = 0.45f + 0.3f - 0.08f;

    /// <summary>The fallen start to count once they are down; they fall within a second.</summary>
    const float DownAfter = 1.1f;

    const float SecondsToStrike = 9;

    public static TheoryData<int> Seeds => SearchSeeds.From("FALLEN_SEEDS", inCi: 6);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WalkersChasingAPlayerAcrossTheFallenGoRoundThemAndStillStrike(int seed)
    {
        var dice = new Random(seed);
        float Range(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        using var game = GameDriver.Start();
        game.WithoutEnemies().WaitUntil(() => !game.Player.IsUnnoticed, 15);
        game.Teleport(Valley.BuildingGround.At(Range(-4, 4), Range(-4, 4))).Wait(0.5f);
        var player = game.Position;
        var approach = Range(0, 360);
        Vector3 Toward(float yaw, float metres) => player + Rotation.Euler(0, yaw, 0) * Vector3.Forward * metres;

        // Some lie at the player's feet, the others across the way the walkers will come.
        var fallen = Enumerable
            .Range(0, dice.Next(1, 5))
            .Select(_ => game.Spawn(EnemyTemplates.Walker, Toward(approach + Range(-35, 35), Range(0.3f, 4.5f))))
            .ToList();
        foreach (var body in fallen)
        {
            body.Transform.Rotation = Rotation.Euler(0, Range(0, 360), 0);
            body.Damage(body.maxHealth);
        }
        var arrangement =
            $"seed {seed}: fallen at "
            + string.Join(", ", fallen.Select(body => $"{body.Transform.Position - player:0.0}"))
            + " from the player";
        game.Wait(DownAfter);

        // Apart from each other, on a front of up to 60 degrees.
        var count = dice.Next(1, 4);
        var walkers = Enumerable
            .Range(0, count)
            .Select(i =>
                game.Spawn(
                    EnemyTemplates.Walker,
                    Toward(approach + 20 * (i - (count - 1) / 2f) + Range(-8, 8), Range(6, 9))
                )
            )
            .ToList();
        foreach (var walker in walkers)
            walker.Damage(1);

        var struck = new HashSet<EnemyBase>();
        var faults = new List<string>();
        for (var frame = 0; frame < SecondsToStrike * 60 && struck.Count < walkers.Count; frame++)
        {
            game.Step();
            var hurt = game.Player.health.CurrentHP.Value < game.Player.health.MaxHP;
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            foreach (var walker in walkers)
            {
                if (walker.isAttack && hurt)
                    struck.Add(walker);
                var feet = walker.Transform.Position;
                if ((feet - game.Position).Flat.Length() < OutOfThePlayer)
                    faults.Add(
                        $"frame {frame}: a walker stood {(feet - game.Position).Flat.Length():0.00} m from the player"
                    );
                foreach (var other in walkers.Where(other => other != walker))
                    if ((feet - other.Transform.Position).Flat.Length() < OutOfEachOther)
                        faults.Add($"frame {frame}: two walkers stood inside each other");
                foreach (var body in fallen.Where(body => body.IsAlive()))
                    if (NearestBoneOnTheGround(body, feet) is var apart and < OffTheBones)
                        faults.Add($"frame {frame}: a walker stood {apart:0.00} m from a bone of the fallen");
            }
        }
        Assert.True(faults.Count == 0, arrangement + "\n" + string.Join('\n', faults.Distinct().Take(12)));
        Assert.True(
            struck.Count == walkers.Count,
            $"{arrangement}: {struck.Count} of {walkers.Count} walkers struck in {SecondsToStrike} s; the others stand at "
                + string.Join(
                    ", ",
                    walkers.Except(struck).Select(walker => $"{walker.Transform.Position - game.Position:0.00}")
                )
        );
    }

    static float NearestBoneOnTheGround(EnemyBase body, Vector3 feet) =>
        body.GetInChildren<SkinnedMeshRenderer>()!
            .Bones.Where(bone => bone.Position.Y - body.Transform.Position.Y < EnemyBase.LyingHeight)
            .Select(bone => (bone.Position - feet).Flat.Length())
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
}
