using System.Diagnostics;

namespace CinderHalt.Tools;

/// <summary>
/// Ill-treats the built game in a real window: kills it at random moments, damages each of its save files in turn, and
/// fills its disk. It must always start again, lose only what was damaged, and log a write that fails.
/// </summary>
sealed class KillSoak
{
    const string GamePath = "desktop/bin/Release/net10.0/CinderHalt.dll";

    /// <summary>A kill after loading falls within this many seconds of play.</summary>
    const double LongestLife = 10;

    /// <summary>About how long the game takes to load here; a kill inside loading falls within it.</summary>
    const double LoadingGuess = 12;

    /// <summary>How long a run that is stopped in good order is played, so that its saves are written.</summary>
    const double RunLength = 4;

    const int DiskBytes = 4 << 20;

    /// <summary>How many files are damaged for one start; each value's file is checked on its own all the same.</summary>
    const int FilesAtOnce = 5;

    static readonly string[] Damages = ["truncated", "emptied", "noise"];

    readonly Random random;
    readonly string scratch;
    readonly string dataHome;
    readonly string folder;
    readonly List<string> faults = [];
    readonly List<string> changes = [];
    int starts;

    KillSoak(int seed)
    {
        random = new(seed);
        scratch = Directory.CreateTempSubdirectory("cinder-halt-kill-").FullName;
        dataHome = Path.Combine(scratch, "data");
        folder = Path.Combine(dataHome, "CinderHalt");
    }

