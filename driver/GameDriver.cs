using CinderHalt.Content;

// Not CinderHalt.Driver: a namespace of that name would hide the engine's Driver from the tests and the tools.
namespace CinderHalt;

/// <summary>
/// Plays the whole game without a window. Any logged error throws out of the verb that ran into it. The game's own verbs
/// and read-outs are extensions of <see cref="Driver"/>, a class for each feature, so they chain with the engine's.
/// </summary>
public sealed class GameDriver : Driver
{
    GameDriver(HeadlessHost host)
        : base(host) { }

    /// <summary>Launches the game of a player who is past the onboarding, and stops at its first frame.</summary>
    /// <param name="seed">Seeds everything random, so that a run repeats exactly.</param>
    /// <param name="dataFolder">A folder to use and keep, in place of an empty temporary one.</param>
    public static GameDriver Launch(int seed = 1, string? dataFolder = null) =>
        Then(Graduate.Load, seed, dataFolder, game => game.Step());

    /// <summary>Launches that game and waits until the player is in control.</summary>
    /// <inheritdoc cref="Launch"/>
    public static GameDriver Start(int seed = 1, string? dataFolder = null) =>
        Then(Graduate.Load, seed, dataFolder, game => game.PassLoading());

    /// <summary>Launches the game as somebody who has never played finds it, and stops at its first frame.</summary>
    /// <inheritdoc cref="Launch"/>
    public static GameDriver LaunchAsNewcomer(int seed = 1, string? dataFolder = null) =>
        Then(CinderHaltGame.Load, seed, dataFolder, game => game.Step());

    static GameDriver Then(Action load, int seed, string? dataFolder, Action<Driver> run)
    {
        var game = new GameDriver(new(load, seed, dataFolder));
        try
        {
            run(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
