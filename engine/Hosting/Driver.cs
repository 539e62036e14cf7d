using System.Runtime.CompilerServices;

namespace CinderHalt.Engine;

/// <summary>
/// Plays a headless game with what a player has: keys, a mouse and patience. Every verb runs the frames that it takes
/// and returns the driver, so that a test reads as a story. Positions are pixels from the lower left corner.
/// </summary>
public class Driver(HeadlessHost host) : IDisposable
{
    const int DragFrames = 8;

    public HeadlessHost Host => host;

    public Driver Step(int frames = 1)
    {
        host.Step(frames);
        return this;
    }

    public Driver Wait(float seconds)
    {
        host.Run(seconds);
        return this;
    }

    /// <summary>Runs frames until a condition holds, and throws when that takes longer than the limit.</summary>
    public Driver WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0.0; !condition(); waited += host.FrameTime)
        {
            if (waited >= seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for {description}");
            Step();
        }
        return this;
    }

    /// <summary>Puts keys down and leaves them there.</summary>
    public Driver Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            host.Input.Press(key);
        return Step();
    }

    public Driver Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            host.Input.Release(key);
        return Step();
    }

    public Driver HoldFor(float seconds, params ReadOnlySpan<Key> keys) => Hold(keys).Wait(seconds).Release(keys);

    /// <summary>Taps a key, waiting <paramref name="pause"/> seconds after each tap.</summary>
    public Driver Press(Key key, int times = 1, float pause = 0)
    {
        for (var i = 0; i < times; i++)
            Hold(key).Release(key).Wait(pause);
        return this;
    }

    public Driver MovePointer(Vector2 position)
    {
        host.Input.MovePointer(position);
        return Step();
    }

    public Driver Click(Vector2 position) => MovePointer(position).Press(Key.LeftButton);

    /// <summary>Comes down at one point and slides to another, where the button stays held.</summary>
    public Driver DragAndHold(Vector2 from, Vector2 to)
    {
        MovePointer(from).Hold(Key.LeftButton);
        for (var frame = 1; frame <= DragFrames; frame++)
            MovePointer(Vector2.Lerp(from, to, frame / (float)DragFrames));
        return this;
    }

    public Driver Drag(Vector2 from, Vector2 to) => DragAndHold(from, to).Release(Key.LeftButton);

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public Driver Scroll(float notches)
    {
        host.Input.Scroll(notches);
        return Step();
    }

    /// <summary>Moves the captured mouse by some pixels in one frame, as a player does with the right button held.</summary>
    public Driver Look(Vector2 delta)
    {
        host.Input.Look(delta);
        return Step();
    }

    public virtual void Dispose() => host.Dispose();
}
