/// <summary>
/// Starts a wave at every nightfall, larger as the days go by, and stops it at dawn. Those who outlive a night stay, and
/// count towards the next wave, so that night after night they cannot pile up without end.
/// </summary>
public sealed class DayNightController : ConnectableComponent
{
    /// <summary>Seconds of peace after loading.</summary>
    const float Grace = 5;

    const int FirstWave = 2;
    const int LargestWave = 10;
    const int DaysForOneMore = 3;

    /// <summary>Places the wave.</summary>
    public required EnemySpawner enemySpawner;

    /// <summary>What every wave is made of.</summary>
    public required Template<EnemyBase> enemy;

    public static int WaveSize(int day) => Math.Min(FirstWave + day / DaysForOneMore, LargestWave);

    protected override void Start()
    {
        var cycle = ServiceLocator.Resolve<DayNightService>();
        Tween.Delay(StaticValues.loadingTime + Grace, Arm).For(this);

        void Arm() =>
            connections += cycle.IsNight.SubscribeAndInvoke(isNight =>
            {
                if (isNight)
                    StartWave(cycle.DaysCount.Value);
                else
                {
                    enemySpawner.StopSpawn();
                    enemySpawner.ClearHaven();
                }
            });
    }

    void StartWave(int day) =>
        enemySpawner.StartSpawn(
            [.. Enumerable.Repeat(enemy, Math.Max(0, WaveSize(day) - enemySpawner.AliveCount))],
            ServiceLocator.Resolve<PlayerBody>().mover.Transform
        );
}
