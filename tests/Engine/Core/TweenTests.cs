/*
 * Checks the values that tweens reach and how they loop, chain, get killed and complete. The tests
 * animate one transform and let the host's frames drive the tweens. The default frame of 0.0625 s
 * is a sixteenth, which a float holds exactly, so half a second is eight whole frames and samples
 * fall where they are expected.
 */
namespace CinderHalt.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new() { FrameTime = 0.0625f };
    readonly Transform thing = Scene.Add(new SceneObject("thing")).Transform;
    int completions;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AYoyoGoesOutAndBackAndCompletesOnce()
    {
        thing
            .TweenLocalHeight(4, 1)
            .Eased(Ease.Linear)
            .Looped(2, yoyo: true)
            .Delayed(1)
            .OnComplete(() => completions++);
        // Samples are 0.5 s apart: the delay lasts to 1 s, the top is reached at 2 s and the
        // ground at 3 s. The last sample shows that nothing follows.
        foreach (var height in new float[] { 0, 0, 2, 4, 2, 0, 0 })
        {
            host.Run(0.5f);
            Assert.Equal(height, thing.Position.Y, 1e-4f);
        }
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(5f)]
    public void ALoopedSequenceSkipsNothingAtAnyFrameRate(float frameTime)
    {
        host.FrameTime = frameTime;
        List<float> heights = [];
        new TweenSequence()
            .Append(thing.TweenLocalHeight(1, 0.3f))
            .Join(thing.TweenScale(new(2), 0.1f))
            .AppendCall(() => heights.Add(thing.Position.Y))
            .Append(thing.TweenLocalHeight(3, 0.7f))
            .AppendCall(() => heights.Add(thing.Position.Y))
            .Looped(2)
            .InRealTime();
        // One loop lasts 0.3 + 0.7 = 1 s, as the joined scaling runs beside the first move. With
        // frames of 5 s, a single frame spans both loops, and the calls must still see 1 and 3 in
        // turn.
        host.Run(5);
        Assert.Equal([1, 3, 1, 3], heights);
        Assert.Equal(new(2), thing.LocalScale);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 4, 1)]
    public void KillingByTargetStopsOrCompletes(bool complete, float height, int expectedCompletions)
    {
        thing.TweenLocalHeight(4, 1).OnComplete(() => completions++);
        // No frame has run yet, so the height is still 0 unless completing carries it to 4.
        Tween.KillAll(thing, complete);
        host.Run(2);
        Assert.Equal((height, expectedCompletions), (thing.Position.Y, completions));
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTarget()
    {
        var tween = thing.TweenLocalHeight(4, 1).OnComplete(() => completions++);
        thing.SceneObject.Destroy();
        host.Run(2);
        Assert.Equal((false, 0), (tween.IsActive, completions));
    }

    [Fact]
    public void AShakeEndsWhereItBeganAndAJumpArcs()
    {
        thing.ShakePosition(0.5f, 1);
        thing.ShakeRotation(0.5f, 15);
        host.Step(2);
        Assert.NotEqual(Vector3.Zero, thing.Position);
        host.Run(1);
        // Both shakes are over after 0.5 s, and the pose must then be exactly the first one, not
        // merely close.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (thing.Position, thing.Rotation));

        thing.TweenJump(new(4, 0, 0), height: 2, duration: 1).Eased(Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(new(2, 2, 0), thing.Position);
    }
}
