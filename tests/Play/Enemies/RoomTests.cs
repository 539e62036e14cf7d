using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Enemies keep out of the player's body and off the fallen.</summary>
public class RoomTests
{
    /// <summary>An enemy's room and the player's capsule, less a little for the frame in which they meet.</summary>
    const float Apart = 0.45f + 0.3f - 0.08f;

    /// <summary>Closer than this to the feet of the fallen, a walker stands on the body.</summary>
    const float OffTheFallen = 0.6f;

    [Fact]
    public void WalkersThatCrowdAStandingPlayerStayOutsideTheBodyAndOffTheFallen()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().WaitUntil(() => !game.Player.IsUnnoticed, 15);
        game.Teleport(Valley.BuildingGround.At(0, 0)).Wait(0.5f);
        var fallen = game.Spawn(EnemyTemplates.Walker, game.Position + new Vector3(1.5f, 0, 0));
        fallen.Damage(fallen.maxHealth);
        var crowd = Enumerable
            .Range(0, 3)
            .Select(i =>
                game.Spawn(
                    EnemyTemplates.Walker,
                    game.Position + Rotation.Euler(0, 100 + 60 * i, 0) * Vector3.Forward * 7
                )
            )
            .ToList();

        var (nearestToPlayer, nearestToFallen) = (float.PositiveInfinity, float.PositiveInfinity);
        // Walking into them and round them, as a player who fights does.
        game.Hold(Key.W);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            game.Look(new(frame % 120 < 60 ? 14 : -14, 0));
            foreach (var walker in crowd)
            {
                nearestToPlayer = MathF.Min(nearestToPlayer, (walker.Transform.Position - game.Position).Flat.Length());
                if (fallen.IsAlive())
                    nearestToFallen = MathF.Min(
                        nearestToFallen,
                        (walker.Transform.Position - fallen.Transform.Position).Flat.Length()
                    );
            }
        }
        game.Release(Key.W);
        Assert.True(nearestToPlayer >= Apart, $"A walker came {nearestToPlayer:0.00} m from the player's middle");
        Assert.True(nearestToFallen >= OffTheFallen, $"A walker stood {nearestToFallen:0.00} m from the fallen");
    }

    [Fact]
    public void AWalkerGoesRoundTheFallenThatLieOnItsWay()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().WaitUntil(() => !game.Player.IsUnnoticed, 15);
        game.Teleport(Valley.BuildingGround.At(0, 0)).Wait(0.5f);
        var ahead = Vector3.Forward;
        var fallen = game.Spawn(EnemyTemplates.Walker, game.Position + ahead * 3);
        fallen.Damage(fallen.maxHealth);
        var walker = game.Spawn(EnemyTemplates.Walker, game.Position + ahead * 8);
        walker.Damage(1);

        var nearest = float.PositiveInfinity;
        while (fallen.IsAlive())
        {
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            game.Step();
            nearest = MathF.Min(nearest, (walker.Transform.Position - fallen.Transform.Position).Flat.Length());
        }
        Assert.True(nearest >= OffTheFallen, $"The walker stood {nearest:0.00} m from the fallen");
    }
}
