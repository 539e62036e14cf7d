using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The guide makes good what a step needs and the player has lost, but never what lies where they put it.</summary>
public sealed class HandBackTests : IDisposable
{
    readonly GameDriver game = GameDriver.LaunchAsNewcomer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("equip-axe", "StoneAxe", false)]
    [InlineData("equip-axe", "StoneAxe", true)]
    [InlineData("open-building", "Wood", false)]
    [InlineData("open-building", "Wood", true)]
    public void WhatAStepNeedsIsNotGivenAgainWhileItLiesInADropOrABox(string step, string itemId, bool inBox)
    {
        game.PassLoading().FollowTheGuide(step);
        while (WindowManager.Instance.Top is not HUDScreen)
            game.CloseWindow();
        // Out of the way of the building site, and gone again before the shelter is begun.
        var box = Scene
            .Add(Boxes.Trunk().At(game.Position - game.Player.cameraTarget.Forward.Flat.Normalized * 2))
            .Require<BaseBoxView>();
        box.Init("spare-trunk");
        var owned = Owned();

        if (inBox)
            game.PutAway(box, itemId);
        else
            game.DropFromBag(itemId);
        game.Idle(2);
        Assert.Equal(owned, Owned());

        if (inBox)
            game.Loot(box);
        else
            game.TakeAllDrops();
        game.Idle(2);
        Assert.Equal(owned, Owned());

        box.SceneObject.Destroy();
        game.PlayTheOnboarding();
        Assert.True(game.Sees("Tutorial completed!"));

        int Owned() =>
            game.Backpack.CountOf(itemId)
            + game.Equipment.CountOf(itemId)
            + (box.inventory?.CountOf(itemId) ?? 0)
            + game.Service<DropService>().Drops.Sum(drop => drop.InitInventory().CountOf(itemId));
    }
}
