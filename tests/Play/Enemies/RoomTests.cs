using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>Enemies keep out of the player's body.</summary>
public class RoomTests
{
    /// <summary>An enemy's room and the player's capsule, less a little for the frame in which they meet.</summary>
    const float Apart = 0.45f + 0.3f - 0.08f;

    [Fact]
    public void WalkersThatCrowdAPlayerWhoWalksAmongThemStayOutsideTheBody()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().WaitUntil(() => !game.Player.IsUnnoticed, 15);
        game.Teleport(Valley.BuildingGround.At(0, 0)).Wait(0.5f);
        var crowd = Enumerable
            .Range(0, 3)
            .Select(i =>
                game.Spawn(
                    EnemyTemplates.Walker,
                    game.Position + Rotation.Euler(0, 100 + 60 * i, 0) * Vector3.Forward * 7
                )
            )
            .ToList();

        var nearest = float.PositiveInfinity;
        // Walking into them and round them, as a player who fights does; healed without reviving, which would move them.
        game.Hold(Key.W);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            game.Look(new(frame % 120 < 60 ? 14 : -14, 0));
            foreach (var walker in crowd)
                nearest = MathF.Min(nearest, (walker.Transform.Position - game.Position).Flat.Length());
        }
        game.Release(Key.W);
        Assert.True(nearest >= Apart, $"A walker came {nearest:0.00} m from the player's middle");
    }
}
