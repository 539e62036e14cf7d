using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>Kills at the worst moments: whatever a frame changed comes back whole or not at all.</summary>
public sealed class CutTests
{
    [Fact]
    public void AKillInTheFrameAfterAPartIsPulledDownKeepsThePartAndItsRefundInAgreement()
    {
        var site = Valley.BuildingGround.At(0, 0);
        using var game = GameDriver.Start();
        game.Teleport(site + new Vector3(-1, 0, -5)).StagePart("foundation", site);
        game.StagePart("wall", site + new Vector3(0, Plinth, HalfCell));
        game.Wait(0.5f);

        BuildingManager.Instance!.DestroyBuildingPart(game.Parts.Single(part => part.Identifier == "wall"));
        game.Step().CrashAndRestart();

        Assert.Equal(
            ("foundation", 1),
            (string.Join(", ", game.Parts.Select(part => part.Identifier)), game.Service<DropService>().Drops.Count)
        );
    }
}
