/// <summary>Scatters pick-ups over the ground below it, at new points in every session.</summary>
public sealed class LootSpawner : WorldObject
{
    const float SpawnDelay = 1;
    const int TriesPerPoint = 10;
    const float GroundReach = 100;
    const float DiagnosisReach = 10000;

    /// <summary>What is put down.</summary>
    public List<WeightedLootPrefab> lootPrefabs = [];

    /// <summary>How many times a place is looked for.</summary>
    public int lootSpawnCount = 10;

    /// <summary>The area about the spawner, along the world's x and z.</summary>
    public Vector2 spawnAreaSize = new(50, 50);

    /// <summary>What loot may lie on.</summary>
    public LayerMask groundLayer;

    /// <summary>The copies of each template that are made in advance.</summary>
    public int initialPoolSizePerPrefab = 10;

    readonly List<SceneObjectPool> pools = [];
    readonly List<int> cumulativeWeights = [];
    readonly List<SceneObject> activeLoot = [];

    public override void Init(string id)
    {
        base.Init(id);
        Tween.Delay(SpawnDelay, SpawnLoot).For(this);
    }

    protected override void Wake()
    {
        foreach (var (prefab, weight) in lootPrefabs)
        {
            pools.Add(new(prefab, initialPoolSizePerPrefab, Transform));
            cumulativeWeights.Add(cumulativeWeights.LastOrDefault() + weight);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var loot in activeLoot)
            pools.Find(pool => pool.HandlesObject(loot))?.Return(loot);
        activeLoot.Clear();
    }

    // Failed attempts are counted too, so that an id, and with it what is saved, stays with its attempt.
    void SpawnLoot()
    {
        for (var attempt = 0; attempt < lootSpawnCount && pools.Count > 0; attempt++)
            if (TryGetSpawnPoint(out var ground))
                PutDown(ground).Get<WorldObject>()?.Init($"{id}_{attempt}");
    }

    SceneObject PutDown(Hit ground)
    {
        var loot = pools[GetWeightedRandomIndex()].Get();
        var spin = Rotation.Around(Vector3.Up, Rng.Range(0f, 360f));
        loot.Transform.SetPose(ground.Point, spin * Rotation.FromTo(Vector3.Up, ground.Normal));
        activeLoot.Add(loot);
        return loot;
    }

    bool TryGetSpawnPoint(out Hit ground)
    {
        var half = spawnAreaSize / 2;
        for (var attempt = 0; attempt < TriesPerPoint; attempt++)
        {
            var origin = Transform.Position + new Vector3(Rng.Range(-half.X, half.X), 0, Rng.Range(-half.Y, half.Y));
            if (Physics.CastRay(origin, Vector3.Down, GroundReach, out ground, groundLayer))
                return true;
            if (Physics.CastRay(origin, Vector3.Down, DiagnosisReach, out var other))
                Log.Info(
                    $"Hit: {other.Collider.SceneObject.Name} on layer {Layers.NameOf(other.Collider.SceneObject.Layer)}"
                );
        }
        ground = default;
        return false;
    }

    int GetWeightedRandomIndex()
    {
        var roll = Rng.Range(0, cumulativeWeights[^1]);
        var index = cumulativeWeights.FindIndex(sum => sum > roll);
        return index < 0 ? cumulativeWeights.Count - 1 : index;
    }
}
