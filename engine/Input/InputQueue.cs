namespace CinderHalt.Engine;

/// <summary>What the player did, in order, from a host to the next frames. Positions are pixels with y up.</summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();

    public bool IsEmpty => events.Count == 0;

    public void Press(Key key) => events.Enqueue(new(InputEventKind.Press, key));

    public void Release(Key key) => events.Enqueue(new(InputEventKind.Release, key));

    public void MovePointer(Vector2 position) => events.Enqueue(new(InputEventKind.MovePointer, Amount: position));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue(new(InputEventKind.Scroll, Amount: new(0, notches)));

    /// <summary>Moves the captured mouse, which leaves the pointer where it is.</summary>
    public void Look(Vector2 delta) => events.Enqueue(new(InputEventKind.Look, Amount: delta));

    /// <summary>Hands over events until one has to wait for the next frame.</summary>
    internal void DrainInto(InputState state)
    {
        while (events.TryPeek(out var next) && state.TryApply(next))
            events.Dequeue();
    }
}

enum InputEventKind
{
    Press,
    Release,
    MovePointer,
    Scroll,
    Look,
}

readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Amount = default);
