/*
 * Tests harvesting: when a strike counts, which tool is taken in hand, what comes back afterwards
 * and where the yield goes. Tests put a node before the player, give a tool and press E, then
 * compare the node's hit points, the tool's durability, the item in hand and the progress of a
 * task from Wanted. A tree, rock or digging spot starts with three hit points, which the expected
 * numbers rest on. Swings, flying copies and refills take time, so the waits between steps are
 * part of each test.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class HarvestingTests : GatheringTest
{
    string? InHand => game.Player.currentInHand.value?.Id;

    int DurabilityOf(string itemId) => game.Backpack.SlotOf(itemId).Item!.Health.value;

    [Fact]
    public void EachPressPastThePauseIsOneStrikeAndTheWoodCountsForTasksWhenItLands()
    {
        var (tree, progress, completions) = (Put<ResourceNode>(Nodes.Tree(0)), Wanted("Wood"), 0);
        tree.OnCompleteEvent.Add(() => completions++);
        var whole = game.Give("StoneAxe").Backpack.SlotOf("StoneAxe").Item!.Health.value;

        // Four presses 0.15 s apart fall within one swing and its pause: the tree goes from 3 to 2
        // and the axe loses one point.
        game.Press(Key.E, times: 4, pause: 0.15f).Wait(2);
        Assert.Equal((2, whole - 1, "StoneAxe"), (tree.currentHP, DurabilityOf("StoneAxe"), InHand));

        game.Strike(tree).Strike(tree);
        // The wood is in the backpack at once, while the task still stands at 0 until the copies
        // land.
        Assert.Equal((4, 0, 1), (game.Backpack.CountOf("Wood"), progress.value, completions));
        Assert.False(tree.SceneObject.IsActive);

        // A drop made while the copies are in the air must get a view of its own.
        Drop(Stack("Wood"));
        game.Wait(2);
        Assert.Equal(4, progress.value);
        // Inactive views are counted too, so a copy that was merely hidden would fail this.
        Assert.Single(Scene.FindAll<BaseDropView>(includeInactive: true));
        Assert.Single(game.Drops);
    }

    [Fact]
    public void ASwingAtATreeGivesTheFirearmBackWithTheRoundsItHad()
    {
        game.GiveEquipped("Pistol").Give("StoneAxe").Wait(0.5f);
        // E fires while no node is in reach, so the magazine has to be emptied before the tree is
        // placed.
        game.Hold(Key.E).WaitUntil(() => game.Ammo == 0, 10).Release(Key.E).Wait(2);
        var tree = Put<ResourceNode>(Nodes.Tree(0));

        game.Press(Key.E).Wait(1);
        Assert.Equal("StoneAxe", InHand);
        game.HoldFor(1, Key.S).Wait(1);

        // Stepping back brings the pistol to hand again, still with 0 rounds: the swap for the axe
        // must not work as a free reload.
        Assert.Equal((2, "Pistol", 0), (tree.currentHP, InHand, game.Ammo));

        // Put away and taken again by the player, it comes full.
        var bag = game.OpenBag();
        game.Tap(bag.weapon).Tap(bag.inventory.Cells[^1]).CloseWindow().Equip("Pistol").Wait(0.5f);
        Assert.Equal(("Pistol", Assets.Get<WeaponData>("Pistol").magazineSize), (InHand, game.Ammo));
    }

    [Fact]
    public void WhatFindsNoRoomFallsToTheGroundAndCountsForNothing()
    {
        var (rock, progress) = (Put<ResourceNode>(Nodes.Rock()), Wanted("Stone"));
        // The stack of 19 has room for one more stone, and the bricks then take the empty slots.
        // Of the three stones that the rock yields, one is stored and counted and two fall.
        game.Give("StonePickaxe").Give("Stone", 19);
        FillBackpack();

        game.Harvest(rock).Wait(1);

        Assert.Equal((20, 1, 2), (game.Backpack.CountOf("Stone"), progress.value, game.Drops.Count));
        Assert.All(game.Drops, drop => Assert.Equal(Spawn.Y, drop.Transform.Position.Y, tolerance: 0.15));
    }

    [Fact]
    public void AnItemWithoutADropTemplateStillCountsForTasks()
    {
        Assets.Add("Tests", new MaterialConfig { Id = "Resin", isStackable = true });
        var (tree, progress) = (Nodes.Tree(0), Wanted("Resin"));
        // Changed before Put initialises the node, and with one hit point, so a single strike
        // completes it.
        tree.Require<ResourceNode>().resourceType = new()
        {
            ItemConfig = Stack("Resin").Config,
            resourceName = "Wood",
            requiredTool = ToolType.Axe,
            hitPoints = 1,
        };

        game.Give("StoneAxe").Harvest(Put<ResourceNode>(tree));

        Assert.Equal(1, progress.value);
    }

    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    [InlineData(Key.Q)]
    public void LeavingInMidSwingWastesItAndBringsTheWeaponBack(Key away)
    {
        var tree = Put<ResourceNode>(Nodes.Tree(0));
        var whole = game.GiveEquipped("Machete").Give("StoneAxe").Backpack.SlotOf("StoneAxe").Item!.Health.value;

        game.Press(Key.E);
        Assert.Equal("StoneAxe", InHand);
        game.HoldFor(0.5f, away).Wait(1);

        // The swing costs the axe a point although the tree keeps all three of its own. The strike
        // below shows that the next swing works as usual.
        Assert.Equal((3, whole - 1, "Machete"), (tree.currentHP, DurabilityOf("StoneAxe"), InHand));
        game.Strike(tree);
        Assert.Equal(2, tree.currentHP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToolGivesItsLastStrikeAndThenLeavesTheHand(bool equipped)
    {
        var tree = Put<ResourceNode>(Nodes.Tree(0));
        _ = equipped ? game.GiveEquipped("StoneAxe") : game.Give("StoneAxe");
        // One point is left, so the next strike is the last. The axe stays in hand right after it
        // and is gone once the swing has run out.
        game.Service<UserInventoryService>().GetToolSlot(ToolType.Axe)!.Item!.Health.value = 1;

        game.Strike(tree);
        Assert.Equal((2, "StoneAxe"), (tree.currentHP, InHand));

        game.Wait(2.1f);
        Assert.Null(InHand);
        Assert.True(game.Press(Key.E, pause: 0.3f).Sees("Need Axe!"));
    }

    [Fact]
    public void TheWrongToolLeadsToTheRecipeOfTheRightOneForFiveSeconds()
    {
        var (rock, hud) = (Put<ResourceNode>(Nodes.Rock()), game.Window<HUDScreen>());
        // Each call opens the crafting window, so it must be closed before E can be pressed at the
        // rock again.
        IEnumerable<string> Marked() =>
            game.OpenCrafting()
                .presenter!.Views.Where(cell => cell.tutorialHighlight.SceneObject.IsActive)
                .Select(cell => cell.Config!.Id);

        game.Give("StoneAxe").Press(Key.E, pause: 0.3f);
        Assert.True(game.Sees("Need Pickaxe!") && hud.craftHighlight.SceneObject.IsActive && rock.currentHP == 3);
        Assert.Equal(["StonePickaxe"], Marked());
        Assert.False(hud.craftHighlight.SceneObject.IsActive);

        // This time crafting stays shut until the wait is over, so the highlight on the HUD must
        // go out by time and not because the window was opened.
        game.CloseWindow().Press(Key.E).Wait(5.1f);
        Assert.False(hud.craftHighlight.SceneObject.IsActive);
        Assert.Empty(Marked());
    }

    [Fact]
    public void ADiggingSpotGivesOneDropAndIsBuriedAgainWhenItRefills()
    {
        var mound = Nodes.DiggingSpot();
        // Shortened before Put, so that the six idle seconds below are enough for the refill.
        mound.Require<ResourceNode>().refillDuration = 0.1f;
        var spot = Put<DiggableResourceNode>(mound);
        var depth = spot.childToMove!.LocalPosition.Y;

        game.Give("StoneShovel").Strike(spot).Wait(0.4f);
        // One strike lifts the child by one digStep. The refill must bring it back to the depth
        // noted before the first strike.
        Assert.Equal(depth + spot.digStep, spot.childToMove.LocalPosition.Y, tolerance: 1e-3);

        game.Harvest(spot).Use(Assert.Single(game.Drops)).TakeAll().Idle(6);
        Assert.InRange(game.Backpack.Count.Value, 2, 4);
        Assert.Equal((true, 3, depth), (spot.SceneObject.IsActive, spot.currentHP, spot.childToMove.LocalPosition.Y));
    }

    [Fact]
    public void TheChopperStaysOutsideTheTrunk()
    {
        // The capsule's radius, and how far the young pine's foot flares from its middle at the ground.
        const float Body = 0.28f;
        const float Flare = 0.35f;
        var tree = Put<ResourceNode>(Nodes.Tree(0));
        game.Give("StoneAxe");
        var nearest = float.PositiveInfinity;
        for (var strike = 0; strike < 2; strike++)
        {
            game.Hold(Key.W, Key.E);
            // Measured after each single frame, since a brief push into the trunk would be missed
            // by a check at the end. The limit is 0.28 + 0.35 = 0.63 m.
            for (var frame = 0; frame < 80; frame++)
                nearest = MathF.Min(nearest, (game.Step().Position - tree.Transform.Position).Flat.Length());
            game.Release(Key.W, Key.E).Wait(0.3f);
        }
        Assert.True(nearest >= Body + Flare, $"The player stood {nearest:0.00} m from the middle of the trunk");
    }
}
