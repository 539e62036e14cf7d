/*
 * Gives the physics a collider or body it cannot handle, steps the host, and checks by ray casts
 * that the rest of the scene still works.
 */
namespace CinderHalt.Tests;

/// <summary>What a stage of the frame does with a collider or a body that it cannot take.</summary>
public class ContainmentTests : PhysicsFixture
{
    [Theory]
    [InlineData(1e30f), InlineData(4e9f), InlineData(float.PositiveInfinity)]
    public void AColliderTooLargeForTheIndexIsLeftOutAndTheOthersAreFound(float size)
    {
        Floor();
        var huge = Box(new(0, -5, 0), new(size, 1, size));

        Host.Step(3);

        Assert.True(Physics.CastRay(new(0, 10, 0), -Vector3.UnitY, 20, out var hit));
        Assert.NotEqual(huge, hit.Collider);
        // Being left out is not final: with a normal size the box must be found again, by a ray
        // that starts below the floor.
        huge.Size = Vector3.One;
        Host.Step();
        Assert.True(Physics.CastRay(new(0, -3, 0), -Vector3.UnitY, 20, out hit));
        Assert.Equal(huge, hit.Collider);
    }

    [Fact]
    public void AStageThatFailsIsLoggedOnceAndTheFramesGoOn()
    {
        Floor();
        Place(new BoxCollider { Size = Vector3.One }, new(5, 2, 0)).SceneObject.Add<RigidBody>().Mass = 0;
        List<string> calls = [];
        Scene.Add(new SceneObject("Probe", new Probe("probe", calls)));

        // SelectMany is lazy, so ToList is what runs the ten frames; without it the checks on
        // calls would come too early.
        var errors = Enumerable.Range(0, 10).SelectMany(_ => Host.StepAndTakeErrors()).ToList();

        Assert.Contains("Mass", Assert.Single(errors));
        Assert.Equal(10, calls.Count(call => call == "probe.update"));
        Assert.True(Physics.CastRay(new(0, 10, 0), -Vector3.UnitY, 20, out _));
    }
}
