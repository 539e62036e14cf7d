// Replaces an enemy whose saved destroyed flag changes. Enemies have no such flag, so the dead stay dead.
public sealed partial class EnemySpawner
{
    /// <summary>Seconds until an enemy is replaced.</summary>
    public float respawnDelay = 30;

    readonly List<Tween> respawnTweens = [];

    void RespawnWhenUsedUp(EnemySpawnData data) =>
        data.Instance.connections += data.Instance.destoryed?.Subscribe(_ =>
        {
            if (isRunning)
                ScheduleRespawn(data);
        });

    void ScheduleRespawn(EnemySpawnData data)
    {
        aliveEnemies.Remove(data.Instance);
        respawnTweens.Add(Tween.Delay(respawnDelay, () => SpawnEnemy(data.Prefab)).For(this));
    }

    void CancelRespawns()
    {
        foreach (var respawn in respawnTweens)
            respawn.Kill();
        respawnTweens.Clear();
    }
}
