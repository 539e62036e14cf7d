namespace CinderHalt;

/// <summary>Keeping the engine's fire, and working the benches.</summary>
public static class WorksDriving
{
    extension(Driver driver)
    {
        public TrankModel Firebox => driver.Service<TrankModel>();

        /// <summary>Walks to the engine and opens the fuel window, unless it is open already.</summary>
        public FuelScreen OpenFirebox()
        {
            if (!driver.IsOpen<FuelScreen>())
                driver.Use(driver.Service<EngineInteractableView>());
            return driver.Window<FuelScreen>();
        }

        /// <summary>Puts the first stack of a fuel in and closes the window. The first fire then takes the view for 6 s.</summary>
        public Driver Stoke(string itemId)
        {
            var screen = driver.OpenFirebox();
            return driver.Tap(screen.fuelInventory.CellOf(itemId)).Tap(screen.useBtn).CloseWindow();
        }

        /// <summary>Pays for the firebox's next level, and closes the windows; throws when it cannot be afforded.</summary>
        public Driver UpgradeFirebox()
        {
            var accept = driver.Tap(driver.OpenFirebox().upgradeBtn).Window<UpgradeScreen>().acceptBtn;
            return accept.Interactable
                ? driver.Tap(accept).CloseWindow()
                : throw new InvalidOperationException($"No upgrade can be paid with {driver.Backpack.Contents}");
        }

        /// <summary>Builds "sawbench", "grill" or "furnace" a few steps ahead, and waits until it can be used.</summary>
        public BanchView BuildBench(string partId)
        {
            var bench = driver.BuildAhead(partId).Require<BanchView>();
            driver.WaitUntil(() => bench.IsInitialized);
            return bench;
        }

        /// <summary>The first bench of that kind that stands; one from before a move or a restart is gone.</summary>
        public BanchView Bench(string partId) =>
            driver.Parts.First(part => part.Identifier == partId).Require<BanchView>();

        /// <summary>Walks to a bench and opens its window, unless a bench's is open already.</summary>
        public BakeScreen OpenBench(BanchView bench)
        {
            if (!driver.IsOpen<BakeScreen>())
                driver.WaitUntil(() => bench.IsInitialized).Use(bench);
            return driver.Window<BakeScreen>();
        }

        /// <summary>Loads the first stack of a material, and of a fuel if one is named, and closes the window.</summary>
        public Driver LoadBench(BanchView bench, string materialId, string? fuelId = null)
        {
            var screen = driver.OpenBench(bench);
            driver.Tap(screen.inventoryPanel.CellOf(materialId)).Tap(screen.materialBtn);
            if (fuelId is not null)
                driver.Tap(screen.inventoryPanel.CellOf(fuelId)).Tap(screen.fuelBtn);
            return driver.CloseWindow();
        }

        /// <summary>Waits for the run to end, drags the products into the backpack and closes the window.</summary>
        public Driver CollectFrom(BanchView bench)
        {
            while (bench.RecipeAtWork is not null)
                driver.Idle(1);
            var screen = driver.OpenBench(bench);
            var products =
                bench.result.Slots[0].Item ?? throw new InvalidOperationException($"{bench} has made nothing");
            while (!bench.result.IsEmpty)
            {
                var place =
                    driver.Backpack.GetFirstEmptySlot(products)
                    ?? throw new InvalidOperationException($"There is no room for {products}");
                var before = driver.Backpack.CountOf(products.Config);
                driver.Drag(screen.resultPanel.Cells[0], screen.inventoryPanel.Cells[place.slotPosition]);
                driver.WaitUntil(() => driver.Backpack.CountOf(products.Config) > before, 1, "the products to arrive");
            }
            return driver.CloseWindow();
        }
    }
}
