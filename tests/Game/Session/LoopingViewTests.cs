/*
 * Checks three components that change a scene object from frame to frame: a colour loop, a bob and
 * a follower of another transform. The first two take two seconds for a full round with their
 * default settings, and the tests look at the turning points after one and two seconds. The
 * follower is checked after single frames, while it has a target and after it has lost it.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class LoopingViewTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AGlowTurnsGreenInHalfItsTimeBackInTheOtherHalfAndStopsWhenHidden()
    {
        var image = Ui.Icon(Icons.Flame, 40);
        var glow = Scene.Add(image.SceneObject).Add(new ImageColorLooper());

        host.Run(1);
        Assert.Equal(Color.Green, image.Color);
        host.Run(1);
        Assert.Equal(Color.White, image.Color);

        host.Run(0.5f);
        // Disabling must freeze the colour where it is, without finishing the round or going back
        // to white.
        glow.Enabled = false;
        var halfway = image.Color;
        host.Run(0.5f);
        Assert.Equal(halfway, image.Color);
    }

    [Fact]
    public void ABobGoesItsOffsetAndBackFromWhereItStood()
    {
        // The offset is added to the starting position: (1, 1, 1) plus (0, 2, 0) gives (1, 3, 1).
        var bob = Scene.Add(new SceneObject("Bob", new PositionAnimator { offset = new(0, 2, 0) }).At(Vector3.One));

        host.Run(1);
        Assert.Equal(new(1, 3, 1), bob.Transform.LocalPosition);
        host.Run(1);
        Assert.Equal(Vector3.One, bob.Transform.LocalPosition);
    }

    [Fact]
    public void AFollowerCopiesOnlyItsAxesAndGoesOutWithItsTarget()
    {
        var leader = Scene.Add(new SceneObject("Leader").At(new(1, 2, 3))).Transform;
        var follower = Scene.Add(
            new SceneObject(
                "Follower",
                new FollowTransform
                {
                    target = leader,
                    disableIfNull = true,
                    positionAxes = new(y: false),
                    followScale = true,
                    scaleMultiplier = 2,
                }
            ).At(new(0, 5, 0))
        );
        leader.LocalScale = new(3);

        host.Step();
        // Y is not followed, so the follower keeps its own 5; the scale is 3 times the multiplier
        // 2.
        Assert.Equal(
            (new Vector3(1, 5, 3), new Vector3(6)),
            (follower.Transform.Position, follower.Transform.LocalScale)
        );

        // Leaves the follower without a target, and disableIfNull then turns the object off on the
        // next frame.
        follower.Require<FollowTransform>().StopFollowing();
        host.Step();
        Assert.False(follower.IsActive);

        // A new target does not switch the object on again; whoever sets it has to do that.
        follower.Require<FollowTransform>().SetTarget(leader);
        host.Step();
        Assert.False(follower.IsActive);
    }
}