    public static int Run(SoakOptions options)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The real game needs a display: run this under xvfb-run.");
            return 2;
        }
        if (!File.Exists(GamePath))
        {
            Console.Error.WriteLine($"There is no {GamePath}: build the game first, and run this from the repository.");
            return 2;
        }
        var soak = new KillSoak(options.Seed);
        try
        {
            return soak.RunAll(options);
        }
        finally
        {
            Directory.Delete(soak.scratch, recursive: true);
        }
    }

    int RunAll(SoakOptions options)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"The real game, seed {options.Seed}, in {scratch}");
        StockTheFolder(options.Seed);
        Kills(options.Kills);
        DamageEachFile();
        FillTheDisk();
        foreach (var fault in faults)
            Console.WriteLine("FAULT " + fault);
        Console.WriteLine($"{faults.Count} faults in {starts} starts and {clock.Elapsed:mm\\:ss} of wall time");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays a while without a window first, so that the folder holds the saves of a player who has done things.</summary>
    void StockTheFolder(int seed)
    {
        Directory.CreateDirectory(folder);
        using (var game = GameDriver.Start(seed, folder))
        {
            new RandomPlay(game, seed).Play(20 * 60);
            game.Host.Quit();
        }
        var snapshot = StoreSnapshot.Read(folder);
        Console.WriteLine(
            $"Stocked the folder with {snapshot.Values.Count} values in {snapshot.FileOf.Values.Distinct().Count()} files"
        );
    }

    /// <summary>Half the kills fall inside loading; the other half wait for it to end, which proves the game still starts.</summary>
    void Kills(int count)
    {
        var lost = 0;
        for (var kill = 0; kill < count; kill++)
        {
            using var game = Launch();
            if (random.Next(2) == 0)
            {
                var moment = random.NextDouble() * LoadingGuess;
                var clock = Stopwatch.StartNew();
                game.Await(() => game.Logged(RealGame.LoadedLine) || clock.Elapsed.TotalSeconds > moment);
                lost += game.Logged(RealGame.LoadedLine) ? 0 : 1;
            }
            else if (game.AwaitLoaded())
                game.Fidget(random, random.NextDouble() * LongestLife);
            else
                Fault($"Kill {kill}: the game did not load", game);
            if (game.HasExited)
                Fault($"Kill {kill}: the game ended by itself, with code {game.ExitCode}", game);
            CheckLog($"Kill {kill}", game);
            // Every write replaces its file in one step, so no kill may leave a file that cannot be read.
            if (game.Lines.Find(line => line.Contains("unreadable")) is { } damage)
                faults.Add($"Kill {kill} found a save damaged by an earlier one: {damage}");
            game.Kill();
        }
        Console.WriteLine($"Killed the game {count} times, {lost} of them while it was loading");
        var after = Played("after the kills", fidget: true);
        var snapshot = StoreSnapshot.Read(folder);
        foreach (var (name, value) in snapshot.Values.Where(pair => pair.Value == StoreSnapshot.Unreadable))
            faults.Add($"After the kills {name} is unreadable");
        if (after?.Lines.FindAll(line => line.Contains("unreadable")) is { Count: > 0 } damaged)
            faults.Add("The kills damaged saves: " + string.Join(" | ", damaged));
        after?.Dispose();
    }

    /// <summary>
    /// Truncates, empties and fills with noise every file, a few files to a start: each is damaged its own way, and all
    /// the others must keep their values.
    /// </summary>
    void DamageEachFile()
    {
        var steady = SteadyValues();
        // A damaged index loses its list of keys, but not their files, so the first list is kept for reading them.
        var all = StoreSnapshot.Read(folder);
        var files = Directory.GetFiles(folder).Where(StoreSnapshot.IsSave).Select(Path.GetFileName).OfType<string>();
        var plan = files.SelectMany(file => Damages.Select(damage => (file, damage))).ToList();
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(plan));
        Console.WriteLine(
            $"Damaging {plan.Count / Damages.Length} files three ways, {FilesAtOnce} at a start; {steady.Count} values stay the same from run to run"
        );
        var (applied, planned) = (0, plan.Count);
        while (plan.Count > 0)
        {
            var batch = plan.DistinctBy(pair => pair.file).Take(FilesAtOnce).ToList();
            plan.RemoveAll(batch.Contains);
            var before = StoreSnapshot.Read(folder, all);
            foreach (var (file, damage) in batch)
                if (File.Exists(Path.Combine(folder, file)))
                {
                    Damage(Path.Combine(folder, file), damage);
                    applied++;
                }
            var what = "With " + string.Join(", ", batch.Select(pair => $"{before.NameOf(pair.file)} {pair.damage}"));
            Played(what)?.Dispose();
            var damaged = batch.Select(pair => pair.file).ToHashSet();
            var after = StoreSnapshot.Read(folder, before);
            foreach (var (name, value) in before.Values)
            {
                var now = after.Values[name];
                if (damaged.Contains(before.FileOf[name]) || !steady.Contains(name) || now == value)
                    continue;
                // Rules may answer a lost value by changing another, as a lost onboarding sends supplies; only a
                // value that is gone counts as lost with it.
                if (now is StoreSnapshot.Missing or StoreSnapshot.Unreadable)
                    faults.Add($"{what}: {name} is {now}");
                else
                    changes.Add($"{what}: {name} changed");
            }
        }
        Console.WriteLine($"Damaged {applied} of {planned} times; the others found their file gone, set aside earlier");
        Console.WriteLine($"Other values that the rules changed in answer: {changes.Count}");
        foreach (var change in changes)
            Console.WriteLine("    " + change);
    }

    /// <summary>The values that two runs in a row leave as they were, which a damaged file elsewhere must not change.</summary>
    HashSet<string> SteadyValues()
    {
        var first = StoreSnapshot.Read(folder);
        Played("first of two plain runs")?.Dispose();
        var second = StoreSnapshot.Read(folder, first);
        Played("second of two plain runs")?.Dispose();
        var third = StoreSnapshot.Read(folder, first);
        return
        [
            .. first.Values.Keys.Where(name =>
                first.Values[name] == second.Values[name] && second.Values[name] == third.Values[name]
            ),
        ];
    }

    /// <summary>Puts the folder on a small disk with no room left, plays, and expects logged failures and whole files.</summary>
    void FillTheDisk()
    {
        var disk = Path.Combine(scratch, "disk");
        Directory.CreateDirectory(disk);
        if (!Mount(disk))
        {
            Console.WriteLine("A full disk was not tried: a small file system cannot be mounted here");
            return;
        }
        try
        {
            var small = Path.Combine(disk, "CinderHalt");
            Directory.CreateDirectory(small);
            foreach (var file in Directory.GetFiles(folder).Where(StoreSnapshot.IsSave))
                File.Copy(file, Path.Combine(small, Path.GetFileName(file)));
            var before = Directory.GetFiles(small).ToDictionary(path => path, File.ReadAllBytes);
            Fill(disk);
            using var game = Launch(disk);
            if (!game.AwaitLoaded())
                Fault("On a full disk the game did not load", game);
            else
            {
                game.Fidget(random, RunLength * 2);
                var code = game.Stop();
                if (code != 0)
                    Fault($"On a full disk the game quit with code {code?.ToString() ?? "none, as it hung"}", game);
                var failures = game.Lines.FindAll(line => line.Contains("Could not write"));
                Console.WriteLine(
                    $"On a full disk the game logged {failures.Count} failed writes, such as: {failures.FirstOrDefault()}"
                );
                if (failures.Count == 0)
                    faults.Add("On a full disk no failed write was logged");
                var others = game.Errors.Except(failures).ToList();
                if (others.Count > 0)
                    Fault("On a full disk the game logged other errors: " + string.Join(" | ", others.Take(3)), game);
            }
            foreach (var (path, bytes) in before)
                if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                    faults.Add($"On a full disk {Path.GetFileName(path)} was not left whole");
        }
        finally
        {
            Process.Start("umount", [disk])!.WaitForExit();
        }
    }

    static bool Mount(string path)
    {
        using var mount = Process.Start(
            new ProcessStartInfo("mount", ["-t", "tmpfs", "-o", $"size={DiskBytes}", "tmpfs", path])
            {
                RedirectStandardError = true,
                UseShellExecute = false,
            }
        )!;
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }

    static void Fill(string disk)
    {
        using var filler = new FileStream(
            Path.Combine(disk, "filler"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            0
        );
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
        try
        {
            while (true)
                filler.Write(block, 0, 1);
        }
        catch (IOException) { }
    }

    /// <summary>Starts the game, plays a little, and quits it in good order; returns it, or null when it went wrong.</summary>
    RealGame? Played(string what, bool fidget = false)
    {
        var game = Launch();
        if (!game.AwaitLoaded())
            Fault($"{what}: the game did not load", game);
        else
        {
            if (fidget)
                game.Fidget(random, RunLength);
            else
                Thread.Sleep(TimeSpan.FromSeconds(RunLength));
            var code = game.Stop();
            if (code != 0)
                Fault($"{what}: the game quit with code {code?.ToString() ?? "none, as it hung"}", game);
            CheckLog(what, game);
            if (code == 0 && !game.Logged("Closed"))
                Fault($"{what}: the game did not close in good order", game);
            return game;
        }
        game.Dispose();
        return null;
    }

    RealGame Launch(string? home = null)
    {
        starts++;
        return RealGame.Launch(GamePath, home ?? dataHome);
    }

    void CheckLog(string what, RealGame game)
    {
        if (game.Errors is { Count: > 0 } errors)
            faults.Add($"{what}: the game logged {string.Join(" | ", errors.Take(3))}");
    }

    void Fault(string what, RealGame game) =>
        faults.Add(what + "; its log ends:\n    " + string.Join("\n    ", game.Lines.TakeLast(8)));

    void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(
            path,
            damage switch
            {
                "truncated" => bytes[..(bytes.Length / 2)],
                "emptied" => [],
                _ => RandomBytes(Math.Max(bytes.Length, 16)),
            }
        );
    }

    byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    static string Brief(string value) => value.Length > 24 ? value[..24] + "…" : value;
}
