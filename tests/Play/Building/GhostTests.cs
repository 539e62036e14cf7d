namespace CinderHalt.Tests;

/// <summary>The ghost of a part being placed must never hide the player, as a roof's does over a hut without one.</summary>
public sealed class GhostTests : IDisposable
{
    const int Samples = 40;

    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGhostBetweenTheCameraAndThePlayerIsFaintAndOtherwiseAsBright()
    {
        game.StageBase(16);
        var floor = game.Parts.First(part => part.Identifier == "floor").Transform.Position;
        game.Give("Wood", 20).Teleport(floor.X, floor.Z).ChoosePart("roof");
        var (hiding, clear) = (0, 0);
        for (var turn = 0; turn < 36; turn++)
        {
            game.Player.followCamera.TurnTowards(turn * 10, 1);
            game.Step(3);
            if (game.Placer.m_CurrentPreview is not { } ghost)
                continue;
            var alpha = ghost.GetInChildren<Renderer>()!.Tint.A;
            if (Hides(ghost.WorldBounds))
            {
                hiding++;
                Assert.True(alpha <= 0.2f, $"a ghost of alpha {alpha} hides the player, looking {turn * 10}");
            }
            else
            {
                clear++;
                Assert.True(alpha > 0.5f, $"a ghost of alpha {alpha} is faint for nothing, looking {turn * 10}");
            }
        }
        Assert.True(hiding > 0 && clear > 0, $"{hiding} views hidden, {clear} clear");
    }

    /// <summary>Whether a point of the line from the lens to the head lies in the box.</summary>
    bool Hides(Bounds box)
    {
        var (eye, head) = (game.Player.bodyCamera.Transform.Position, game.Player.cameraTarget.Position);
        for (var sample = 1; sample < Samples; sample++)
            if (box.Contains(Vector3.Lerp(eye, head, sample / (float)Samples)))
                return true;
        return false;
    }
}
