using System.Reflection;
using CinderHalt.Content;

namespace CinderHalt;

/// <summary>
/// Writes well-formed saves with hostile contents, one key at a time and several at once, from the shapes that the game
/// itself stores. After each, the game must start, be played for a minute, quit and start again, with nothing logged as
/// an error but the setting aside of a building file that cannot be read, and no file set aside but the spoilt ones.
/// </summary>
public sealed class SaveFuzzer(SaveShapes shapes)
{
    const float PlayedSeconds = 60;

    /// <summary>Covers the loading window, whose end starts what a save may have spoilt.</summary>
    const float LoadingSeconds = 12;

    const int MostKeysAtOnce = 4;

    static readonly MethodInfo set = typeof(LayeredSaves)
        .GetMethods()
        .Single(method => method is { Name: nameof(LayeredSaves.Set) } && method.GetParameters().Length == 3);

    static readonly MethodInfo tryLoad = typeof(LayeredSaves).GetMethod(nameof(LayeredSaves.TryLoad))!;

    readonly List<string> keys = [.. shapes.Keys.Keys.Order(StringComparer.Ordinal)];

    /// <summary>How the last round spoilt the saves.</summary>
    public string LastSpoiling { get; private set; } = "";

    /// <summary>Raised with the spoiling of each round before it is played.</summary>
    public event Action<string>? Spoilt;

    /// <summary>Plays one round, and returns what went wrong, each as one line that names the round and the spoiling.</summary>
    public List<string> Round(int seed)
    {
        var random = new Random(seed);
        var folder = shapes.CopyTo(
            Path.Combine(Path.GetTempPath(), $"cinder-halt-fuzz-{seed}-{Environment.ProcessId}")
        );
        List<string> faults = [];
        try
        {
            var spoilt = Spoil(random, folder, out var what, out var buildingReadable, out var others);
            LastSpoiling = string.Join("; ", what);
            Spoilt?.Invoke(LastSpoiling);
            var context = $"round {seed} ({LastSpoiling})";
            faults.AddRange(Play(seed, folder, buildingReadable, others).Select(fault => $"{context}: {fault}"));
            faults.AddRange(SetAside(folder, spoilt).Select(file => $"{context}: {file} was set aside"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return faults;
    }

    /// <summary>Spoils one value or several, and the building file now and then.</summary>
    /// <returns>The names of the files that were spoilt.</returns>
    /// <param name="others">The keys that were stored and were left alone, each of which must still be there.</param>
    HashSet<string> Spoil(
        Random random,
        string folder,
        out List<string> what,
        out bool buildingReadable,
        out List<string> others
    )
    {
        HashSet<string> spoilt = [];
        what = [];
        buildingReadable = true;
        using var offline = new HeadlessHost(CinderHaltGame.LoadAssets, dataFolder: folder);
        var stored = keys.Where(key => LayeredSaves.HasKey(key)).ToHashSet();
        var values = new HostileValues(random, keys);
        var count = random.Next(3) == 0 ? random.Next(2, MostKeysAtOnce + 1) : 1;
        // By type first, since most keys are the flags of things in the valley, and one of those is much like another.
        var types = keys.GroupBy(key => shapes.Keys[key]).Select(group => group.ToArray()).ToArray();
        foreach (
            var key in random.GetItems(types, count).Select(ofType => ofType[random.Next(ofType.Length)]).Distinct()
        )
        {
            var type = shapes.Keys[key];
            var (value, storedAs, how) = values.For(type, Example(key, type));
            set.MakeGenericMethod(storedAs).Invoke(null, [key, value, SaveLayer.Default]);
            spoilt.Add(Path.GetFileName(LayeredSaves.Patch(key)));
            what.Add($"{key}: {how}");
            stored.Remove(key);
        }
        others = [.. stored];
        if (random.Next(4) == 0 && shapes.Preferences.Count > 0)
        {
            var name = shapes.Preferences[random.Next(shapes.Preferences.Count)];
            var text = random.GetItems(["-1", "2147483647", "-2147483648", "x", "", "1e9"], 1)[0];
            Preferences.Set(name, text);
            what.Add($"the preference {name}: \"{text}\"");
        }
        if (shapes.BuildingFile is { } building && random.Next(4) == 0)
        {
            var (how, readable) = new HostileBuildings(random).Spoil(Path.Combine(folder, building));
            what.Add($"the building file: {how}");
            buildingReadable = readable;
            if (!readable)
                spoilt.Add(building);
        }
        return spoilt;
    }

    static object? Example(string key, Type type)
    {
        object?[] arguments = [key, SaveLayer.Default, null];
        tryLoad.MakeGenericMethod(type).Invoke(null, arguments);
        return arguments[2];
    }

    /// <summary>Starts, plays a minute, quits, starts again and quits; every error on the way is a fault.</summary>
    static List<string> Play(int seed, string folder, bool buildingReadable, List<string> others)
    {
        List<string> faults = [];
        using var host = new HeadlessHost(Graduate.Load, seed, folder);
        var game = new Driver(host);
        Note(faults, PassLoading(host), buildingReadable);
        faults.AddRange(others.Where(key => !LayeredSaves.HasKey(key)).Select(key => $"{key} was lost"));
        if (faults.Count == 0)
            faults.AddRange(
                // Without the kit and the ledger: a hostile bag may have no room for the one, nor balance in the other.
                new RandomPlay(game, seed, meanRunLength: float.PositiveInfinity, ledgered: false)
                    .Play(PlayedSeconds)
                    .Faults
            );
        Note(faults, Quit(host), buildingReadable: true);
        host.Start();
        Note(faults, PassLoading(host), buildingReadable: true);
        Note(faults, Quit(host), buildingReadable: true);
        return faults;
    }

    static List<string> PassLoading(HeadlessHost host)
    {
        var errors = host.TakeErrors();
        var frameTime = host.FrameTime;
        host.FrameTime = Time.MaxDelta;
        for (var waited = 0f; waited < LoadingSeconds; waited += host.FrameTime)
            errors.AddRange(Contained(host.StepAndTakeErrors));
        host.FrameTime = frameTime;
        return errors;
    }

    static List<string> Quit(HeadlessHost host) => Contained(() => host.Quit());

    static List<string> Contained(Func<List<string>> run)
    {
        try
        {
            return run();
        }
        catch (Exception exception)
        {
            return [exception.ToString()];
        }
    }

    static List<string> Contained(Action run) =>
        Contained(() =>
        {
            run();
            return [];
        });

    /// <summary>An unreadable building file is set aside with an error, which is the one that is expected.</summary>
    static void Note(List<string> faults, List<string> errors, bool buildingReadable) =>
        faults.AddRange(
            errors
                .Where(error => buildingReadable || !error.StartsWith("Error parsing data"))
                .Select(error => string.Join(" | ", error.Split('\n').Take(4).Select(line => line.Trim())))
        );

    static IEnumerable<string> SetAside(string folder, HashSet<string> spoilt) =>
        Directory
            .GetFiles(folder, "*.damaged")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(file => !spoilt.Contains(file!))!;
}
