namespace CinderHalt;

/// <summary>Reads the player's inventories by item id, and stages their contents where earning them is not the story.</summary>
public static class InventoryDriving
{
    extension(Driver driver)
    {
        public InventoryInstance Backpack => driver.Service<UserInventoryService>().backpack;

        public InventoryInstance Equipment => driver.Service<UserInventoryService>().equipped;

        public InventoryInstance Mail => driver.Service<UserInventoryService>().mail;

        /// <summary>Stages items in the backpack, which must have room for them.</summary>
        public Driver Give(string itemId, int count = 1) =>
            driver.Backpack.AddItems([Item(itemId).ToModel(count)]).Count == 0
                ? driver.Step()
                : throw new InvalidOperationException($"The backpack has no room for {count} {itemId}");

        /// <summary>Stages an item in the equipment slot that the bag window would choose, in place of what is there.</summary>
        public Driver GiveEquipped(string itemId, int count = 1)
        {
            var slot =
                driver.Service<UserInventoryService>().GetEquipSlot(Item(itemId))
                ?? throw new InvalidOperationException($"{itemId} cannot be equipped");
            driver.Equipment.ClearSlot(slot.slotPosition, invokeEvents: false);
            driver.Equipment.AddItemByIndex(Item(itemId).ToModel(count), slot.slotPosition);
            return driver.Step();
        }
    }

    extension(InventoryInstance inventory)
    {
        public int CountOf(string itemId) => inventory.CountOf(Item(itemId));

        /// <summary>The first slot with that item; throws when there is none.</summary>
        public InventorySlot SlotOf(string itemId) =>
            inventory.GetFirstSlot(item => item?.Config.Id == itemId)
            ?? throw new InvalidOperationException($"There is no {itemId} in {inventory.Contents}");

        /// <summary>The slots as "20 Wood, -, 1 StoneAxe", without the empty ones at the end.</summary>
        public string Contents =>
            string.Join(", ", inventory.Slots.Select(slot => slot.Item?.ToString() ?? "-")).TrimEnd(',', ' ', '-');
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);
}
