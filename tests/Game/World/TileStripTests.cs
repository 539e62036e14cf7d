/*
 * Drives the endless strip of tiles through laying, recycling, saving and stopping. Load runs at
 * each start of the game, so after a restart the strip field holds a new generator that must
 * rebuild itself from the saves. Tiles turns what lies in the scene into sorted text, which lets a
 * strip be compared with the one before the restart.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class TileStripTests : IDisposable
{
    const float Length = 10;

    readonly HeadlessHost host;
    TileGeneratorr strip = null!;

    public TileStripTests() => host = new HeadlessHost(Load);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARestartLaysTheSameStripAndDeletesTheSavesOfRecycledTilesOnly()
    {
        // The first two belong to tile 1, which gets recycled. The others are near misses: s_10
        // begins with the same characters, bus_1_0 contains s_1_0, and tile 4 is not yet recycled.
        string[] keys = ["s_1_0Destryed", "LAST_TOOK_DATE_s_1_0", "s_10_0Destryed", "bus_1_0Destryed", "s_4_0Destryed"];
        keys.ForEach(key => LayeredSaves.Set(key, true));
        RunUntilCentre(6);
        strip.StopGeneration();
        host.Run(1.1f);
        var laid = Tiles();

        host.Restart();
        // Stopped before the first frame, or the new strip would move on and no longer match.
        strip.StopGeneration();
        host.Step(3);

        Assert.Equal(laid, Tiles());
        Assert.Equal([false, false, true, true, true], keys.Select(key => LayeredSaves.HasKey(key)));
        // The list of saves waiting to be deleted must have been worked off too.
        Assert.Empty(new AutoSaverList<string>("TilesSaveTrash"));
        Assert.Equal("s_6_0", strip.GetCurrentCentreTile()!.tileObjects[0].id);
    }

    [Fact]
    public void OnlyTheFirstMarkOfAnIdCountsAndOneWithoutATemplateGivesAnOrdinaryTile()
    {
        // Load has already set a target with the id town at 3, so this one is ignored and tile 4
        // stays ordinary.
        strip.AddMark(
            new()
            {
                id = "town",
                endDistance = 4,
                tileId = "Town",
            }
        );
        strip.AddMark(
            new()
            {
                id = "lost",
                endDistance = 5,
                tileId = "Atlantis",
            }
        );

        RunUntilCentre(3);

        Assert.Equal(
            [3],
            Enumerable.Range(1, 5).Where(index => strip.GetTileByIndex(index)!.SceneObject.Name == "Town")
        );
    }

    [Fact]
    public void ItSpeedsUpAndComesToASmoothStop()
    {
        host.Run(0.5f);
        // Half of full speed after half a second, so the strip takes about a second to get going.
        Assert.Equal(Length / 2, strip.CurrentSpeed, tolerance: 0.3);

        strip.SmoothStopGeneration();
        host.Run(0.1f);
        // Still moving shortly after the call, which tells a smooth stop from an abrupt one.
        Assert.InRange(strip.CurrentSpeed, 1, Length / 2);
        host.Run(1);
        Assert.Equal((0, false), (strip.CurrentSpeed, strip.IsRunning.Value));
    }

    static Template<TileView> Tile(string name) =>
        new(
            name,
            () =>
            {
                var tile = new SceneObject(name);
                // Each tile carries a single TileObject, which is why the ids in these tests end
                // in _0.
                return tile.With(new TileView { tileObjects = [tile.Add<TileObject>()] });
            }
        );

    void Load()
    {
        CinderHaltGame.LoadAssets();
        var town = Tile("Town");
        // Registered by name as well, so that a mark's tileId can find it.
        Assets.Add("Tiles", town);
        ServiceLocator.RegisterSingleton<GameConfigs>();
        strip = new()
        {
            tilePrefabs = [Tile("Field"), Tile("Wood"), Tile("Marsh")],
            targets = [new(3, town, new() { id = "town" })],
            tileLength = Length,
            tileSpeed = Length,
        };
        Scene.Add("Strip", strip).StartRoutine(strip.Init("s"));
    }

    void RunUntilCentre(int index) => new Driver(host).WaitUntil(() => strip.CurrentCentreIdx.Value == index, 10);

    List<string> Tiles() =>
        [
            .. Scene
                .FindAll<TileView>()
                .Select(tile => $"{tile.TileIndex} {tile.SceneObject.Name} {tile.Transform.Position.X:0.0}")
                .Order(),
        ];
}
