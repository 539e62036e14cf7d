using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>
/// The whole game on the night of day 24, in the middle of a large base: the night's wave has arrived, and resource
/// nodes all around are used up and count down to their refill, each saving every second. It saves to a folder of its
/// own on disk, and everything staged before nightfall is read back from there by a restart, as a player's game is.
/// </summary>
sealed class NightAtBase : IDisposable
{
    public const int Day = 24;
    public const int RefillingNodes = 50;

    /// <summary>Seconds that a wave takes to arrive in full, with some to spare.</summary>
    const float WaveArrival = 62;

    /// <summary>Between houses, where the wave has room to close in from every side.</summary>
    static readonly Vector3 standing = Valley.BuildingGround.At(4.5f, 3.8f);

    readonly string folder = Directory.CreateTempSubdirectory("cinder-halt-bench-").FullName;

    public NightAtBase(int parts)
    {
        try
        {
            Game = GameDriver.Start(dataFolder: folder);
            // As in the real game, whose saves reach their files on a thread of their own.
            Game.Host.SavesInBackground = true;
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
        try
        {
            Game.Teleport(standing).StageBase(parts);
            UseUpNodes();
            Game.SkipToNight(Day).Teleport(standing);
            AwaitWave();
            if (Game.Parts.Count != parts)
                throw new InvalidOperationException($"The base was staged wrongly: {Describe()}");
            CheckStillNight();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameDriver Game { get; }

    public string Folder => folder;

    /// <summary>What is there, as counted in the running scene.</summary>
    public string Describe() =>
        $"night of day {Game.DayNight.DaysCount.Value}, {Game.Parts.Count} parts, {Game.Enemies.Count} enemies, {Refilling()} nodes refilling";

    /// <summary>Throws if the player fell, which ends the night, and with it the scene that was meant to be timed.</summary>
    public void CheckStillNight()
    {
        if (!Game.DayNight.IsNight.Value || Refilling() < RefillingNodes)
            throw new InvalidOperationException($"The staged night is over: {Describe()}");
    }

    /// <summary>Patches the player up, as is done before every frame that is timed, so that the fight goes on.</summary>
    public void KeepPlayerAlive()
    {
        var health = Game.Player.health;
        if (health.CurrentHP.Value < health.MaxHealthPoints)
            health.SetHealth(health.MaxHealthPoints);
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The nearest that refill, as the last blow of a harvest leaves them.</summary>
    void UseUpNodes()
    {
        var nodes = Scene
            .FindAll<ResourceNode>()
            .Where(node => node.isRefilling && node.destoryed is { value: false })
            .OrderBy(node => Vector3.Distance(node.Transform.Position, standing))
            .Take(RefillingNodes)
            .ToList();
        if (nodes.Count < RefillingNodes)
            throw new InvalidOperationException($"Only {nodes.Count} nodes that refill are at hand");
        foreach (var node in nodes)
        {
            node.Destroy();
            node.SceneObject.SetActive(false);
        }
        Game.Step();
    }

    /// <summary>Nodes that are used up and count down to coming back.</summary>
    static int Refilling() =>
        Scene
            .FindAll<ResourceNode>(includeInactive: true)
            .Count(node => node.isRefilling && node.destoryed is { value: true });

    /// <summary>In long frames, since nothing is timed yet; a player who fell would end the night.</summary>
    void AwaitWave()
    {
        for (var waited = 0f; waited < WaveArrival; waited += Time.MaxDelta)
        {
            KeepPlayerAlive();
            Game.Idle(Time.MaxDelta);
        }
    }
}
