using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Waits out a large wave at a spot of the valley drawn from a seed, in a session of that seed, so that both where the
/// player stands and every draw of the shared dice change from one try to the next; each enemy that comes within reach
/// is struck down, and every one of them must come within reach in good time. In CI it tries a few seeds;
/// <c>ARRIVAL_SEEDS=100 dotnet test --filter ArrivalTests</c> tries as many as it is given.
/// </summary>
public class ArrivalTests
{
    const int Day = 24;

    /// <summary>From a grave up to twenty metres off, round whatever stands between, with a start and a jump or two.</summary>
    const float SecondsToArrive = 25;

    /// <summary>Near enough to strike, with a little for the frame in which it comes.</summary>
    const float Reach = 2;

    public static TheoryData<int> Seeds => SearchSeeds.From("ARRIVAL_SEEDS", inCi: 12);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryEnemyOfAWaveComesWithinReachOfAPlayerWhoStandsOnOpenGround(int seed)
    {
        var dice = new Random(seed);
        using var game = GameDriver.Start(seed);
        var spot = OpenGround(dice);
        game.SkipToNight(Day).Host.FrameTime = Time.MaxDelta;
        game.Teleport(spot);

        var size = DayNightController.WaveSize(Day);
        var graves = new Dictionary<EnemyBase, (Vector3 At, float Since)>();
        var faults = new List<string>();
        for (var end = Time.Now + 60 + SecondsToArrive; Time.Now < end && graves.Count(g => g.Key.isDead) < size; )
        {
            game.Step().Player.health.SetHealth(100);
            foreach (var enemy in game.Enemies.Where(enemy => enemy.originalParent is not null))
            {
                graves.TryAdd(enemy, (enemy.Transform.Position, Time.Now));
                if (game.DistanceTo(enemy.Transform.Position) < Reach)
                    enemy.Damage(enemy.maxHealth);
                else if (Time.Now - graves[enemy].Since > SecondsToArrive)
                {
                    faults.Add(
                        $"the one that rose at {graves[enemy].At - game.Position:0.0} stands at "
                            + $"{enemy.Transform.Position - game.Position:0.0} after {SecondsToArrive} s"
                    );
                    enemy.Damage(enemy.maxHealth);
                }
            }
        }
        Assert.True(
            faults.Count == 0 && graves.Count == size,
            $"seed {seed}, the player at {game.Position:0.0}: {graves.Count} of {size} came; "
                + string.Join("; ", faults)
        );
    }

    /// <summary>A walkable point of one of the places from which the Halt can be walked to, not a roof or a pen.</summary>
    static Vector3 OpenGround(Random dice)
    {
        var corners = new List<Vector3>();
        while (true)
        {
            var place = Place.All[dice.Next(Place.All.Count)];
            var offset = new Vector2(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1) * place.Radius * 0.8f;
            if (
                Navigation.TryNearest(place.At(offset.X, offset.Y), 2, out var spot)
                && Navigation.FindPath(spot, Valley.BuildingGround.At(0, -6), corners) == PathStatus.Complete
            )
                return spot;
        }
    }
}
