/*
 * Covers the parts that fill and show the world: ids handed out by the map, tiles that appear and
 * turn by chance, the object pool, chunk streaming and the collider cleaner. Chance is drawn from
 * an object's id, so the tests can work out the expected outcome with the same RandomTools
 * functions. Most of them build a small scene by hand and then step frames or call the component
 * directly.
 */
namespace CinderHalt.Tests;

public sealed class MapTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMapGivesOneIdAFrameAndOutlivesAFaultyObject()
    {
        // The middle object throws while it is being initialised, to show that the one behind it
        // still gets its turn.
        WorldObject[] things = [new(), new() { onInit = _ => throw new InvalidOperationException() }, new()];
        var container = new SceneObject("Things").WithChildren(
            things.Select(thing => new SceneObject("Thing", thing).Inactive())
        );
        var map = new MapView { seed = "m", worldObjectContainers = [container] };
        // Fills the map's list from the container before the map enters the scene and starts
        // giving out ids.
        map.CollectTileObjects();
        Scene.Add("Map", map);

        host.Step();
        Assert.Equal(["m_0", "", ""], things.Select(thing => thing.id));
        Assert.Single(host.StepAndTakeErrors());
        host.Step();
        // The faulty object keeps the id it was given, so the numbering goes on at m_2 without a
        // gap.
        Assert.Equal(["m_0", "m_1", "m_2"], things.Select(thing => thing.id));
    }

    /// <summary>
    /// The chance is nothing before startDistance, then climbs evenly to finaleDistance and stays
    /// there. At 10 it is halfway from 5 to 15, so 20 + 0.5 * 60 = 50.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 20)]
    [InlineData(10, 50)]
    [InlineData(99, 80)]
    public void ATilesChanceRampsUpWithItsDistance(int distance, float percent)
    {
        var child = new WorldObject();
        var tile = new RandomizedTileObject
        {
            startDistance = 5,
            finaleDistance = 15,
            startSpawnChance = 20,
            spawnChance = 80,
            randomObjects = [null, child],
        };
        Scene.Add(new SceneObject("Tile", tile).WithChildren(new SceneObject("Child", child)));
        tile.SetDistance(distance);

        // A hundred ids are compared one by one, which pins down the decision for each instead of
        // a rough share.
        foreach (var id in Enumerable.Range(0, 100).Select(index => $"m_{index}"))
        {
            tile.Init(id);
            var expected = RandomTools.GetDeterministicChance(percent, id);
            // The child's id ends in _1, matching its index in randomObjects behind the null. When
            // the tile is hidden the child must not have been given this id.
            Assert.Equal((expected, expected), (tile.SceneObject.IsActive, child.id == $"{id}_1"));
        }
    }

    [Fact]
    public void ATileIsTurnedByItsIdAboutItsOwnAxis()
    {
        var tile = new RandomizedTileObject { spawnChance = 100 };
        // The pitch makes the tile's own axis differ from the world's; on an upright tile a turn
        // about the wrong one would go unseen.
        Scene.Add(new SceneObject("Tile", tile, new RandomLocalRotation()).Turned(0, pitch: 90));
        host.Step();

        tile.Init("m_3");

        // The turn stands on the right of the product, which applies it in the tile's own space.
        var expected = Rotation.Euler(90, 0, 0) * Rotation.Euler(0, RandomTools.RangeDeterministic("m_3", 0, 360), 0);
        Assert.True(tile.Transform.Rotation.AngleTo(expected) < 0.01f);
    }

    [Fact]
    public void APoolHandsOutItsOldestCopyAndGrowsWhenEmpty()
    {
        var pool = new SceneObjectPool(new Template("Tin", () => new("Tin")), 1, null);
        // The pool starts with one copy, so the second Get has to make another.
        var (first, second) = (pool.Get(), pool.Get());
        pool.Return(second);
        pool.Return(first);

        // The copies come back in the order they were returned, first in and first out.
        Assert.Equal([second, first], [pool.Get(), pool.Get()]);
        Assert.True(first != second && first.IsActive && pool.HandlesObject(first) && !pool.HandlesObject(new("Can")));
    }

    /// <summary>
    /// The cases mark the borders of chunks 50 units wide. The cell is rounded down, so -0.1 lies
    /// in chunk -1, not 0, and chunks -3 to 1 are shown.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -3, 1)]
    [InlineData(49.9f, -2, 2)]
    [InlineData(50, -1, 3)]
    public void TwoChunksAreShownOnEachSideOfThePlayers(float x, int first, int last)
    {
        var chunks = Enumerable.Range(-5, 11).Select(cell => new WorldChunk { chunkCoord = (cell, 0) }).ToList();
        var root = Scene.Add(
            new SceneObject("World").WithChildren(chunks.Select(chunk => new SceneObject("Chunk", chunk)))
        );
        // Starts far outside the laid chunks, so the streamer has to react to a later move and not
        // just to its first frame.
        var player = Scene.Add(new SceneObject("Player").At(900, 0, 0));
        root.Add(new WorldStreamer { player = player.Transform, worldRoot = root.Transform });
        host.Step();

        // The height of 500 must make no difference to the choice.
        player.At(x, 500, 0);
        host.Step();

        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            chunks.Where(chunk => chunk.SceneObject.IsActive).Select(chunk => chunk.chunkCoord.X)
        );
    }

    [Fact]
    public void TheCleanerTakesOneColliderOfEachChosenKindFromActiveDescendants()
    {
        static SceneObject Solid() => new("Solid", new BoxCollider(), new BoxCollider(), new SphereCollider());
        var cleaner = new ColliderCleaner { removeSphereCollider = false, includeInactive = true };
        Scene.Add(Solid().With(cleaner).WithChildren(Solid().WithChildren(Solid()), Solid().Inactive()));

        cleaner.RemoveColliders();

        // In scene order: the cleaner's own object keeps its three colliders, its active child and
        // grandchild lose one of two boxes each, and the inactive child keeps all three.
        Assert.Equal(
            [3, 2, 2, 3],
            Scene.AllObjects().Select(each => each.Components.ToArray().OfType<Collider>().Count())
        );
        Assert.EndsWith("Removed colliders: 2", host.Lines[^1]);
    }
}
