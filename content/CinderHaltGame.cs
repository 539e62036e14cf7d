namespace CinderHalt.Content;

/// <summary>The game as a host sees it.</summary>
public static class CinderHaltGame
{
    public const string Title = "Cinder Halt";

    /// <summary>Fills a freshly started runtime with the game.</summary>
    public static void Load()
    {
        LoadAssets();
        var meadow = new MeshBuilder().Paint(Palette.Grass).Box(new(0, 5.5f, 0), new(200, 1, 200)).Build();
        var ground = new SceneObject("Ground", new MeshRenderer(meadow), BoxCollider.Filling(meadow.Bounds));
        Scene.Load(Title, [ground.OnLayer(Layers.Ground), .. SessionObjects.Build(spawn: new(0, 6, 0))]);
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
        Sounds.Register();
        WindowTemplates.Register();
        ItemCatalogue.Register();
    }
}
