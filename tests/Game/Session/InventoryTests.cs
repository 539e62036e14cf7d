/*
 * Checks slot inventories: stacking, moving, splitting, wear and saving, and then the user's
 * backpack, equipment and mail that are built on them. Many tests compare Contents, which lists
 * the slots in order, writes "-" for an empty slot before a filled one and leaves out empty slots
 * at the end. An inventory created with an id that has been saved opens with the stored slots,
 * which is how the tests look past a restart.
 */
using System.Formats.Nrbf;
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class InventoryTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnInstanceIsSpreadOverStacksAndKeepsWhatDidNotFit()
    {
        var box = new InventoryInstance("box", 3);
        List<int> reported = [];
        box.onAddItem.Add((_, count) => reported.Add(count));
        var (wood, more, axes) = (New("Wood", 45), New("Wood", 20), New("StoneAxe", 2));

        Assert.True(box.AddItem(wood));
        // The 45 wood go into stacks of 20, 20 and 5, which leaves 25, then 5, then 0 to place.
        // The handler receives these remainders with the last one first.
        Assert.Equal([0, 5, 25], reported);
        // Only 15 of the next 20 wood fit. The same instances come back, with their counts lowered
        // to what is left over.
        Assert.Equal([more, axes], box.AddItems([more, axes]));

        Assert.Equal("20 Wood, 20 Wood, 20 Wood", box.Contents);
        Assert.Equal([0, 5, 2], new[] { wood, more, axes }.Select(item => item.Count.value));
    }

    [Fact]
    public void AddingByDefinitionIgnoresStackSizeAndLocksButTheCheckDoesNot()
    {
        var box = new InventoryInstance("box", 3, lockAllSlots: true);
        box.Slots[1].slotLocked = box.Slots[2].slotLocked = false;
        box.Slots[2].slotType = SlotType.Fuel;

        // Slot 0 is locked and slot 2 takes only fuel, so the stone has slot 1 alone: 15 + 5 fills
        // it, 15 + 6 is one too many. The wood goes to the fuel slot.
        Assert.True(box.CanAddItems([New("Stone", 15), New("Stone", 5), New("Wood", 20)]));
        Assert.False(box.CanAddItems([New("Stone", 15), New("Stone", 6)]));
        Assert.True(box.AddItem(Item("Stone"), 30));
        // All 30 went to slot 0, although it is locked and a stack of stone holds 20.
        Assert.Equal("30 Stone", box.Contents);
    }

    /// <summary>
    /// The first row fills the target to 20 and leaves 5 behind; the second empties the source. In
    /// the third the target is full, so the stacks swap, and a move onto the same slot changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 1, "5 Wood, 20 Wood")]
    [InlineData(5, 10, 1, "-, 15 Wood")]
    [InlineData(15, 20, 1, "20 Wood, 15 Wood")]
    [InlineData(5, 10, 0, "5 Wood, 10 Wood")]
    public void MovingMergesOntoPartialStacksAndSwapsWithFullOnes(int first, int second, int target, string expected)
    {
        var box = Holding(New("Wood", first), New("Wood", second));

        InventoryInstance.ReplaceWith(box, box, 0, target);

        Assert.Equal(expected, box.Contents);
    }

    [Fact]
    public void TwoSlotsTradePlacesOnlyWhenEachTakesWhatItReceives()
    {
        var box = Holding(New("Stone"), New("Wood"), New("Coal"));
        box.Slots[1].slotType = SlotType.Fuel;

        InventoryInstance.ReplaceWith(box, box, 0, 1);
        Assert.Equal("1 Stone, 1 Wood, 1 Coal", box.Contents);
        // Slot 0 would accept the wood, but the stone coming back cannot enter the fuel slot, so
        // the trade is refused in this direction too.
        InventoryInstance.ReplaceWith(box, box, 1, 0);
        Assert.Equal("1 Stone, 1 Wood, 1 Coal", box.Contents);
        InventoryInstance.ReplaceWith(box, box, 2, 1);
        Assert.Equal("1 Stone, 1 Coal, 1 Wood", box.Contents);
        InventoryInstance.ReplaceWith(box, box, 0, 9);
        Assert.Equal(["Invalide operation"], host.TakeErrors());
    }

    [Fact]
    public void SplittingRemovingAndPuttingAllKeepCount()
    {
        var box = Holding(New("Wood", 7), null, New("Stone", 4));
        var other = new InventoryInstance("other", 1);

        // The larger half of 7 stays and the other 3 go to the empty slot. Removing 5 then takes 4
        // from the first stack and 1 from the next.
        box.Split(0);
        Assert.Equal("4 Wood, 3 Wood, 4 Stone", box.Contents);
        box.RemoveItem(Item("Wood"), 5);
        Assert.Equal("-, 2 Wood, 4 Stone", box.Contents);
        other.AddItem(Item("Wood"), 19);
        // The other box has one slot with 19 wood, so a single piece fits and the rest stays where
        // it was.
        box.PutAll(other);
        Assert.Equal(("-, 1 Wood, 4 Stone", "20 Wood"), (box.Contents, other.Contents));
    }

    [Fact]
    public void AToolKeepsItsWearWhenMovedAndSavedAndBreaksAtZero()
    {
        var hand = Holding(New("StoneAxe"));
        hand.DamageItem(hand.Slots[0], hand.Slots[0].Item!.Health.value - 1);
        new InventoryInstance("chest", 2).AddItem(hand.Slots[0].Item);
        // One frame must be enough to write the save, since the abrupt restart follows at once.
        host.Step();

        host.Restart(abruptly: true);
        // The stored two slots win over the five asked for here.
        var chest = new InventoryInstance("chest", 5);

        Assert.Equal((2, 1), (chest.Slots.Count, chest.SlotOf("StoneAxe").Item!.Health.value));
        // Takes the last point of health, which removes the axe from its slot.
        chest.DamageItem(chest.Slots[0]);
        Assert.True(chest.IsEmpty);
    }

    [Fact]
    public void StoredSlotsKeepTheirMemberNames()
    {
        Holding(New("Wood", 3));

        // The stored form names members, private and backing fields included. Renaming one changes
        // the format and cuts the link to existing saves, so these lists must stay as they are.
        var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(LayeredSaves.GetBytes("box")!));
        var slot = (ClassRecord)((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[0]!;
        var item = slot.GetClassRecord("Item")!;

        Assert.Equal(["Item", "slotPosition", "slotLocked", "slotType"], slot.MemberNames);
        Assert.Equal(
            ["<configName>k__BackingField", "Count", "Health", "BaseDataModel+<Id>k__BackingField"],
            item.MemberNames
        );
        Assert.Equal(["_value", "lastSetedHash", "prevValue"], item.GetClassRecord("Count")!.MemberNames);
    }

    [Fact]
    public void ASavedItemThatTheGameNoLongerHasLeavesAnEmptySlot()
    {
        // Relic is created only here and is not among the loaded assets, so its lookup fails after
        // the restart. The wood must keep its position in slot 1.
        Holding(new InventoryItemConfig { Id = "Relic" }.ToModel(), New("Wood"));

        host.Restart();

        Assert.Equal("-, 1 Wood", new InventoryInstance("box").Contents);
    }

    [Fact]
    public void TheBackpackFollowsTheEquippedBagAndHandsOverWhatNoLongerFits()
    {
        List<InventoryItemModel> overflow = [];
        var user = User(overflow.AddRange);
        var (plain, bag) = (user.backpack.Slots.Count, (BackpackItemConfig)Item("SmallBackpack"));

        user.equipped.AddItemByIndex(bag.ToModel(), user.GetEquipSlot(bag)!.slotPosition);
        // The bag's slots follow the plain ones, and the items go to the first and the last of
        // them. Both would overflow if the backpack were loaded without counting the bag.
        user.backpack.AddItemByIndex(New("Wood", 3), plain);
        user.backpack.AddItemByIndex(New("Stone", 2), plain + bag.size - 1);
        host.Restart();
        user = User(overflow.AddRange);
        Assert.Empty(overflow);

        // Equipment that is no bag adds nothing, as when a swap puts a tool there.
        user.GetEquipSlot(SlotType.Backpack).Item = New("StoneAxe");
        user.equipped.Slots.InvokeEvents();
        Assert.Equal(plain, user.backpack.Slots.Count);
        // Slots are cut from the end, so the stone in the last one is handed over first.
        Assert.Equal("2 Stone, 3 Wood", string.Join(", ", overflow));
    }

    [Fact]
    public void ABatchThatDoesNotFitWholeGoesToTheMail()
    {
        var user = User(_ => { });
        // Leaves one slot free. The 5 wood alone would fit there, but the 50 stone would not, so
        // neither is split off from the batch.
        user.TryAddToBackPack([New("StoneAxe", user.backpack.Slots.Count - 1)]);

        user.TryAddToBackPack([New("Wood", 5), New("Stone", 50)]);

        Assert.Equal(0, user.backpack.CountOf("Wood"));
        Assert.Equal("5 Wood, 50 Stone", user.mail.Contents);
    }

    [Fact]
    public void ToolsAreFoundInTheEquipmentFirst()
    {
        var user = User(_ => { });
        user.backpack.AddItem(Item("IronAxe"));
        user.equipped.AddItemByIndex(New("StoneAxe"), 3);

        Assert.Equal("StoneAxe", user.GetTool(ToolType.Axe)!.Id);
        Assert.Null(user.GetToolSlot(ToolType.Shovel));
    }

    /// <summary>
    /// Without a name, the id gets a space before an inner capital and in place of an underscore;
    /// its letter case is kept. A given name wins.
    /// </summary>
    [Theory]
    [InlineData("IronAxe", "", "Iron Axe")]
    [InlineData("stone_axe", "", "stone axe")]
    [InlineData("IronAxe", "Old axe", "Old axe")]
    public void AnItemWithoutANameIsCalledAfterItsId(string id, string itemName, string shown) =>
        Assert.Equal(shown, new InventoryItemConfig { Id = id, itemName = itemName }.Name);

    [Fact]
    public void AnInstanceIsMadeOnceWithAnIdOfItsOwnAndTheWearOfItsKind()
    {
        var (axe, another, wood) = (New("StoneAxe"), New("StoneAxe"), New("Wood", 3));

        // A second Construct must have no effect, so the axe keeps its config and count.
        axe.Construct(Item("Wood"), 9);

        Assert.Equal(("StoneAxe", 1), (axe.Config.Id, axe.Count.value));
        Assert.Equal(((ToolItemConfig)Item("StoneAxe")).health, axe.Health.value);
        Assert.Equal(InventoryItemModel.NoDurability, wood.Health.value);
        Assert.Matches("^([0-9A-F]{2}-){15}[0-9A-F]{2}$", axe.Id);
        Assert.NotEqual(axe.Id, another.Id);
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);

    static InventoryItemModel New(string id, int count = 1) => Item(id).ToModel(count);

    /// <summary>
    /// Puts each item in the slot of its position without merging, so two partial stacks of one
    /// kind stay apart. A null leaves its slot empty.
    /// </summary>
    static InventoryInstance Holding(params InventoryItemModel?[] items)
    {
        var box = new InventoryInstance("box", items.Length);
        items.ForEachWithIndexes((item, index) => box.AddItemByIndex(item, index));
        return box;
    }

    static UserInventoryService User(Action<List<InventoryItemModel>> overflow)
    {
        ServiceLocator.RegisterSingleton<GameConfigs>();
        return new("u1", overflow);
    }
}
