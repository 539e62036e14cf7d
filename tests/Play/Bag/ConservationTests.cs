/*
 * Stock hands out a fixed set of items, and the first Tally of it is the yardstick for the whole
 * run. Each turn then either crashes and restarts the game or makes one move: in the open window
 * if there is one, otherwise in the world. The choices come from one seeded Random, so a failing
 * seed can be played again. The pressed set records which buttons and kinds of drop came up, and
 * the run fails if one of them was missed.
 */
namespace CinderHalt.Tests;

/// <summary>
/// Shuffles belongings about at random, through the windows, and counts them after every move, and sees that every
/// equipment slot holds only what it takes.
/// </summary>
public sealed class ConservationTests : YardTest
{
    const int Moves = 1200;
    const int MovesPerCrash = 50;

    readonly SortedSet<string> pressed = new(StringComparer.Ordinal);
    Random random = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoItemAndNoPointOfDurabilityIsMadeOrLost(int seed)
    {
        // Must come before Stock, which already draws from it.
        random = new(seed);
        Stock();
        var owned = Tally();

        for (var move = 1; move <= Moves; move++)
        {
            // With these constants 24 of the 1200 turns are crashes, the last turn among them.
            if (move % MovesPerCrash == 0)
                game.CrashAndRestart();
            else
                MakeAMove();
            Assert.True(owned == Tally(), $"After move {move} there is\n{Tally()}\nin place of\n{owned}");
            Assert.True(
                game.Equipment.Slots.All(slot => slot.Item is null || slot.Accepts(slot.Item.Config)),
                $"After move {move} the equipment holds {game.Equipment.Contents}"
            );
        }

        string[] buttons = ["bag.drop", "bag.equip", "bag.split", "box.put", "box.putAll", "box.take", "box.takeAll"];
        // Guards against a run that passes because it hardly did anything. The set sorts by
        // ordinal, so the capitalised type names come before the buttons.
        Assert.Equal([nameof(BaseDropView), nameof(CollectableDropView), .. buttons], pressed.ToList());
    }

    void Stock()
    {
        // The backpack goes first: 313 Wood needs sixteen stacks of twenty, more than the twelve
        // slots of a bag without one.
        game.GiveEquipped("BigBackpack").GiveEquipped("IronAxe").GiveEquipped("Bandage", 13);
        game.Give("Wood", 313).Give("Stone", 27).Give("StoneAxe", 3).Give("Pistol").Give("SmallBackpack");
        Chest().AddItems([Stack("Wood", 55), Stack("Bandage", 16)]);
        Drop(Stack("Machete"));
        // Uneven wear makes items of one kind distinguishable, so mixed-up durability shows in the
        // tally.
        foreach (var slot in game.Backpack.Slots.ToList())
            game.Backpack.DamageItem(slot, random.Next(1, 70));
    }

    /// <summary>Read back from the saves, so that a change which was not written shows at once.</summary>
    string Tally()
    {
        // Built anew each time, because drops come and go and each has a save of its own.
        string[] keys =
        [
            game.Backpack.SaveKey,
            game.Equipment.SaveKey,
            "chest",
            .. game.Service<DropService>().Drops.Select(drop => drop.key),
        ];
        // Grouping by kind and health and adding up the counts makes the result blind to place and
        // stacking: 20 and 5 Wood count the same as 25.
        var kinds = keys.SelectMany(key => LayeredSaves.Get<List<InventorySlot>>(key)!)
            .Select(slot => slot.Item)
            .OfType<InventoryItemModel>()
            .GroupBy(item => $"{item.Config.Id} at {item.Health.value}", item => item.Count.value);
        return string.Join(", ", kinds.Select(kind => $"{kind.Key}: {kind.Sum()}").Order());
    }

    void MakeAMove()
    {
        WindowBase? window =
            WindowManager.Instance.GetOpenedWindow<BoxScreen>() as WindowBase
            ?? WindowManager.Instance.GetOpenedWindow<EquipmentScreen>();
        if (window is null)
            MoveInTheWorld();
        else
            MoveIn(window);
    }

    void MoveInTheWorld()
    {
        switch (random.Next(5))
        {
            case 0:
                game.OpenBag();
                break;
            case 1:
                OpenChest();
                break;
            // Only while no healing item is equipped, since using one would consume it and upset
            // the tally. The keys can then only trade weapons.
            case 2 when !game.Equipment.HasItem<HealthItemConfig>():
                game.Press(Any([Key.One, Key.Two]));
                break;
            // Two of the five numbers lead here, so drops get picked up more often. The guard
            // itself lets time pass to find a target; with none the turn does nothing.
            case 3 or 4 when game.Idle(0.4f).Target is { } drop:
                pressed.Add(drop.GetType().Name);
                game.Press(Key.E).Idle(0.6f);
                break;
        }
    }

    void MoveIn(WindowBase window)
    {
        var cells = window.GetAllInChildren<InventoryItemViewUI>().FindAll(game.CanReach);
        // Prefers cells that hold something, and falls back on any reachable cell when all are
        // empty.
        var filled = Any(cells.FindAll(cell => cell.Config is not null) is [_, ..] some ? some : cells);
        // Of twelve numbers, one closes the window, three drag, two move by taps and six press a
        // button.
        switch (random.Next(12))
        {
            case 0:
                game.CloseWindow();
                break;
            case < 4:
                game.Drag(filled, Any(cells));
                break;
            case < 6:
                game.Tap(filled).Tap(Any(cells));
                break;
            default:
                game.Tap(filled);
                PressAnyButtonOf(window);
                break;
        }
    }

    void PressAnyButtonOf(WindowBase window)
    {
        var buttons = window
            .GetAllInChildren<Button>()
            .FindAll(button => button.SceneObject.Name is not ("Close" or "Info" or "bag.use"));
        if (buttons.Count == 0)
            return;
        var chosen = Any(buttons);
        pressed.Add(chosen.SceneObject.Name);
        game.Tap(chosen);
    }

    /// <summary>
    /// The list must not be empty, or the index is out of range; the callers see to that.
    /// </summary>
    T Any<T>(List<T> options) => options[random.Next(options.Count)];
}
