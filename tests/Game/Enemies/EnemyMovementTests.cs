/*
 * Watches how enemies notice, reach and lose the player, judging by the distance they cover in a
 * set time rather than by their inner state. Walls, platforms and fences are placed before the
 * enemy, and their layer decides how they are treated: fences go on the hurdle layer, which the
 * fixture's navigation keeps apart from scenery. Where a chase has to be certain, the enemy is
 * hurt first or the test waits for a wound.
 */
using static CinderHalt.Content.EnemyTemplates;

namespace CinderHalt.Tests;

public sealed class EnemyMovementTests : EnemyFixture
{
    /// <summary>
    /// At a yaw of 180 the idler faces the player. At 9 away it sees them 60 degrees off its front
    /// but not 90, nor through a wall, and 15 is too far. With its back turned it senses them at 3
    /// but not at 5.
    /// </summary>
    [Theory]
    [InlineData(9, 180, false, true)]
    [InlineData(9, 120, false, true)]
    [InlineData(9, 90, false, false)]
    [InlineData(9, 180, true, false)]
    [InlineData(15, 180, false, false)]
    [InlineData(5, 0, false, false)]
    [InlineData(3, 0, false, true)]
    public void AnIdlerNoticesWhomItSeesOrHasRightBehindIt(float distance, float yaw, bool isWalled, bool chases)
    {
        if (isWalled)
            Block(new(0, 1, 4), new(4, 2, 0.3f));
        Assert.Equal(chases, Travel(Place(Idler, distance, yaw), 1) > 1);
    }

    [Theory]
    [InlineData(Idler, true)]
    [InlineData(Dog, false)]
    public void OnlyADogOverlooksAPlayerOnAPlatform(string kind, bool chases)
    {
        Block(new(0, 0.1f, 0), new(3, 0.2f, 3)).SceneObject.Layer = Layers.Building;
        Feet = Vector3.Up * 0.25f;
        Assert.Equal(chases, Travel(Place(kind, 10), 1) > 1);
    }

    /// <summary>
    /// The idler has its back to the player at 3, where it would otherwise give chase by sense
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneThatChecksForObstaclesDoesNotChaseWhatItOnlySenses(bool checks) =>
        Assert.Equal(
            checks,
            Travel(Place(Idler, 3, yaw: 0, enemy => ((ZombieHuman)enemy).needCheckObstacles = checks), 1) == 0
        );

    [Fact]
    public void AShotInTheBackBringsItToWhereThePlayerIsNow()
    {
        // The player is 12 east and the idler 9 north, facing away, which puts them 15 apart. Only
        // the shot can set it off.
        Feet = new(12, 0, 0);
        var idler = Place(Idler, 9, yaw: 0);
        Game.Step();
        idler.Damage(1);
        Game.WaitUntil(() => Wounds > 0);
    }

    [Theory]
    [InlineData(Idler, 0)]
    [InlineData(Idler, 90)]
    [InlineData(Dog, 40)]
    public void ALongFenceIsClearedInOneShortLeap(string kind, float yaw)
    {
        var across = Rotation.Euler(0, yaw, 0);
        // Nine pieces, each 2.5 wide and 2.5 apart, join into a fence 22.5 long, so that leaping
        // is much shorter than walking round.
        for (var along = -10f; along <= 10; along += 2.5f)
            Block(across * new Vector3(along, 0.5f, 4), new(2.5f, 1, 0.16f), across).SceneObject.Layer = Layers.Hurdle;
        // The enemy is moved before it enters the scene, to 8 from the player along the turned
        // axis, with the fence halfway between them.
        var enemy = Place(kind, 0, yaw + 180, placed => placed.SceneObject.At(across * new Vector3(0, FloorHeight, 8)));
        Game.Step();
        enemy.Damage(1);

        Game.WaitUntil(() => enemy.isJumpingObstacle).WaitUntil(() => !enemy.isJumpingObstacle);
        // The fence is 4 from the player, so the enemy must come down beyond it without landing on
        // top of them.
        Assert.InRange(DistanceTo(enemy), 1, 3.7f);
        Game.WaitUntil(() => Wounds > 0, seconds: 3);
    }

    [Fact]
    public void AFenceTooHighToJumpIsWalkedRound()
    {
        Block(new(0, 0.65f, 4), new(6, 1.3f, 0.16f)).SceneObject.Layer = Layers.Hurdle;
        var zombie = Place(NightWalker, 8);
        // Waiting for either outcome ends the test at once if it jumps, instead of running into
        // the time limit.
        Game.WaitUntil(() => Wounds > 0 || zombie.isJumpingObstacle);
        Assert.False(zombie.isJumpingObstacle);
    }

    [Fact]
    public void AWalkerGoesStraightOnAndTurnsAwayFromAWall()
    {
        Block(new(0, 1, 24), new(60, 2, 0.3f));
        var walker = Place(Walker, 20, yaw: 0);
        Game.Wait(3);
        Assert.Equal(0, walker.Transform.Position.X, 0.05f);
        // The point lies just short of the wall, where a walker that failed to turn would stay. It
        // starts 3.4 from there, so the waits come first to let it get close.
        Game.Wait(5).WaitUntil(() => Vector2.Distance(walker.Transform.Position.XZ, new(0, 23.4f)) > 2, seconds: 20);
    }

    /// <summary>
    /// At 1.2 the idler gets to attack within 1.6 seconds, at 10 it only gives chase. Both lose the
    /// player, but only the first then wanders.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(10, false)]
    public void AnIdlerWhoHasFoughtWandersOnceItsPreyIsGone(float distance, bool wanders)
    {
        var idler = Place(Idler, distance);
        Game.Wait(1.6f);
        Feet = new(40, 0, 0);
        Game.Wait(0.2f);

        Assert.False(idler.IsAggroed);
        Assert.Equal(wanders, Travel(idler, 6) > 0.1f);
    }
}
