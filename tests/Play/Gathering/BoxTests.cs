/*
 * Tests what boxes remember, when they are there at all and when they hold the player still. Most
 * tests place a box with Put, which gives it the id "thing" unless told otherwise, so that the
 * same box can be placed again after a restart and find its saved state. They then open or loot it
 * through the driver and look at its inventory, the backpack and IsHeld. The test of presence
 * skips Put, because it needs forty ids of its own.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class BoxTests : GatheringTest
{
    bool IsHeld => game.Player.mover.StopAndWaitState;

    [Fact]
    public void ALootBoxKeepsWhatWasLeftAndNeverFillsAgain()
    {
        RandomLootBox Chest() => Put<RandomLootBox>(Boxes.Loot(BoxModel.Chest, "HouseLoot"));
        var chest = Chest();
        game.OpenBox(chest);
        var loot = chest.inventory!.Contents;
        Assert.True(IsHeld && loot != "");
        game.CloseWindow();
        Assert.False(IsHeld);

        // The first visit took nothing, so looting after the restart must give exactly what was
        // seen then. The second restart shows that the emptied state is kept too.
        game.Restart().Loot(Chest());
        Assert.Equal(loot, game.Backpack.Contents);

        game.Restart().OpenBox(chest = Chest());
        Assert.True(chest.inventory!.IsEmpty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALootBoxEmptiedAndLeftOpenStaysEmpty(bool crash)
    {
        RandomLootBox Chest() => Put<RandomLootBox>(Boxes.Loot(BoxModel.Chest, "HouseLoot"));
        game.Tap(game.OpenBox(Chest()).takeAll);
        var loot = game.Backpack.Contents;
        Assert.NotEqual("", loot);

        // Nothing closes the window before the game stops, here or in later rounds, so the emptied
        // state must be saved without a close. The backpack is compared as well, to catch loot
        // given twice or lost.
        for (var opening = 0; opening < 3; opening++)
        {
            if (crash)
                game.CrashAndRestart();
            else
                game.Restart();
            var chest = Chest();
            game.OpenBox(chest);
            Assert.Equal(loot, game.Backpack.Contents);
            Assert.True(chest.inventory!.IsEmpty);
        }
    }

    [Fact]
    public void WhetherABoxIsThereGoesByItsId()
    {
        var ids = Enumerable.Range(0, 40).Select(number => $"box{number}x").ToList();
        bool IsThere(string id)
        {
            var box = Scene.Add(Boxes.Loot(BoxModel.Crate, "HouseLoot", chance: 20)).Require<RandomLootBox>();
            box.Init(id);
            game.Wait(0.15f);
            return box.SceneObject.IsActive;
        }

        // The expected ids come from the same roll that the box makes from its id: with a chance
        // of 20, a roll of 20 leaves the box there and 21 does not.
        Assert.Equal(
            ids.Where(id => RandomTools.RangeDeterministic(id + "_Activate", 0, 100) <= 20),
            ids.Where(IsThere)
        );
    }

    [Fact]
    public void AnEmptiedSuitcaseGoesUntilTheNextSession()
    {
        RandomLootBox Suitcase()
        {
            var suitcase = Boxes.Suitcase();
            // Set before Put initialises the box, so that the roll cannot remove it.
            suitcase.Require<RandomLootBox>().spawnChance = 100;
            return Put<RandomLootBox>(suitcase);
        }

        var first = Suitcase();
        game.Loot(first);
        Assert.False(first.SceneObject.IsActive);

        game.Restart();
        Assert.True(Suitcase().SceneObject.IsActive);
    }

    [Fact]
    public void TheSponsoredCrateOpensOnlyAfterAWholeAdvertisementOnceASession()
    {
        var crate = Put<AdLootBox>(Boxes.Sponsored());
        game.Use(crate).Window<AdCardScreen>();
        // The card is closed after one second, and the four seconds that follow would show a box
        // that opened late.
        game.Wait(1).CloseWindow().Wait(4);
        Assert.False(game.IsOpen<BoxScreen>() || IsHeld);

        game.Loot(crate);
        Assert.False(game.Backpack.IsEmpty);
        Assert.True(game.Use(crate).Step(2).IsOpen<BoxScreen>());

        game.Restart().Use(Put<AdLootBox>(Boxes.Sponsored())).Window<AdCardScreen>();
    }

    [Theory]
    [InlineData("")]
    [InlineData("set but never initialised")]
    public void ABoxThatHasNoInventoryRefusesWithoutHoldingThePlayer(string id)
    {
        // A null id makes Put skip Init, so the id assigned below reaches a box that was never
        // initialised.
        var box = Put<BaseBoxView>(id == "" ? Boxes.Trunk() : Boxes.Loot(BoxModel.Chest, "HouseLoot"), id: null);
        box.id = id;

        game.Use(box).Wait(0.3f);

        Assert.False(game.IsOpen<BoxScreen>() || IsHeld);
    }

    [Fact]
    public void ABoxOpenedInMidJumpLetsThePlayerComeDown()
    {
        var chest = Put<RandomLootBox>(Boxes.Loot(BoxModel.Chest, "HouseLoot"));
        var ground = game.Approach(chest).Position.Y;

        game.Press(Key.Space).Wait(0.15f);
        Assert.True(game.Position.Y > ground + 0.2f, "The jump is under way");
        // E is pressed in the air. The player must be held by the open box and yet fall back to
        // the height measured before the jump.
        game.Press(Key.E).Wait(1.5f);

        Assert.True(game.IsOpen<BoxScreen>() && IsHeld);
        Assert.Equal(ground, game.Position.Y, tolerance: 0.05f);
    }
}
