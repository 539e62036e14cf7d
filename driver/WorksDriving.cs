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
    }
}
