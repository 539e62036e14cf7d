/*
 * Tests how a zombie gets to a player behind built parts: round them or through a gap, not through
 * the parts themselves. The constructor runs anew for each case and sets the player half a metre
 * inside the north edge. Each test first calls Raise for its parts, then Approach, which starts
 * the zombie nine metres north, and judges by positions and hit points.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>The player stands on a foundation, just behind its north side, and a zombie comes from the north.</summary>
public sealed class ShelterTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();
    readonly Vector3 site = Valley.BuildingGround.At(0, 0);

    public ShelterTests()
    {
        game.StagePart("foundation", site);
        game.Teleport(site + new Vector3(0, Plinth + 0.05f, HalfCell - 0.5f));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("wall")]
    [InlineData("window")]
    public void AZombieComesRoundAWallAndNeverThroughIt(string partId)
    {
        Raise(partId, yaw: 0);
        var zombie = Approach();
        var widest = 0f;
        game.WaitUntil(() =>
        {
            var at = zombie.Transform.Position - site;
            // Checked on each poll, since an end position alone would not show a passage through
            // the wall.
            Assert.False(MathF.Abs(at.Z - HalfCell) < 0.2f && MathF.Abs(at.X) < HalfCell, $"It is in the wall at {at}");
            widest = MathF.Max(widest, MathF.Abs(at.X));
            return game.HitPoints < 100;
        });

        // The wall ends at HalfCell, so the lower bound proves a detour and the upper one a tight
        // detour.
        Assert.InRange(widest, HalfCell, HalfCell + 1.5f);
        Assert.InRange(zombie.Transform.Position.Z - site.Z, -HalfCell, HalfCell);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("window")]
    [InlineData("doorway")]
    public void AClosedRoomKeepsItOutUntilAWallIsGone(string partId)
    {
        Raise(partId, yaw: 0);
        var back = Raise("wall", yaw: 180);
        Raise("wall", yaw: 90);
        Raise("wall", yaw: 270);
        var zombie = Approach();
        game.Idle(20);
        Assert.Equal(100, game.HitPoints);
        Assert.InRange(game.DistanceTo(zombie.Transform.Position), 0.8f, 2);

        // The south wall goes, on the side away from the zombie, so it must find the new way
        // round.
        game.PullDown(back).WaitUntil(() => game.HitPoints < 100);
    }

    BuildingPart Raise(string partId, float yaw) =>
        game.StagePart(partId, site + Rotation.Euler(0, yaw, 0) * new Vector3(0, Plinth, HalfCell), yaw);

    EnemyBase Approach() => game.Spawn(EnemyTemplates.NightWalker, site + Vector3.Forward * 9);
}
