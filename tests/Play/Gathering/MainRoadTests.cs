/*
 * Plays the valley as it is laid out, with enemies removed: gathering, crafting, looting and
 * searching houses. The driver finds nodes and boxes by what they give, and the tests compare the
 * state before and after a restart or a wait. A restart builds the world anew, so an object held
 * from before is stale and Again must look it up by id. Belongings gives the carried items as one
 * text for comparison.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Living off the valley itself, through keys and pointer alone.</summary>
public sealed class MainRoadTests : IDisposable
{
    readonly Driver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromBareHandsToAPickaxeAndAChestAndAllOfItIsThereAfterARestart()
    {
        game.Gather("Wood", 2).Gather("Stone", 2).Craft("StoneAxe").Equip("StoneAxe");
        var tree = game.NodeOf("Wood");
        game.Harvest(tree);
        // The axe used up the two pieces gathered, so these four all come from the tree.
        Assert.Equal(4, game.Backpack.CountOf("Wood"));
        Assert.InRange(Time.RealNow, 0, 60);

        game.Gather("Stone", 3)
            .Craft("StonePickaxe")
            .Equip("StonePickaxe")
            .Press(Key.One)
            .Harvest(game.NodeOf("Stone"));
        var chest = game.Nearest<RandomLootBox>(box => box.lootConfig?.Name == "StationLoot");
        game.Loot(chest).DropFromBag("Stone");
        Assert.Equal(
            ("StonePickaxe", 1, 0),
            (game.Player.currentInHand.value?.Id, game.Backpack.CountOf("TinnedFood"), game.Backpack.CountOf("Stone"))
        );
        // Taken after the stone was dropped, so the drop must come back from the ground and not in
        // the backpack.
        var before = Belongings();

        game.Restart();

        Assert.Equal(before, Belongings());
        game.Use(Assert.Single(game.Drops)).TakeAll();
        Assert.Equal(3, game.Backpack.CountOf("Stone"));
        game.OpenBox(chest = Again(chest));
        Assert.True(chest.inventory!.IsEmpty);
        Assert.False((tree = Again(tree)).SceneObject.IsActive);

        // The countdown goes on from where it was when the game was left.
        game.CloseWindow().Idle(tree.timeToRefill!.value * 1.1f + 1);
        Assert.True(tree.SceneObject.IsActive);
    }

    [Fact]
    public void ThePumpNeverRunsDry()
    {
        game.Gather("Water", 1).Idle(35).Gather("Water", 2);

        // The distance proves that the water came from the pump and not from another source on the
        // way.
        Assert.True(game.DistanceTo(Place.Halt.Spot(Mark.Pump).Position) < 2);
    }

    [Fact]
    public void EveryDoorButOneOpensAndEveryBoxCanBeSearched()
    {
        game.Nearest<BaseBoxView>();
        var doors = Scene.FindAll<Door>(includeInactive: true);
        foreach (
            var box in Scene
                .FindAll<BaseBoxView>(includeInactive: true)
                .Where(box => box.SceneObject.IsActive && box.id.StartsWith(Valley.MapSeed))
        )
        {
            Arrive(box, doors);
            game.OpenBox(box);
            // Only loot boxes must hold something; other boxes may be empty.
            Assert.True(box is not RandomLootBox || !box.inventory!.IsEmpty, $"{box} is empty");
            game.CloseWindow();
        }

        // Fails if two doors are still shut, and also if the last one is not locked.
        Assert.True(Assert.Single(doors, door => !door.IsOpen).IsLocked);
    }

    /// <summary>
    /// Inactive objects are included because a felled tree is inactive. Single throws if the id is
    /// missing or occurs twice.
    /// </summary>
    static T Again<T>(T earlier)
        where T : WorldObject => Scene.FindAll<T>(includeInactive: true).Single(thing => thing.id == earlier.id);

    /// <summary>Skips the way to the front of a box, or of the door of the house that it stands in.</summary>
    void Arrive(BaseBoxView box, List<Door> doors)
    {
        // A box is indoors only if it stands exactly on an indoor spot. The player is then put 1.5
        // m before the nearest door instead of before the box.
        var isIndoors = Place
            .All.SelectMany(place => place.Spots(Mark.Indoors))
            .Any(spot => spot.Position == box.Transform.Position);
        var door = doors.MinBy(door => Vector3.Distance(door.Transform.Position, box.Transform.Position))!;
        var front = (isIndoors ? door.Transform : box.Transform).PointToWorld(new(0, 0.3f, 1.5f));
        game.Teleport(front).Wait(0.3f);
    }

    /// <summary>
    /// Empty slots add a blank entry, so an item that moved to another slot also makes the texts
    /// differ.
    /// </summary>
    string Belongings() =>
        string.Join(
            ", ",
            game.Equipment.Slots.Concat(game.Backpack.Slots).Select(slot => $"{slot.Item} {slot.Item?.Health.value}")
        );
}
