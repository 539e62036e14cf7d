/// <summary>Scatters pick-ups over the ground below it, at new points in every session.</summary>
public sealed class LootSpawner : WorldObject
{
    const float SpawnDelay = 1;
    const int TriesPerPoint = 10;
    const float GroundReach = 100;
    const float DiagnosisReach = 10000;

    /// <summary>Keeps the room that is looked at off the ground, which a slope would otherwise cut into.</summary>
    const float Lift = 0.05f;

    /// <summary>What is put down.</summary>
    public List<WeightedLootPrefab> lootPrefabs = [];

    /// <summary>How many times a place is looked for.</summary>
    public int lootSpawnCount = 10;

    /// <summary>The area about the spawner, along the world's x and z.</summary>
    public Vector2 spawnAreaSize = new(50, 50);

    /// <summary>What loot may lie on.</summary>
    public LayerMask groundLayer;

    /// <summary>The room that a pick-up needs about it, clear of trunks, stones, seats and boxes.</summary>
    public float clearance = 0.3f;

    /// <summary>The copies of each template that are made in advance.</summary>
    public int initialPoolSizePerPrefab = 10;

    readonly List<SceneObjectPool> pools = [];
    readonly List<int> cumulativeWeights = [];
    readonly List<SceneObject> activeLoot = [];
    readonly List<Bounds> obstacles = [];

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
        GatherObstacles();
        for (var attempt = 0; attempt < lootSpawnCount && pools.Count > 0; attempt++)
            if (TryGetSpawnPoint(out var ground))
            {
                if (ground.Collider is not null)
                    PutDown(ground).Get<WorldObject>()?.Init($"{id}_{attempt}");
                else
                    SkipPutDown();
            }
    }

    // Rolls what putting down would have, for the same reason as the retries use dice of their own.
    void SkipPutDown() => (_, _) = (GetWeightedRandomIndex(), Rng.Range(0f, 360f));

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
            {
                // Ground with no room on it gives no hit: the put-down is skipped, but its dice are rolled all the same.
                if (!IsClear(ground.Point) && !TryAnotherClearPoint(origin, out ground))
                    ground = default;
                return true;
            }
            if (Physics.CastRay(origin, Vector3.Down, DiagnosisReach, out var other))
                Log.Info(
                    $"Hit: {other.Collider.SceneObject.Name} on layer {Layers.NameOf(other.Collider.SceneObject.Layer)}"
                );
        }
        ground = default;
        return false;
    }

    /// <summary>
    /// Looks again, once a point is taken, with dice of its own that the taken point seeds: the shared ones are drawn as often as ever, so that
    /// what the session rolls after the loot is spread, the enemies' choices among it, does not change with the ground.
    /// </summary>
    bool TryAnotherClearPoint(Vector3 taken, out Hit ground)
    {
        var (half, dice) = (
            spawnAreaSize / 2,
            new Random(
                unchecked(BitConverter.SingleToInt32Bits(taken.X) * 31 + BitConverter.SingleToInt32Bits(taken.Z))
            )
        );
        for (var retry = 0; retry < TriesPerPoint; retry++)
        {
            var origin = Transform.Position + new Vector3(Spread(dice, half.X), 0, Spread(dice, half.Y));
            if (Physics.CastRay(origin, Vector3.Down, GroundReach, out ground, groundLayer) && IsClear(ground.Point))
                return true;
        }
        ground = default;
        return false;
    }

    static float Spread(Random dice, float half) => (dice.NextSingle() * 2 - 1) * half;

    // The ground is cast for alone, so that what stands on it must be looked for: the foot of a tree, a log, a box. Much of
    // it lies in chunks that are not streamed in as the session starts, which physics cannot see, so their bodies are
    // gathered by their bounds, whether switched on or not.
    void GatherObstacles()
    {
        obstacles.Clear();
        var reach = new Vector3(spawnAreaSize.X / 2 + clearance, 0, spawnAreaSize.Y / 2 + clearance);
        var (min, max) = (Transform.Position - reach, Transform.Position + reach);
        var solid = Layers.Solid & ~groundLayer;
        foreach (var body in Scene.FindAll<Collider>(includeInactive: true))
        {
            if (body.IsTrigger || body is TerrainCollider || !solid.Contains(body.SceneObject.Layer))
                continue;
            var bounds = body.Bounds;
            if (bounds.Max.X >= min.X && bounds.Min.X <= max.X && bounds.Max.Z >= min.Z && bounds.Min.Z <= max.Z)
                obstacles.Add(bounds.Expand(clearance));
        }
    }

    bool IsClear(Vector3 point)
    {
        var middle = point + Vector3.Up * (clearance + Lift);
        foreach (var obstacle in obstacles)
            if (obstacle.Contains(middle))
                return false;
        return true;
    }

    int GetWeightedRandomIndex()
    {
        var roll = Rng.Range(0, cumulativeWeights[^1]);
        var index = cumulativeWeights.FindIndex(sum => sum > roll);
        return index < 0 ? cumulativeWeights.Count - 1 : index;
    }
}
