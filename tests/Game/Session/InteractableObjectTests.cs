/*
 * Destroys a bush and checks that its refill continues across a restart, whether its id is there
 * from the start or comes later through Init. State is saved under the id, and the key is gone
 * once the bush is back.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class InteractableObjectTests : IDisposable
{
    readonly HeadlessHost host = new(CinderHaltGame.LoadAssets) { FrameTime = 0.1f };

    public void Dispose() => host.Dispose();

    /// <param name="sceneId">The id that it has when it starts.</param>
    /// <param name="initAfter">Frames until its owner gives it the id, if ever.</param>
    [Theory]
    [InlineData("bush", null)]
    [InlineData("bush", 0)]
    [InlineData("bush", 5)]
    [InlineData("", 0)]
    [InlineData("", 5)]
    public void TheRefillGoesOnAfterARestartWhicheverWayTheIdArrives(string sceneId, int? initAfter)
    {
        // The refill duration of 1 is a minute: 20 s before the restart and 30 s after it leave
        // the bush hidden, and 15 s more bring it back.
        Arrive().Destroy();
        host.Run(20);

        host.Restart();
        var bush = Arrive();
        host.Run(30);
        Assert.False(bush.SceneObject.IsActive);

        host.Run(15);
        Assert.True(bush.SceneObject.IsActive);
        Assert.Empty(LayeredSaves.GetAllKeys());

        InteractableObject Arrive()
        {
            var arrived = Bush(sceneId);
            host.Step(initAfter ?? 0);
            if (initAfter is not null)
                arrived.Init("bush");
            host.Step(3);
            return arrived;
        }
    }

    [Fact]
    public void ObjectsWithoutAnIdShareNoFate()
    {
        var bush = Bush("");
        host.Step(3);

        // Without an id there is no key of its own to save under, so destroying the bush must
        // write nothing.
        bush.Destroy();

        Assert.Empty(LayeredSaves.GetAllKeys());
    }

    static InteractableObject Bush(string id) =>
        Scene.Add(
            "Bush",
            new InteractableObject
            {
                id = id,
                isDestroyable = true,
                isRefilling = true,
                refillDuration = 1,
            }
        );
}
