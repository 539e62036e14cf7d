/*
 * Registers two JSON configs under the folder that GameConfigs names, and pairs five screen types
 * with the methods that build their windows; Register passes those methods on without calling them
 * itself.
 */
namespace CinderHalt.Content;

/// <summary>The data and windows of the firebox and the benches.</summary>
static class WorksCatalogue
{
    public static void Register()
    {
        Assets.AddFile<TrainUpgradeConfig>(GameConfigs.Folder, "TrainUpgrades.json");
        Assets.AddFile<ReceiptConfig>(GameConfigs.Folder, "BenchRecipes.json");
        WindowTemplates.Add<BakeScreen>(BenchWindows.Bench);
        WindowTemplates.Add<AllReceiptsScreen>(BenchWindows.Recipes);
        WindowTemplates.Add<FuelScreen>(FuelWindow.Build);
        WindowTemplates.Add<UpgradeScreen>(EngineWindows.Upgrade);
        WindowTemplates.Add<EngineScreen>(EngineWindows.Engine);
    }
}
