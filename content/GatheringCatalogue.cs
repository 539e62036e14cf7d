namespace CinderHalt.Content;

/// <summary>What resource nodes yield and what boxes hold, and the tools' animations.</summary>
static class GatheringCatalogue
{
    public static void Register()
    {
        ToolAnimations.Register();
        Assets.AddFile<ResourceType>(GameConfigs.Folder, "Resources.json");
        Assets.AddFile<RandomLootBoxConfig>(GameConfigs.Folder, "Loot.json");
    }
}
