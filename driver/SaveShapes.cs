using CinderHalt.Content;

namespace CinderHalt;

/// <summary>
/// What the game stores, learnt from the game itself: a session is played on a folder, and every key that it writes is
/// noted with the type that it writes there. The folder is then the saves of an ordinary player.
/// </summary>
public sealed class SaveShapes
{
    const float PlayedSeconds = 90;

    SaveShapes(string folder, Dictionary<string, Type> keys, List<string> preferences)
    {
        Folder = folder;
        Keys = keys;
        Preferences = preferences;
    }

    /// <summary>The saves of the session that was played.</summary>
    public string Folder { get; }

    /// <summary>Every key of the layer that the game uses, and the type of its value.</summary>
    public IReadOnlyDictionary<string, Type> Keys { get; }

    /// <summary>The plain preferences that it wrote.</summary>
    public IReadOnlyList<string> Preferences { get; }

    /// <summary>The building file, by its name in the folder.</summary>
    public string? BuildingFile =>
        Directory.GetFiles(Folder, "data_*_save.txt").Select(Path.GetFileName).FirstOrDefault();

    /// <summary>Plays a session that writes most of what can be written, into a new folder.</summary>
    public static SaveShapes Learn(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("cinder-halt-shapes-").FullName;
        Dictionary<string, Type> keys = [];
        using var host = new HeadlessHost(
            () =>
            {
                // At every start, before the scene is loaded, so that also the saves made while it wakes are heard.
                ReactiveSaves.OnDataUpdate(data => keys[data.key] = data.type);
                Graduate.Load();
            },
            seed,
            folder
        );
        var game = new Driver(host);
        game.PassLoading().Give("Wood", 30).Give("Stone", 12).Give("StoneAxe").Give("Bandage", 2).StageBase(6);
        game.Service<DropService>()
            .DropItems([Assets.Get<InventoryItemConfig>("Coal").ToModel(3)], game.Position, true);
        new RandomPlay(game, seed, meanRunLength: PlayedSeconds / 2).Play(PlayedSeconds);
        host.Quit();

        var preferences = File.Exists(Path.Combine(folder, Engine.Preferences.FileName))
            ? System
                .Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
                    File.ReadAllBytes(Path.Combine(folder, Engine.Preferences.FileName))
                )!
                .Keys.ToList()
            : [];
        return new(folder, keys, preferences);
    }

    /// <summary>Copies the saves into a new folder, without the log and what was set aside.</summary>
    public string CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Folder).Where(IsSave))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return folder;
    }

    public void Forget() => Directory.Delete(Folder, recursive: true);

    static bool IsSave(string path) => Path.GetExtension(path) is not (".log" or ".lock" or ".damaged" or ".tmp");
}
