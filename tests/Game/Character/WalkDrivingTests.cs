/*
 * Checks the driver's own verbs, WalkTo and LookAt, on a bare floor with a few blocks. The
 * constructor adds a navigation surface around the origin that takes solid things as scenery, and
 * each walking test then places its obstacles and compares the player's final position with the
 * goal.
 */
namespace CinderHalt.Tests;

/// <summary>Every play test gets about with these verbs, so their failures must not pass for the game's.</summary>
public class WalkDrivingTests : PlayerFixture
{
    public WalkDrivingTests() =>
        Scene.Add(
            "Navigation",
            new NavigationSurface
            {
                area = Bounds.Around(new(0, FloorHeight, 0), new(100, 20, 100)),
                scenery = Layers.Solid,
            }
        );

    [Theory]
    [InlineData(60, false), InlineData(60, true), InlineData(10, true)]
    public void WalksRoundAHutAndInThroughItsDoor(int fps, bool hurry)
    {
        // A low frame rate makes longer steps, which could overshoot corners or the doorway.
        Game.Host.FrameTime = 1f / fps;
        Block(new(0, 1.5f, 5), new(6, 3, 0.2f));
        // The front wall at Z 5 has no opening. The two back pieces cover X 0.6 to 3 on either
        // side, leaving a door 1.2 wide at Z 11, so the walk must go right round.
        foreach (var side in new[] { -1, 1 })
        {
            Block(new(side * 3, 1.5f, 8), new(0.2f, 3, 6));
            Block(new(side * 1.8f, 1.5f, 11), new(2.4f, 3, 0.2f));
        }
        var inside = new Vector3(1, FloorHeight, 7);

        Game.WalkTo(inside, hurry: hurry).Wait(1);

        Assert.InRange(Game.DistanceTo(inside), 0, 0.5f);
    }

    [Fact]
    public void StopsAtTheSideOfABigThingAndGivesUpOnAPlaceInsideIt()
    {
        var wagon = Block(new(-8, 2, -8), new(4, 4, 9));
        Game.WalkTo(wagon);
        Assert.InRange(Vector3.Distance(wagon.Bounds.ClosestPoint(Game.Position), Game.Position), 0.28f, 0.7f);

        Assert.Throws<InvalidOperationException>(() => Game.WalkTo(wagon.Transform.Position));
        Game.Wait(1);
        // A walk that gives up must also let go of its keys, or the player would still be moving a
        // second later.
        Assert.Equal(Vector3.Zero, Pace());
    }

    [Theory]
    [InlineData(0, 0.1f, 1.2f), InlineData(-1, 0.5f, -1), InlineData(20, 6, -3)]
    public void LookAtPutsAPointInTheMiddleOfTheScreen(float x, float y, float z)
    {
        var point = new Vector3(x, FloorHeight + y, z);
        Game.LookAt(point);
        Assert.InRange(Vector2.Distance(Body.bodyCamera.WorldToScreenPoint(point).XY, Runtime.ScreenSize / 2), 0, 10);
    }
}
