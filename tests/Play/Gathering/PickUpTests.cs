/*
 * Tests pick-ups that refill and the loot that a spawner scatters. Single pick-ups are placed with
 * Put, while Strew sets up a spawner and returns its loot, and can be called again after a restart
 * to repeat the same spawn.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class PickUpTests : GatheringTest
{
    [Fact]
    public void APickUpWaitsForRoomAndCanBeTakenAgainOnceItHasRefilled()
    {
        var (water, progress) = (Put<CollectableObject>(PickUps.Of("Water", refillMinutes: 0.1f)), Wanted("Water"));
        FillBackpack();
        Assert.True(game.Use(water).Sees("Inventory is Full!") && water.SceneObject.IsActive);

        game.Backpack.ClearSlot(0);
        game.Use(water);
        Assert.False(water.SceneObject.IsActive);

        // Six seconds are the 0.1 minutes of the refill. Both takes count for the task, and the
        // refused one does not.
        game.Idle(6).Use(water);
        Assert.Equal((2, 2), (game.Backpack.CountOf("Water"), progress.value));
    }

    [Fact]
    public void WhatWasTakenOfASpawnersLootStaysGoneWhereverItsAttemptLandsNext()
    {
        var taken = Strew(3, ("Wood", 1))[1];
        game.Use(taken).Restart();

        // Ids follow the number of the attempt, so the second one stays gone although its loot may
        // land elsewhere.
        Assert.Equal(["spawner_0", "spawner_2"], Strew(3, ("Wood", 1)).Select(loot => loot.id));
    }

    [Fact]
    public void ASpawnerPicksByWeightWithinItsAreaAndTakesAllBackWhenSwitchedOff()
    {
        var loot = Strew(240, ("Wood", 3), ("Coal", 0), ("Stone", 1));

        // With weights 3, 0 and 1, wood is expected 240 × 3/4 = 180 times.
        Assert.InRange(loot.Count(each => each.item.Id == "Wood"), 160, 200);
        Assert.DoesNotContain(loot, each => each.item.Id == "Coal");
        Assert.All(
            loot,
            each => Assert.True(Vector3.Abs(each.Transform.Position - Spawn) is { X: <= 10, Y: < 0.01f, Z: <= 4 })
        );

        var spawner = Scene.Find<LootSpawner>()!;
        spawner.SetActive(false);
        spawner.SetActive(true);
        game.Wait(2);
        Assert.Empty(Scene.FindAll<CollectableObject>());
    }

    [Fact]
    public void ASpawnerWithoutTemplatesSpawnsNothing() => Assert.Empty(Strew(3));

    List<CollectableObject> Strew(int count, params (string Id, int Weight)[] items)
    {
        var spawner = new LootSpawner
        {
            lootPrefabs = [.. items.Select(item => new WeightedLootPrefab(PickUps.Scattered(item.Id, 5), item.Weight))],
            lootSpawnCount = count,
            spawnAreaSize = new(20, 8),
            groundLayer = LayerMask.Of(Layers.Ground),
        };
        Scene.Add(new SceneObject("Spawner", spawner).At(Spawn + Vector3.Up * 5));
        spawner.Init("spawner");
        game.Wait(1.3f);
        // Sorted by id as text, which would put spawner_10 before spawner_2; with three attempts
        // it matches their order.
        return [.. Scene.FindAll<CollectableObject>().OrderBy(loot => loot.id)];
    }
}
