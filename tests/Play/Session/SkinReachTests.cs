using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Bodies are left undrawn behind walls by their bounds, which must hold all of their skin in every pose.</summary>
public sealed class SkinReachTests
{
    /// <summary>A night's wave fighting the player in a base, and careless play by day; SKIN_SECONDS=600 plays longer.</summary>
    [Fact]
    public void NoBodyReachesBeyondItsBoundsInAFightOrInCarelessPlay()
    {
        var seconds = int.TryParse(Environment.GetEnvironmentVariable("SKIN_SECONDS"), out var given) ? given : 60;
        using var game = GameDriver.Start();
        var middle = Valley.BuildingGround.At(4.5f, 3.8f);
        game.Teleport(middle).StageBase(40).SkipToNight(24).Teleport(middle);
        var escapes = new Dictionary<string, float>();
        var enemies = 0;
        void Check()
        {
            foreach (var (body, metres) in SkinReach.Escapes())
                escapes[body] = MathF.Max(metres, escapes.GetValueOrDefault(body));
            enemies = Math.Max(enemies, SkinReach.Bodies().Count(body => body.GetInParents<EnemyBase>() is not null));
        }
        for (var played = 0f; played < seconds; played += 0.5f)
        {
            game.Player.health.SetHealth(game.Player.health.MaxHealthPoints);
            game.Idle(0.5f);
            Check();
        }
        var play = new RandomPlay(game, seed: 1, ledgered: false);
        for (var played = 0f; played < seconds; played += 2)
        {
            play.Play(2);
            Check();
        }

        Assert.Empty(escapes);
        Assert.True(enemies >= 5, $"Only {enemies} enemies were seen");
    }
}
