/*
 * Plays the bag, chest and item info windows as a player would, by taps, drags and keys, and
 * checks the inventories behind them. The tests compare Contents, which lists the slots in order
 * with a dash for an empty one and leaves off empty slots at the end. ButtonsOf sums up the
 * buttons that can be pressed, which shows what a window offers for the current selection. Cells
 * are numbered from zero and line up with the backpack's slots.
 */
namespace CinderHalt.Tests;

public sealed class BagWindowTests : YardTest
{
    [Fact]
    public void TheButtonsFitTheSelectionFromTheFirstShowOn()
    {
        var bag = game.Give("Wood", 5).Give("Berries").Give("StoneAxe").OpenBag();
        // Nothing is selected yet, so no action may be on offer.
        Assert.Equal("", ButtonsOf(bag));
        Assert.Equal("split drop", After("Wood"));
        Assert.Equal("equip drop", After("StoneAxe"));
        Assert.Equal("use equip drop", After("Berries"));

        game.Tap(bag.useBtn);
        // The only berry is eaten, so the selection and its buttons must go with it.
        Assert.Equal(("", "100"), (ButtonsOf(bag), bag.hungerText.Text));

        After("Wood");
        // Closed with Wood still selected; the reopened window must not remember it.
        game.Press(Key.Tab).OpenBag();
        Assert.Equal("", ButtonsOf(bag));
        Assert.DoesNotContain(bag.inventory.Cells, cell => cell.Highlighted);

        string After(string itemId)
        {
            game.Tap(bag.inventory.CellOf(itemId));
            return ButtonsOf(bag);
        }
    }

    [Fact]
    public void TwoTapsMoveAnItemButNeitherADragNorAClosedWindowLeavesASourceBehind()
    {
        // A stack of Wood holds 20, so the bag starts as 20 Wood, 5 Wood, 2 Stone.
        var cells = game.Give("Wood", 25).Give("Stone", 2).OpenBag().inventory.Cells;

        game.Tap(cells[2]).Tap(cells[3]);
        Assert.Equal("20 Wood, 5 Wood, -, 2 Stone", game.Backpack.Contents);

        // From here each line tries to leave a source behind and then taps an empty cell: after a
        // tap on another item, after a drag, and after closing the window. Only the drag from cell
        // 1 to cell 4 may change the layout.
        game.Tap(cells[3]).Tap(cells[0]).Tap(cells[2]);
        game.Tap(cells[0]).Drag(cells[1], cells[4]).Tap(cells[5]);
        game.Tap(cells[3]).Press(Key.Tab).OpenBag();
        game.Tap(cells[5]);
        Assert.Equal("20 Wood, -, -, 2 Stone, 5 Wood", game.Backpack.Contents);
    }

    [Fact]
    public void DraggingEquipsWhatFitsAndTakingOffABackpackDropsWhatItHeld()
    {
        var bag = game.GiveEquipped("SmallBackpack").Give("Wood").Give("Pistol").OpenBag();
        var cells = bag.inventory.Cells;

        // Wood does not fit the weapon slot and stays; the Pistol does. Wood then goes to cell 17,
        // the last of 12 + 6, which exists only while the backpack is worn. Taking that off leaves
        // 12 cells, so the Wood falls to the ground.
        game.Drag(cells[0], bag.weapon)
            .Drag(cells[1], bag.weapon)
            .Drag(cells[0], cells[17])
            .Drag(bag.backpack, cells[0]);

        Assert.Equal(("1 SmallBackpack", "1 Pistol"), (game.Backpack.Contents, game.Equipment.Contents));
        Assert.Equal((12, "Pistol"), (bag.inventory.Cells.Count, game.Player.currentInHand.value?.Id));
        Assert.Equal("1 Wood", Assert.Single(game.Service<DropService>().Drops).inventory!.Contents);
    }

    /// <summary>
    /// A trade needs both sides to fit. Wood cannot go into the weapon slot, but a StoneAxe may
    /// take a Bandage's quick slot, so that pair trades.
    /// </summary>
    [Theory]
    [InlineData("StoneAxe", "Wood", false)]
    [InlineData("SmallBackpack", "Bandage", false)]
    [InlineData("Bandage", "Wood", false)]
    [InlineData("Bandage", "StoneAxe", true)]
    [InlineData("StoneAxe", "Pistol", true)]
    public void DraggingAnEquippedItemOntoAnotherTradesPlacesOnlyWhenEachSlotTakesWhatItGets(
        string equipped,
        string carried,
        bool trades
    )
    {
        var bag = game.GiveEquipped(equipped).Give(carried).OpenBag();
        var before = (game.Backpack.Contents, game.Equipment.Contents);
        // Finds the slot by what it holds, because each case equips into a different one.
        var cell = new[] { bag.weapon, bag.backpack, bag.health1, bag.health2 }.First(cell =>
            cell.Config?.Id == equipped
        );

        game.Drag(cell, bag.inventory.CellOf(carried));

        Assert.Equal(trades ? 0 : 1, game.Equipment.CountOf(equipped));
        Assert.Equal(trades ? 1 : 0, game.Equipment.CountOf(carried));
        // A refused trade must leave both inventories exactly as they were, down to the order of
        // the slots.
        if (!trades)
            Assert.Equal(before, (game.Backpack.Contents, game.Equipment.Contents));
    }

