using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt;

/// <summary>
/// Kills the game right after each single write to its data folder in turn. A scripted play runs once, keeping every
/// change that reached the disk; then, for each cut, a fresh game starts on the folder as it stood right after that
/// change. It must start without an error, hold every item that the saves held when the last whole frame before the cut
/// ended, have no part standing twice, and be able to finish the onboarding.
/// </summary>
public sealed class WriteCuts
{
    const int Seed = 1;

    readonly List<Change> changes = [];

    /// <summary>The count of the save store at the end of each frame that wrote, by the change that wrote its record.</summary>
    readonly SortedList<int, string> tallies = [];
    string buildingFile = "";

    WriteCuts() { }

    /// <summary>How many changes reached the disk in the scripted play.</summary>
    public int Count => changes.Count;

    /// <summary>How many frames' records were written, each with the count of what it left.</summary>
    public int Records => tallies.Count;

    /// <summary>The changes, counted from 1, that wrote or deleted a file of this name.</summary>
    public IEnumerable<int> ChangesOf(string fileName) =>
        changes.Index().Where(change => change.Item.Name == fileName).Select(change => change.Index + 1);

    /// <summary>What each cut found wrong, one line each.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Plays the scripted stretch, or a part of it, and keeps every change that it made to the folder.</summary>
    public static WriteCuts Record(Action<GameDriver> script)
    {
        var cuts = new WriteCuts();
        using var game = GameDriver.LaunchAsNewcomer(Seed, beforeTheFirstFrame: cuts.Follow);
        script(game);
        return cuts;
    }

    /// <summary>The onboarding, a hut, a bench, a box, a task and a firebox upgrade, and a part pulled down.</summary>
    public static void Script(GameDriver game)
    {
        game.PlayTheOnboarding().WithoutEnemies().CloseWindow();

        game.Give("Wood", 30).Teleport(Valley.BuildingGround.At(0, -6));
        var west = game.Build("foundation", Valley.BuildingGround.At(0, 0)).Transform.Position;
        game.Build("wall", west + new Vector3(0.3f, Plinth + 0.3f, HalfCell - 0.2f));
        var doorway = game.Build("doorway", west + new Vector3(0.3f, Plinth + 1.2f, -HalfCell - 0.2f));
        game.StopBuilding().PullDown(doorway).Wait(1).TakeAllDrops();

        game.Teleport(Valley.BuildingGround.At(-6, -6));
        var saw = game.Give("Stone", 4).Give("Wood", 9).BuildBench("sawbench");
        game.StopBuilding().LoadBench(saw, "Wood").CollectFrom(saw);

        var box = game.Give("Wood", 5).BuildAhead("box").Require<SmallBuildingBox>();
        game.StopBuilding().Use(box).Window<BoxScreen>();
        game.Give("Stone", 3).Backpack.PutAll(box.inventory!);
        game.CloseWindow();

        var stationmaster = game.Resident(Stationmaster.Id);
        do game.Host.UtcNow += TimeSpan.FromHours(1);
        while (stationmaster.dialogs.GetRandom(SceneTools.GetIntervalKey(1))!.messages[^1].task?.Name != "Scrap");
        game.Teleport(stationmaster.Transform.PointToWorld(Vector3.Forward * 3)).HearOut(Stationmaster.Id);
        foreach (var part in UpgradableModel.TrainUpgradeConfig().trankUpgrades[game.Firebox.level.value].parts)
            game.Give(part.Item.Id, part.Count);
        game.UpgradeFirebox().Wait(1);
    }

