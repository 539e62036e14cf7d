namespace CinderHalt;

/// <summary>Using things in the world, and working the bag, box and crafting windows.</summary>
public static class BagDriving
{
    /// <summary>How much nearer than it must the player walks up to a thing.</summary>
    const float ReachMargin = 0.7f;

    extension(Driver driver)
    {
        /// <summary>What the action button would use just now.</summary>
        public InteractableObject? Target => Scene.Find<InteractionsController>()!.Pick;

        /// <summary>The drops that lie in the world.</summary>
        public List<BaseDropView> Drops => [.. Scene.FindAll<BaseDropView>().Where(view => view.Enabled)];

        /// <summary>Walks up to a thing and turns to it until it is the target.</summary>
        public Driver Approach(InteractableObject thing)
        {
            if (driver.Target != thing)
                driver.WalkTo(thing, within: thing.InteractableDistance * ReachMargin).Step(2);
            if (driver.Target != thing)
                driver.LookAt(thing.Transform.Position);
            return driver.WaitUntil(() => driver.Target == thing, 1, $"{thing} to become the target").Step();
        }

        /// <summary>Approaches a thing and presses the action key; for a pick-up, waits until it has been taken.</summary>
        public Driver Use(InteractableObject thing) =>
            driver.Approach(thing).Press(Key.E, pause: thing is IPickUp ? InteractionsController.TakeDelay + 0.1f : 0);

        /// <summary>Closes the top window with Escape, and waits until the keys work again.</summary>
        public Driver CloseWindow() => driver.Settle().Press(Key.Escape).Settle();

        public EquipmentScreen OpenBag() => driver.Open<EquipmentScreen>(Key.Tab);

        public CraftingScreen OpenCrafting() => driver.Open<CraftingScreen>(Key.K);

        /// <summary>Opens a window with its key, unless it is open already.</summary>
        public T Open<T>(Key key)
            where T : WindowBase
        {
            if (!driver.IsOpen<T>())
                driver.Settle().Press(key);
            return driver.Settle().Window<T>();
        }

        /// <summary>Crafts a recipe in the crafting window and closes it; throws when the button does nothing.</summary>
        public Driver Craft(string recipeId, int times = 1)
        {
            var screen = driver.OpenCrafting();
            driver.Tap(screen.presenter!.data.First(pair => pair.item.id == recipeId).view);
            for (var made = 0; made < times; made++)
                driver.Tap(
                    screen.craftingPanel.craftBtn is { Interactable: true } button
                        ? button
                        : throw new InvalidOperationException(
                            $"No {recipeId} can be made of {driver.Backpack.Contents}"
                        )
                );
            return driver.CloseWindow();
        }

        /// <summary>Equips an item from the bag, and closes that.</summary>
        public Driver Equip(string itemId) => driver.InBag(itemId, bag => bag.equipBtn);

        /// <summary>Eats, drinks or applies one unit from the bag, and closes that.</summary>
        public Driver Eat(string itemId) => driver.InBag(itemId, bag => bag.useBtn);

        /// <summary>Drops the first stack of an item from the bag, closes that, and waits for the drop to land.</summary>
        public Driver DropFromBag(string itemId) => driver.InBag(itemId, bag => bag.deleteBtn).Wait(0.5f);

        /// <summary>Empties the open box or drop into the backpack, and closes its window.</summary>
        public Driver TakeAll() => driver.Tap(driver.Window<BoxScreen>().takeAll).CloseWindow();

        /// <summary>Opens a box, puts the first stack of each item in it, and closes it.</summary>
        public Driver PutAway(BaseBoxView box, params string[] itemIds)
        {
            var screen = driver.OpenBox(box);
            foreach (var itemId in itemIds)
                driver.Tap(screen.inventoryPanel.CellOf(itemId)).Tap(screen.putBtn);
            return driver.CloseWindow();
        }

        /// <summary>Picks up every drop in the world, for which the backpack must have room.</summary>
        public Driver TakeAllDrops()
        {
            foreach (var _ in driver.Drops)
                if (driver.Use(driver.Drops[0]).Wait(1.5f).IsOpen<BoxScreen>())
                    driver.TakeAll();
            return driver;
        }

        /// <summary>Waits until no window is coming or going.</summary>
        public Driver Settle() => driver.WaitUntil(() => !WindowManager.Instance.nonClickBG.SceneObject.IsActive);

        Driver InBag(string itemId, Func<EquipmentScreen, Button> button)
        {
            var bag = driver.OpenBag();
            return driver.Tap(bag.inventory.CellOf(itemId)).Tap(button(bag)).CloseWindow();
        }
    }

    extension(InventoryPanel panel)
    {
        /// <summary>The cells on show, in slot order.</summary>
        public List<InventoryItemViewUI> Cells => [.. panel.presenter!.data.Select(pair => pair.view)];

        /// <summary>The first cell with that item; throws when there is none.</summary>
        public InventoryItemViewUI CellOf(string itemId) =>
            panel.Cells.Find(cell => cell.Config?.Id == itemId)
            ?? throw new InvalidOperationException($"The panel shows no {itemId}");
    }
}
