/*
 * Replays single situations in which belongings could be doubled or lost, and has a Ledger check
 * each. A test first sets up its world, then calls Open, so that the gifts of the setup are not
 * taken for goods from nowhere, and then runs each move through Balance. Balance returns null when
 * all is accounted for and otherwise a text that names the difference. The onboarding test keeps a
 * ledger of its own, because it plays in a separate newcomer's game.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// What the ledger found in random play, each shown on a small fixture: the ledger must balance over every one. Those
/// marked to be skipped wait for their mends in the inventories, benches and boxes.
/// </summary>
public sealed class LedgerFindingsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(seed: 7);
    Ledger? ledger;

    public void Dispose() => game.Dispose();

    Ledger Open() => ledger = new(game.WithoutEnemies());

    /// <summary>
    /// Needs Open to have run. After a move that restarts the game, the ledger has to be attached
    /// to the new run before it can take stock.
    /// </summary>
    string? Balance(string move, Action act, bool restarts = false)
    {
        ledger!.Before(move, restarts);
        act();
        if (restarts)
            ledger.Attach();
        return ledger.After();
    }

    [Fact]
    public void AKillJustAfterAPartIsPulledDownBringsBackNeitherThePartNorItsRefund()
    {
        game.Teleport(Valley.BuildingGround.At(0, -6)).Give("Wood", 10);
        var part = game.BuildAhead("foundation");
        Open();

        game.Tap(game.OpenBuilding().destroyBtn).WaitUntil(() => !game.IsOpen<BuildingScreen>()).Wait(0.5f);
        // The view is aimed at the middle of the part's collider, so that F pulls down this part.
        var aim = part.m_ModelSettings.GetModel!.GetInChildren<Collider>()!.Bounds.Center;
        game.LookAt(aim).Step(2);

        Assert.Null(Balance("pull down", () => game.Press(Key.F)));
        // Nothing is waited for between the pull and the crash, which leaves the least time for
        // the part's removal and its refund to be saved separately.
        Assert.Null(Balance("crash at once", () => game.CrashAndRestart(), restarts: true));
    }

    [Fact]
    public void ABoxEmptiedWithItsWindowOpenIsNotFullAgainAfterAKill()
    {
        var box = Scene.FindAll<RandomLootBox>().First(box => box.lootConfig is not null && box.SceneObject.IsActive);
        Open();
        Assert.Null(Balance("empty a box", () => game.Tap(game.OpenBox(box).takeAll)));

        Assert.Null(Balance("crash", () => game.CrashAndRestart(), restarts: true));
        // The restart builds the scene anew, so the box is looked up again by its id.
        box = Scene.FindAll<RandomLootBox>().First(again => again.id == box.id);
        Assert.Null(Balance("open it again", () => game.OpenBox(box)));
    }

    [Fact]
    public void ABenchsFireDoesNotGrowWhenTheClockIsSetBack()
    {
        game.Teleport(Valley.BuildingGround.At(0, -6)).Give("Stone", 6).Give("Wood", 5).Give("RawMeat", 20);
        var grill = game.BuildBench("grill");
        game.LoadBench(grill, "RawMeat", fuelId: "Wood").Idle(30);
        Open();

        // The grill has burnt for 30 seconds by now. Restarting with the clock 20 minutes back
        // makes the time that has passed negative, which must not add fuel.
        Assert.Null(Balance("set the clock back", () => game.Restart(TimeSpan.FromMinutes(-20)), restarts: true));
        Assert.Null(Balance("look at the bench", () => game.OpenBench(game.Bench("grill"))));
    }

    [Fact]
    public void AHarvestCancelledWithAFirearmInHandLeavesItsMagazineAsItWas()
    {
        // One shot is fired before the ledger opens, so the magazine is not full and a refill by
        // the cancelled harvest would show.
        game.GiveEquipped("Pistol").Give("StoneAxe").Press(Key.E, pause: 1);
        var tree = game.NodeOf("Wood");
        Open();

        Assert.Null(
            Balance(
                "cancel a harvest",
                () => game.Approach(tree).Press(Key.E, pause: 0.3f).HoldFor(1.5f, Key.S).Idle(2)
            )
        );
    }

    [Fact]
    public void TheOnboardingReplacesOnlyWhatThePlayerHasNoLongerGotAnywhere()
    {
        using var newcomer = GameDriver.LaunchAsNewcomer(seed: 7);
        newcomer.PassLoading().FollowTheGuide("open-crafting");
        var book = new Ledger(newcomer);

        // As the bag's drop button does, which the onboarding has not shown yet.
        book.Before("drop the wood that the axe needs");
        var wood = newcomer.Backpack.SlotOf("Wood");
        // The item is dropped before its slot is cleared, since it is read from that slot. The
        // wood then lies on the ground, still within the player's reach, so the onboarding may not
        // hand out more.
        newcomer.Service<DropService>().DropItem(wood.Item, newcomer.Player.dropPosition, isOutside: true);
        newcomer.Backpack.ClearSlot(wood.slotPosition);
        newcomer.Idle(1);
        Assert.Null(book.After());
    }
}
