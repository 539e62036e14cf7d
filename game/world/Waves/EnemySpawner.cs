/// <summary>Brings on a wave in the course of a minute, one by one, on a ring round a target.</summary>
public sealed partial class EnemySpawner : Component
{
    const float WaveSeconds = 60;

    /// <summary>Seconds until a new enemy is told where the player is.</summary>
    const float TargetDelay = 2;

    const int Tries = 8;
    const float SkyHeight = 30;

    /// <summary>The outer radius of the ring.</summary>
    public float spawnRadius = 10;

    /// <summary>The inner radius of the ring.</summary>
    public float minSpawnRadius = 4;

    /// <summary>How far those who came still see once the wave is over. The hunt that needs no sight ends with the night,
    /// or the killer of a player who died near the spawn would be waiting there when they came back to life.</summary>
    public float dawnDetectionRadius = 18;

    /// <inheritdoc cref="dawnDetectionRadius"/>
    public float dawnRearDetectionRadius = 4;

    readonly Dictionary<EnemyBase, EnemySpawnData> aliveEnemies = [];
    readonly List<EnemySpawnData> survivors = [];
    Transform? target;
    bool isRunning;

    /// <summary>How many that came are still about, the dead among them until their bodies are gone.</summary>
    public int AliveCount => aliveEnemies.Count;

    public void StartSpawn(List<Template<EnemyBase>> enemyPrefabs, Transform? targetTransform)
    {
        Halt();
        (target, isRunning) = (targetTransform, true);
        StartRoutine(SpawnEnemies(enemyPrefabs));
    }

    /// <summary>No more come, but those who have come stay.</summary>
    public void StopSpawn()
    {
        Halt();
        foreach (var enemy in aliveEnemies.Keys)
            enemy.NarrowSenses(dawnDetectionRadius, dawnRearDetectionRadius);
    }

    /// <summary>Those who came may outlive the night, but not at the spawn, where the player comes back to life.</summary>
    public void ClearHaven()
    {
        foreach (var enemy in aliveEnemies.Keys)
            Haven.Clear(enemy);
    }

    /// <summary>
    /// Those of earlier nights who are near enough to hunt the player join the coming wave, up to its size, with their
    /// senses as they came; the rest leave the valley. So each night brings its whole wave to wherever the player is,
    /// and those who outlive the nights never pile up.
    /// </summary>
    /// <returns>How many joined.</returns>
    public int Rally(int most, Transform? hunted)
    {
        survivors.Clear();
        survivors.AddRange(aliveEnemies.Values);
        var joined = 0;
        foreach (var (prefab, enemy) in survivors)
        {
            if (enemy.isDead)
                continue;
            var (sight, rear) = (prefab.Prototype.detectionRadius, prefab.Prototype.rearDetectionRadius);
            if (
                joined < most
                && hunted.IsAlive()
                && Vector3.Distance(enemy.Transform.Position, hunted.Position) <= sight
            )
            {
                (enemy.detectionRadius, enemy.rearDetectionRadius) = (sight, rear);
                enemy.SetTarget(hunted);
                joined++;
            }
            else
            {
                aliveEnemies.Remove(enemy);
                enemy.SceneObject.Destroy();
            }
        }
        return joined;
    }

    void Halt()
    {
        isRunning = false;
        CancelRespawns();
    }

    IEnumerator<Wait> SpawnEnemies(List<Template<EnemyBase>> prefabs)
    {
        foreach (var prefab in prefabs)
        {
            yield return Wait.Seconds(WaveSeconds / prefabs.Count);
            SpawnEnemy(prefab);
        }
    }

    void SpawnEnemy(Template<EnemyBase>? prefab)
    {
        if (!isRunning || prefab is null || !target.IsAlive())
            return;
        var position = FindSpawnPoint(target, prefab.Prototype.groundLayer);
        var enemy = prefab.Instantiate(position, GetRotationTowardsTarget(position, target), Transform);
        enemy.SetOriginalParent(Transform);
        Tween
            .Delay(TargetDelay, () => enemy.SetTarget(ServiceLocator.Resolve<PlayerBody>()?.mover.Transform))
            .For(enemy);

        aliveEnemies[enemy] = new(prefab, enemy);
        enemy.onDestroy.Add(() => aliveEnemies.Remove(enemy));
        RespawnWhenUsedUp(aliveEnemies[enemy]);
    }

    /// <summary>
    /// Takes a point from which the target can be walked to, or one would stand for ever in a pen, on a cliff above the
    /// target or below the edge of a platform whose way round is too long to plan; and prefers bare ground under the open
    /// sky among those, or a part of the wave would be stuck in houses and on roofs.
    /// </summary>
    Vector3 FindSpawnPoint(Transform center, LayerMask ground)
    {
        Vector3? walkable = null;
        for (var tried = 1; ; tried++)
        {
            var point = GetRandomPointAroundTarget(center);
            var reaches = NavigationAgent.WouldReach(point, center.Position);
            Physics.CastRay(
                point + Vector3.Up * SkyHeight,
                Vector3.Down,
                2 * SkyHeight,
                out var top,
                Layers.Solid,
                Triggers.Ignore
            );
            if (reaches && top.Collider?.IsInLayerMask(ground) == true)
                return point;
            if (reaches)
                walkable ??= point;
            if (tried == Tries)
                return walkable ?? point;
        }
    }

    /// <summary>The ring is level, so on a slope its point is in the air or under the hill until it is brought to the ground.</summary>
    Vector3 GetRandomPointAroundTarget(Transform center)
    {
        var offset = Rng.InUnitCircle.Normalized * Rng.Range(minSpawnRadius, spawnRadius);
        Navigation.TryNearest(center.Position + offset.AtHeight(0), spawnRadius, out var point);
        return point;
    }

    static Quaternion GetRotationTowardsTarget(Vector3 from, Transform center) =>
        Rotation.Look((center.Position - from).Flat);

    sealed record EnemySpawnData(Template<EnemyBase> Prefab, EnemyBase Instance);
}
