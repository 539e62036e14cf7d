/*
 * Checks the arrow window UIArrowPointer: in which session it opens by itself, and where it draws
 * its arrow and crown. The placement tests go through PointAt, which puts a target at a spot given
 * relative to the camera and opens the window on it, and then compare screen positions.
 */
namespace CinderHalt.Tests;

public sealed class CampfireArrowTests : YardTest
{
    [Fact]
    public void FromTheFourthSessionOnItPointsTheWayWithoutLockingTheView()
    {
        // The start is the first session, so two restarts make the third and the next one the
        // fourth.
        Assert.False(game.Restart().Restart().IsOpen<UIArrowPointer>());

        var pointer = game.Restart().Window<UIArrowPointer>();

        Assert.Same(Scene.Find<ProjectRunner>()!.campfire, pointer.Target);
        Assert.True(pointer.arrowUI.IsRunning);
        Assert.False(game.Player.followCamera.LockCameraPosition);
    }

    // Places are seen from the camera; the arrow's is in shares of the way from the middle to its bounds.
    [Theory]
    [InlineData(50, 0, 5, 1, 0)]
    [InlineData(5, 0, -5, 1, 0)]
    [InlineData(-0.5f, 0, -50, -1, 0)]
    [InlineData(0, -1, -5, 0, -1)]
    public void ATargetOutOfViewIsPointedAtFromTheEdgeOnItsSide(float x, float y, float z, float right, float up)
    {
        var pointer = PointAt(new(x, y, z), crown: false);

        var bounds = pointer.arrowBoundsParent!.ScreenBounds;
        // The arrow's centre stops short of the edge by the padding: with bounds 400 wide and a
        // padding of 20, a target to the right puts it 180 right of the middle.
        var expected = bounds.Center + new Vector2(right, up) * (bounds.Size / 2 - new Vector2(pointer.edgePadding));
        Assert.InRange(Vector2.Distance(expected, pointer.arrowUI.ScreenBounds.Center), 0, 2);
        Assert.InRange(Vector3.Distance(new(right, up, 0), pointer.arrowUI.Transform.Up), 0, 0.01f);
    }

    [Fact]
    public void ATargetInViewHasTheArrowAndTheCrownOverItUntilTheWindowCloses()
    {
        var pointer = PointAt(new(0, 0, 10), crown: true);
        var crown = Scene.FindAll<FollowTransform>().Single(follower => follower.target == pointer.Target);
        // A target straight ahead falls on the middle of the screen, (640, 360), and the arrow
        // hangs arrowHeight above it, turned to point down.
        Assert.InRange(
            Vector2.Distance(new(640, 360 + pointer.arrowHeight), pointer.arrowUI.ScreenBounds.Center),
            0,
            2
        );
        Assert.Equal(-1, pointer.arrowUI.Transform.Up.Y, tolerance: 0.01);

        pointer.Target!.Position = Vector3.One;
        game.Step();
        // The crown floats 3 above its target, so moving the target to (1, 1, 1) takes it to (1,
        // 4, 1) after a step.
        Assert.InRange(Vector3.Distance(new(1, 4, 1), crown.Transform.Position), 0, 0.01f);

        pointer.Close();
        game.Step();
        Assert.False(crown.IsAlive());
    }

    /// <summary>
    /// The spot is turned into a world position once, so it only holds while the camera keeps
    /// still, hence the wait beforehand.
    /// </summary>
    UIArrowPointer PointAt(Vector3 fromCamera, bool crown)
    {
        game.Wait(1);
        var target = Scene.Add(new SceneObject("Target").At(Camera.Main!.Transform.PointToWorld(fromCamera)));
        var pointer = WindowManager.Instance.Show<UIArrowPointer>()!;
        pointer.SetTarget(target.Transform, null, crown, arrow: true);
        game.Step(2);
        return pointer;
    }
}