    [Fact]
    public void TwoTapsEquipWhatFitsAndTakeItOffAgain()
    {
        var bag = game.Give("Wood").Give("Pistol").OpenBag();
        var cells = bag.inventory.Cells;

        // The first pair of taps does nothing, since Wood is no weapon, and must not get in the
        // way of the second pair.
        game.Tap(cells[0]).Tap(bag.weapon).Tap(cells[1]).Tap(bag.weapon);
        Assert.Equal(("1 Wood", "1 Pistol"), (game.Backpack.Contents, game.Equipment.Contents));

        game.Tap(bag.weapon).Tap(cells[2]);
        // Taking the weapon off must empty the player's hand as well as the slot.
        Assert.Equal(("1 Wood, -, 1 Pistol", null), (game.Backpack.Contents, game.Player.currentInHand.value));
    }

    [Fact]
    public void QuickSlotsHealAndTradeWithTheHand()
    {
        game.Give("Bandage", 2).Give("StoneAxe").Give("Pistol").Equip("Bandage").Equip("StoneAxe").Equip("Pistol");
        game.Player.health.Damage(60);

        game.Press(Key.Two);
        // The slots read weapon, backpack, first and second quick slot. The key has traded the axe
        // in the hand for the Pistol in the second quick slot.
        Assert.Equal("1 Pistol, -, 2 Bandage, 1 StoneAxe", game.Equipment.Contents);

        var slot = game.Find("Quick slot 1");
        // Three uses are asked of two Bandages; the last finds nothing, and the emptied slot is
        // hidden.
        game.Tap(slot).Press(Key.One, times: 2);
        Assert.Equal((90, false), (game.HitPoints, slot.IsActive));
    }

    [Fact]
    public void APartialTakeIsSavedOnBothSides()
    {
        // One stack of Wood and eleven axes fill all twelve slots, so the only room left is five
        // more Wood on that stack.
        game.Give("Wood", 15).Give("StoneAxe", 11);
        Chest().AddItems([Stack("Wood", 15)]);
        var box = OpenChest();
        Assert.Equal("putAll takeAll", ButtonsOf(box));

        game.Tap(box.inventoryPanel.CellOf("StoneAxe"));
        // Selecting on one side hides the other side's bulk button: takeAll goes here, putAll
        // below.
        Assert.Equal("putAll equip put", ButtonsOf(box));
        game.Tap(box.boxPanel.CellOf("Wood"));
        Assert.Equal("takeAll split take", ButtonsOf(box));
        // The game is cut off straight after the take, so both inventories must already be saved:
        // 15 + 5 = 20 in the bag and 10 in the chest.
        game.Tap(box.takeBtn).CrashAndRestart();

        Assert.Equal((20, "10 Wood"), (game.Backpack.CountOf("Wood"), Chest().Contents));
    }

    [Fact]
    public void TheInfoWindowListsTheFiguresOfEachKindOfItem()
    {
        (string Id, string Lines)[] expected =
        [
            ("Pistol", "Hp: 200|Dmg: 35|Rng: 45"),
            ("Water", "Health: +0|Thirst: +35"),
            ("Coal", "Fuel: +30"),
            ("SmallBackpack", "Slots: +6"),
            ("Stone", ""),
        ];
        foreach (var (id, lines) in expected)
        {
            game.Give(id).Tap(game.OpenBag().inventory.CellOf(id)).Tap("Info");
            var shown = game.Window<ItemInfoScreen>().GetAllInChildren<StatView>().Select(view => view.statText.Text);
            // An item without figures, such as Stone, must show no lines at all, not empty ones.
            Assert.Equal(lines, string.Join('|', shown));
            game.CloseWindow();
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryItemAndRecipeFitsItsWindows(string language)
    {
        LocalizationManager.Instance!.SetLanguage(language);
        foreach (var item in Assets.All<InventoryItemConfig>())
        {
            // An empty bag puts the item into cell 0, which both taps below rely on.
            game.Backpack.Clear();
            game.Give(item.Id, 2).Tap(game.OpenBag().inventory.Cells[0]).Tap("Info").Idle(0.3f).CheckLayout();
            // The first close leaves the item info, the second the bag, so that the chest can be
            // opened.
            game.CloseWindow().CloseWindow().Tap(OpenChest().inventoryPanel.Cells[0]).CheckLayout().CloseWindow();
        }
        foreach (var (cell, _) in game.OpenCrafting().presenter!.data)
            game.Tap(cell).CheckLayout();
    }

    /// <summary>
    /// Lists the pressable buttons by the part of their name after the dot, so bag.drop becomes
    /// drop. Names without a dot, such as Close, are left out.
    /// </summary>
    static string ButtonsOf(WindowBase window) =>
        string.Join(
            ' ',
            from button in window.GetAllInChildren<Button>()
            let name = button.SceneObject.Name.Split('.')
            where button.Interactable && name.Length > 1
            select name[1]
        );
}
