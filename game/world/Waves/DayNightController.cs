/// <summary>
/// Starts a wave at every nightfall, larger as the days go by, and stops it at dawn. Those who outlive a night stay;
/// at the next nightfall those within hunting range of the player join its wave and the rest leave, so that every
/// night brings its whole wave and they cannot pile up without end.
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

    void StartWave(int day)
    {
        var (size, player) = (WaveSize(day), ServiceLocator.Resolve<PlayerBody>().mover.Transform);
        var joined = enemySpawner.Rally(size, player);
        enemySpawner.StartSpawn([.. Enumerable.Repeat(enemy, size - joined)], player);
    }
}
