namespace CinderHalt.Content;

/// <summary>Puts things to gather on free ground. The same calls in the same order always give the same map.</summary>
sealed class Stockist(ValleyScene valley)
{
    /// <summary>Room to walk round a node and swing at it.</summary>
    const float NodeRoom = 2;
    const float PickUpRoom = 0.8f;
    const float RefillMinutes = 4;
    const float SpawnerHeight = 20;

    readonly Random random = new(6);
    (Vector3 Centre, float Nearest, float Farthest) area;

    /// <summary>What follows lies between two distances from a point.</summary>
    public Stockist Around(Vector3 centre, float farthest, float nearest = 0)
    {
        area = (centre, nearest, farthest);
        return this;
    }

    public Stockist Trees(int count) =>
        Scatter(
            count,
            NodeRoom,
            () => Nodes.Tree(random.Next()).Scaled(0.9f + random.NextSingle() * 0.25f),
            TreeModels.YoungStump
        );

    public Stockist Outcrops(int count, Func<SceneObject> build) => Scatter(count, NodeRoom, build, NodeModels.Rubble);

    public Stockist DiggingSpots(int count) => Scatter(count, NodeRoom, Nodes.DiggingSpot);

    public Stockist Loose(int count, string itemId) =>
        Scatter(count, PickUpRoom, () => PickUps.Of(itemId, RefillMinutes));

    public Stockist BerryBushes(int count) =>
        Scatter(count, PickUpRoom, () => PickUps.Of("Berries", RefillMinutes), ForageModels.BerryBush);

    public Stockist Suitcase() => Scatter(1, PickUpRoom, Boxes.Suitcase);

    /// <summary>Strews pick-ups over a plot, differently in every session.</summary>
    public Stockist Strew(Plot plot, int count, params (string ItemId, int Weight)[] items)
    {
        var spawner = new LootSpawner
        {
            lootPrefabs =
            [
                .. items.Select(item => new WeightedLootPrefab(
                    PickUps.Scattered(item.ItemId, 2 * RefillMinutes),
                    item.Weight
                )),
            ],
            lootSpawnCount = count,
            spawnAreaSize = plot.Size,
            groundLayer = LayerMask.Of(Layers.Ground),
            initialPoolSizePerPrefab = count / items.Length,
        };
        valley.AddToMapUnstreamed(
            new SceneObject("Loot spawner", spawner).At(plot.At(0, 0) + Vector3.Up * SpawnerHeight)
        );
        return this;
    }

    /// <param name="remains">Scenery that shares the spot, and is what is left when the thing has gone.</param>
    Stockist Scatter(int count, float room, Func<SceneObject> build, Prop? remains = null)
    {
        foreach (var point in valley.Scatter(area.Centre, area.Nearest, area.Farthest, count, room, random.Next()))
        {
            var spot = new Spot(point, random.Next(360));
            valley.AddToMap(spot.Hold(build()));
            if (remains is not null)
                valley.AddToChunk(spot.Hold(remains.Build()));
        }
        return this;
    }
}