    /// <summary>Cuts after each of the chosen changes, counted from 1, and checks the game that starts after each.</summary>
    public void Check(IEnumerable<int> cuts, Action<string>? progress = null)
    {
        var scratch = Directory.CreateTempSubdirectory("cinder-halt-cut-").FullName;
        try
        {
            var mirror = new Mirror();
            var applied = 0;
            foreach (var cut in cuts.Order())
            {
                for (; applied < cut; applied++)
                    mirror.Apply(changes[applied]);
                var folder = Path.Combine(scratch, cut.ToString(System.Globalization.CultureInfo.InvariantCulture));
                mirror.WriteTo(folder);
                var fault = CheckAfter(cut, folder);
                if (fault is not null)
                    Faults.Add($"after write {cut} of {changes.Count} ({changes[cut - 1].Name}): {fault}");
                progress?.Invoke($"write {cut}: {fault ?? "whole"}");
                Directory.Delete(folder, recursive: true);
            }
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// A count of every item in the save store, by kind and wear, and of the parts: those that stand, in a running game,
    /// or else those in the building file of that name.
    /// </summary>
    /// <remarks>Stands in for the ledger of everything owned, which is to replace it.</remarks>
    public static string Tally(string? buildingFile = null)
    {
        SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
        foreach (var layer in Enum.GetValues<SaveLayer>().Where(layer => layer != SaveLayer.SystemLayer))
        foreach (var key in LayeredSaves.GetAllKeys(layer))
        foreach (var item in SlotsIn(key, layer).Select(slot => slot?.Item).OfType<InventoryItemModel>())
            Add(counts, $"{item.Config.Id} at {item.Health.value}", item.Count.value);
        foreach (var part in buildingFile is null ? StandingParts() : PartsIn(DataFolder.PathOf(buildingFile)))
            Add(counts, $"part {part}", 1);
        return string.Join(", ", counts.Select(count => $"{count.Key}: {count.Value}"));
    }

    static IEnumerable<string> StandingParts() =>
        BuildingManager
            .Instance?.m_RegisteredBuildingParts.Where(part => part.m_State != BuildingPart.StateType.PREVIEW)
            .Select(part => part.GetSaveData().m_Name)
        ?? [];

    static IEnumerable<string> PartsIn(string path) =>
        DataFolder.Exists(path) ? SaveData.Read(path).Data.OfType<SaveSettings>().Select(part => part.m_Name) : [];

    /// <summary>What the saves in a folder hold once a start has replayed its journal, read without starting a game.</summary>
    string StoredIn(string folder)
    {
        using var host = new HeadlessHost(CinderHaltGame.LoadAssets, dataFolder: folder);
        return Tally(buildingFile);
    }

    static List<InventorySlot?> SlotsIn(string key, SaveLayer layer)
    {
        try
        {
            return LayeredSaves.Get<List<InventorySlot?>>(key, layer) ?? [];
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return [];
        }
    }

    static void Add(SortedDictionary<string, int> counts, string name, int count) =>
        counts[name] = counts.GetValueOrDefault(name) + count;

    void Follow(GameDriver game)
    {
        var journal = DataFolder.PathOf(DataFolder.JournalName);
        long journalLength = 0;
        game.Host.DiskChanged += path =>
        {
            var name = Path.GetFileName(path);
            if (path != journal)
                changes.Add(new(name, File.Exists(path) ? File.ReadAllBytes(path) : null, Appends: false));
            else
            {
                var length = File.Exists(path) ? new FileInfo(path).Length : 0;
                changes.Add(
                    length > journalLength
                        ? new(name, ReadFrom(path, journalLength), Appends: true)
                        : new(name, length == 0 ? null : File.ReadAllBytes(path), Appends: false)
                );
                // A journal that grew holds a new record: the frame is whole, and what it left is counted.
                if (length > journalLength)
                    tallies.Add(changes.Count, Tally());
                if (BuildingSaver.Instance is { } saver)
                    buildingFile = Path.GetFileName(saver.GetSavePath);
                journalLength = length;
            }
        };
    }

    static byte[] ReadFrom(string path, long offset)
    {
        using var file = File.OpenRead(path);
        file.Seek(offset, SeekOrigin.Begin);
        var tail = new byte[file.Length - offset];
        file.ReadExactly(tail);
        return tail;
    }

    /// <summary>What a game that starts after the cut finds wrong, or null.</summary>
    string? CheckAfter(int cut, string folder)
    {
        var expected = tallies.Keys.LastOrDefault(at => at <= cut) is var at and > 0 ? tallies[at] : null;
        try
        {
            if (expected is not null && StoredIn(folder) is var found && found != expected)
                return $"the saves hold {found}, where the last whole frame left {expected}";
            using var game = GameDriver.LaunchAsNewcomer(Seed, folder);
            if (PartsStandingTwice(game) is { Length: > 0 } twice)
                return $"{twice} stand twice";
            game.PassLoading();
            if (game.Onboarding.IsOnboardingRunning)
                game.FollowTheGuide();
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message.ReplaceLineEndings(" ");
        }
    }

    static string PartsStandingTwice(GameDriver game) =>
        string.Join(
            ", ",
            game.Parts.GroupBy(part => $"{part.Identifier} at {part.Transform.Position:F1}")
                .Where(group => group.Count() > 1)
                .Select(group => group.Key)
        );

    /// <param name="Content">The file's content or, for the journal, what was appended to it; null when it is gone.</param>
    readonly record struct Change(string Name, byte[]? Content, bool Appends);

    /// <summary>The folder's files as they stand after some of the changes.</summary>
    sealed class Mirror
    {
        readonly Dictionary<string, MemoryStream> files = [];

        public void Apply(Change change)
        {
            if (change.Content is null)
                files.Remove(change.Name);
            else if (change.Appends && files.TryGetValue(change.Name, out var grown))
                grown.Write(change.Content);
            else
            {
                var content = new MemoryStream();
                content.Write(change.Content);
                files[change.Name] = content;
            }
        }

        public void WriteTo(string folder)
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, content) in files)
                File.WriteAllBytes(Path.Combine(folder, name), content.GetBuffer().AsSpan(0, (int)content.Length));
        }
    }
}
