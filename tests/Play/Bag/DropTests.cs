/*
 * Takes items through being dropped, collected, saved and reloaded in a session on the bare floor
 * of YardTest. Tests drop through the player's bag, or through Drop and DropService where the bag
 * plays no part. They then compare three sides that must agree: the views in the scene
 * (game.Drops), the records of the service (Saved) and the backpack. Several end in
 * CrashAndRestart, so that what is compared has come back from the saves.
 */
namespace CinderHalt.Tests;

public sealed class DropTests : YardTest
{
    /// <summary>
    /// The service is asked for at each read, so the same name serves before and after a restart.
    /// </summary>
    IReadOnlyList<DropItemData> Saved => game.Service<DropService>().Drops;

    [Fact]
    public void ADroppedStackLiesInASackUntilThatIsEmptied()
    {
        game.Give("Wood", 12).DropFromBag("Wood").CrashAndRestart();
        var sack = Assert.Single(game.Drops);
        // The top of the floor is at Spawn.Y, so the sack may lie up to 10 cm above it but not
        // sink in.
        Assert.InRange(sack.Transform.Position.Y - Spawn.Y, 0, 0.1f);

        // Closing the window without taking anything must leave the sack in place, which the
        // second use relies on.
        game.Use(sack).CloseWindow().Use(sack).TakeAll().CrashAndRestart();

        Assert.Equal("12 Wood", game.Backpack.Contents);
        Assert.Empty(game.Drops);
    }

    [Fact]
    public void ADropThatIsGoneLeavesNoKeysAndNoKeyIsEverGivenTwice()
    {
        game.Give("Stone").DropFromBag("Stone").Use(game.Drops[0]);
        // Counted after one drop has come and gone, so keys that the first drop may create for
        // good do not upset the comparison at the end.
        var (keys, clock) = (LayeredSaves.GetAllKeys().Count, game.Host.UtcNow);
        List<string> given = [];

        for (var round = 0; round < 10; round++)
        {
            // With the clock set back, each drop is made at the same moment as the first.
            game.Host.UtcNow = clock;
            // Five rounds of 1 Gear and five of 3 Wood, with the Stone from before, give the 5
            // Gear and 15 Wood expected below.
            var (item, count) = round % 2 == 0 ? ("Gear", 1) : ("Wood", 3);
            game.Give(item, count).DropFromBag(item);
            given.Add(Assert.Single(Saved).key);
            if (game.Drops[0] is CollectableDropView pickUp)
                game.Use(pickUp);
            else
                game.Use(game.Drops[0]).TakeAll();
            Assert.Empty(Saved);
        }

        Assert.Distinct(given);
        Assert.Equal(keys, LayeredSaves.GetAllKeys().Count);
        Assert.Equal("1 Stone, 5 Gear, 15 Wood", game.CrashAndRestart().Backpack.Contents);
        Assert.Empty(game.Drops);
    }

    [Fact]
    public void ASpareViewServesOnlyItsOwnKindAndCanBeCollectedAgain()
    {
        List<BaseDropView> views = [];
        // The axe between the two stones shows that a view of another kind is passed over: the
        // third drop must get the very object of the first.
        foreach (var id in (string[])["Stone", "StoneAxe", "Stone"])
        {
            game.Give(id).DropFromBag(id);
            views.Add(Assert.Single(game.Drops));
            Assert.Equal(id + "Drop", views[^1].SceneObject.Name);
            game.Use(views[^1]);
            Assert.Equal("1 " + id, game.Backpack.Contents);
            game.Backpack.Clear();
        }
        Assert.Same(views[0], views[2]);
    }

    [Fact]
    public void AFullBackpackLeavesTheItemForLater()
    {
        Drop(Stack("Gear"));
        game.Give("StoneAxe", 12).Wait(0.5f).Use(game.Drops[0]);
        Assert.True(game.Sees("Inventory is Full!"));

        // Equipping one axe frees its place in the full backpack, so the same drop can now be
        // taken.
        game.Equip("StoneAxe").Use(game.Drops[0]);

        Assert.Equal(1, game.Backpack.CountOf("Gear"));
    }

    [Fact]
    public void DropsOfOneInstantKeepAllTheirStacksApart()
    {
        Drop(Stack("Wood", 601), Stack("StoneAxe", 3));
        for (var count = 1; count <= 12; count++)
            Drop(Stack("Stone", count));
        // Of the 13 drops so far this is the 11 Stone, hence the gap between 10 and 12 in the
        // expected list. The empty Coal stack after it must leave no record.
        game.Service<DropService>().DespawnDrop(Saved[^2]);
        Drop(Stack("Coal", 0));
        Drop(Stack("Coal", 2));

        game.Step().CrashAndRestart();

        var wood = Saved[0].inventory!;
        // The 34 slots are 30 stacks of 20 Wood, one with the last 1, and three axes in a slot
        // each.
        Assert.Equal((601, 3, 34), (wood.CountOf("Wood"), wood.CountOf("StoneAxe"), wood.Slots.Count));
        Assert.Equal(
            [.. Enumerable.Range(1, 10).Append(12).Select(count => $"{count} Stone"), "2 Coal"],
            Saved.Skip(1).Select(drop => drop.inventory!.Contents)
        );
    }

    [Fact]
    public void WhatIsDroppedUnderTheGroundComesUp()
    {
        // The floor is 1 m thick, so this point is 2 m below its underside.
        game.Service<DropService>().DropItem(Stack("Wood"), Spawn + Vector3.Down * 3, isOutside: true);

        Assert.InRange(game.Wait(1).Drops[0].Transform.Position.Y - Spawn.Y, 0, 0.1f);
    }

    [Fact]
    public void DeathDropsHalfOfTheSlotsAndLosesTheRest()
    {
        game.GiveEquipped("Pistol").GiveEquipped("Berries").GiveEquipped("Bandage").GiveEquipped("SmallBackpack");
        game.Give("StoneAxe", 18).Player.health.Damage(500);

        game.Player.Revive();

        // 18 axes and four equipped items fill 22 slots, and half of them make 11.
        Assert.Equal(11, Assert.Single(Saved).inventory!.Count.Value);
        Assert.True(game.Backpack.IsEmpty && game.Equipment.IsEmpty);
    }
}
