/*
 * Pulls the walls from under an upper floor and follows what becomes of the floor, the furniture
 * on it and the contents of a box. The parts are staged, the box is filled, and the walls go one
 * at a time with waits for the fall. Count then has to give the same totals before, after and
 * across a restart.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>Parts that lose what holds them up.</summary>
public class FallingTests
{
    [Fact]
    public void AFloorWhoseWallsArePulledDownFallsWithWhatStandsOnItAndTheBoxDropsAllItHeld()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().Teleport(Valley.BuildingGround.At(0, -7));
        var west = game.StagePart("foundation", Valley.BuildingGround.At(0, 0)).Transform.Position;
        // Measured from the foundation's centre, with y counted from its deck.
        Vector3 At(float x, float y, float z) => west + new Vector3(x, Plinth + y, z);
        BuildingPart[] walls =
        [
            game.StagePart("wall", At(0, 0, -HalfCell)),
            game.StagePart("wall", At(0, 0, HalfCell)),
        ];
        var floor = game.StagePart("floor", At(0, Storey, 0));
        var (box, bench) = (
            game.StagePart("box", At(0.6f, Storey, 0.6f)),
            game.StagePart("sawbench", At(-0.6f, Storey, -0.4f))
        );
        var chest = box.Require<SmallBuildingBox>();
        chest.InitInventory();
        chest.inventory!.AddItem(Assets.Get<InventoryItemConfig>("Berries"), 7);
        chest.inventory.AddItem(Assets.Get<InventoryItemConfig>("Fibre"), 3);
        // Time for a badly supported part to fall by itself, which would otherwise be blamed on
        // the walls.
        game.Wait(2.5f);
        BuildingPart[] upstairs = [floor, box, bench];
        Assert.All(upstairs, part => Assert.Contains(part, game.Parts));
        var before = Count(game);

        game.PullDown(walls[0]).Wait(2);
        // One wall is enough to hold the floor.
        Assert.All(upstairs, part => Assert.Contains(part, game.Parts));
        game.PullDown(walls[1]).Wait(4);

        Assert.All(upstairs, part => Assert.DoesNotContain(part, game.Parts));
        // The foundation is what remains.
        Assert.Single(game.Parts);
        Assert.Equal(before, Count(game));
        Assert.Equal(Count(game), Count(game.Restart()));
    }

    /// <summary>What the box held, wherever it is now: in the bag, in drops or in boxes. No part costs either.</summary>
    static (int Berries, int Fibres) Count(Driver game)
    {
        int Of(string id)
        {
            var item = Assets.Get<InventoryItemConfig>(id);
            var inDrops = game.Service<DropService>().Drops.Sum(drop => drop.InitInventory().CountOf(item));
            // A box whose inventory has not been set up counts as holding nothing.
            var inBoxes = Scene.FindAll<SmallBuildingBox>().Sum(box => box.inventory?.CountOf(item) ?? 0);
            return game.Backpack.CountOf(item) + inDrops + inBoxes;
        }
        return (Of("Berries"), Of("Fibre"));
    }
}
