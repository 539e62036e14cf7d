/*
 * Drops, moves and hinges rigid bodies in a simulated scene and checks where they end up. Each
 * test builds its ground and bodies first, advances the simulation with Host.Run, and only then
 * reads the transforms. Casing supplies the small light body that the falling tests share, while
 * the hinge test builds its own pair of parent and child.
 */
namespace CinderHalt.Tests;

public class RigidBodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void SmallFastBodiesLandAndComeToRest(bool onTerrain)
    {
        // The box is 0.04 thick and centred at -0.02, so its top lies at 0 like the terrain, and
        // one height range serves both cases.
        _ = onTerrain ? Ground((_, _) => 0) : (Collider)Box(new(0, -0.02f, 0), new(300, 0.04f, 300));
        var bodies = Enumerable.Range(0, 8).Select(i => Casing(new(100 + 2 * i, 1.5f + i, 100))).ToList();
        foreach (var body in bodies)
        {
            body.AddImpulse(Rng.OnUnitSphere * 3);
            body.AddTorqueImpulse(Rng.OnUnitSphere * 100);
        }

        Host.Run(8);

        // A casing lying flat has its centre at 0.01 and one standing on end at 0.025, so the
        // upper bound admits either, while one that tunnelled through falls below the range.
        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, -0.01f, 0.04f));
        Assert.All(bodies, body => Assert.True(body.IsResting));
    }

    [Fact]
    public void ABodyFallsOnlyWhileSimulatedAndFollowsBeingMoved()
    {
        var (body, shelf) = (Casing(new(0, 5.2f, 0)), Box(new(0, 4.5f, 0), Vector3.One));
        Floor();
        body.Kinematic = true;
        Host.Run(1);
        Assert.Equal(5.2f, body.Transform.Position.Y);

        body.Kinematic = false;
        Host.Run(4);
        Assert.Equal(5, body.Transform.Position.Y, 0.04f);
        // The body has settled on the shelf by now, so losing its support has to set it falling
        // again.
        shelf.SceneObject.Destroy();
        Host.Run(4);
        Assert.Equal(0, body.Transform.Position.Y, 0.04f);

        body.Transform.Position = new(20, 1, 0);
        Host.Run(2);
        AssertNear(new(20, 0, 0), body.Transform.Position, 0.3f);
    }

    [Fact]
    public void AHingeBendsOnlyWithinItsLimitsFromThePoseItWokeIn()
    {
        var joint = new RagdollJoint
        {
            Axis = Vector3.Right,
            Swing = 0,
            Twist = (0, 40),
        };
        var arm = new SceneObject(
            "Arm",
            new RigidBody { Kinematic = true },
            joint,
            new BoxCollider { Center = new(0, 0, 0.5f), Size = new(0.1f, 0.1f, 1) }
        );
        var post = new SceneObject("Post", new RigidBody { Mass = 200 }, new BoxCollider { Size = new(1, 4, 1) });
        Floor();
        // The arm hangs at (0, 3, 0.6) in the world and its box starts 0.1 clear of the post's
        // face at z 0.5.
        Scene.Add(post.At(0, 2, 0).WithChildren(arm.At(0, 1, 0.6f)));

        // Turned after waking, so the 40 degrees still count from the unturned pose. Were they
        // counted from here, the arm would sink to 60.
        arm.Transform.LocalRotation = Rotation.Euler(20, 0, 0);
        arm.Require<RigidBody>().Kinematic = false;
        Host.Run(3);

        AssertNear(new(0, 3, 0.6f), arm.Transform.Position, 0.03f);
        Assert.Equal(40, arm.Transform.Rotation.EulerAngles.X, 2f);
    }

    static RigidBody Casing(Vector3 position) =>
        Place(new BoxCollider { Size = new(0.02f, 0.02f, 0.05f) }, position).SceneObject.Add<RigidBody>();
}
