using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>Kills at the worst moments: whatever a frame changed comes back whole or not at all.</summary>
public sealed class CutTests
{
    /// <summary>A seeded few of the cuts that <c>tools soak cut</c> makes after every write.</summary>
    [Fact]
    public void TheGameGoesOnAfterAKillAtASampleOfTheWritesOfAScriptedPlay()
    {
        var (collected, building) = ("", "");
        var cuts = WriteCuts.Record(game =>
        {
            collected = Path.GetFileName(LayeredSaves.Patch(OnboardingManager.CollectedKey));
            building = Path.GetFileName(BuildingSaver.Instance!.GetSavePath);
            WriteCuts.Script(game);
        });
        // Right after a pick-up is counted and after the step that counted it, which once stranded the morning; and
        // in the frame before the record that changes the building file, which once left a refund beside its part.
        var pickUps = cuts.ChangesOf(collected).SelectMany(change => new[] { change, change + 1 }).ToList();
        var records = cuts.ChangesOf(DataFolder.JournalName).ToList();
        var parts = cuts.ChangesOf(building).Select(change => records.Last(record => record < change) - 1).ToList();
        var sample = new Random(1).GetItems(Enumerable.Range(1, cuts.Count).ToArray(), 4);

        cuts.Check(pickUps.Concat(parts).Concat(sample).Distinct());

        Assert.True(cuts.Count > 1000 && pickUps.Count > 0, $"the script wrote only {cuts.Count} times");
        Assert.InRange(cuts.Records, 100, cuts.Count / 2);
        Assert.True(cuts.Faults.Count == 0, string.Join('\n', cuts.Faults));
    }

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
