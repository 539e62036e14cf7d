namespace CinderHalt.Content;

/// <summary>The game as a host sees it.</summary>
public static class CinderHaltGame
{
    public const string Title = "Cinder Halt";

    /// <summary>Fills a freshly started runtime with the game.</summary>
    public static void Load()
    {
        LoadAssets();
        LoadScene();
    }

    /// <summary>Builds the world out of a filled catalogue, and starts the session in it.</summary>
    public static void LoadScene()
    {
        var valley = new ValleyScene();
        Ambience.AddTo(valley);
        ValleyStock.AddTo(valley);
        EnemyHaunts.AddTo(valley);
        Landmarks.AddTo(valley);
        ClimbingWall.AddTo(valley);
        WingLadders.AddTo(valley);
        DepotCourse.AddTo(valley);
        var train = Train.Build(valley);
        var residents = Residents.AddTo(valley);
        Windfalls.AddTo(valley);
        var world = valley.Finish();
        Scene.Load(
            Title,
            [
                world,
                .. SessionObjects.Build(Valley.Spawn.Position, residents),
                train,
                .. OnboardingObjects.Build(world, train),
            ]
        );
    }

    /// <summary>Fills the catalogue alone, for those who stage a scene of their own.</summary>
    public static void LoadAssets()
    {
        Settings.Load("Settings.json");
        Languages.Register();
        Assets.AddFile<StartingUserData>(GameConfigs.Folder, "StartingUserData.json");
        Layers.SetUpCollisions();
        Assets.AddFile<InputBindings>("", "Input.json");
        Assets.Add("", PlayerTemplate.Create());
        Assets.AddFile<DayNightConfig>(GameConfigs.Folder, "DayNight.json");
        Sounds.Register();
        WindowTemplates.Register();
        ItemCatalogue.Register();
        BuildingCatalogue.Register();
        GatheringCatalogue.Register();
        EnemyTemplates.Register();
        WorksCatalogue.Register();
        Residents.Register();
        Assets.AddFile<BaseProductData>(GameConfigs.Folder, "Offers.json");
        OnboardingObjects.Register();
    }
}
