namespace CinderHalt.Engine;

/// <summary>The keys and the pointer as one frame sees them.</summary>
sealed class InputState
{
    readonly Touch[] finger = new Touch[1];
    ulong held;
    ulong changed;

    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 LookDelta { get; private set; }
    public float Wheel { get; private set; }

    public ReadOnlySpan<Touch> Touches => IsHeld(Key.LeftButton) || HasChanged(Key.LeftButton) ? finger : [];

    TouchPhase FingerPhase =>
        !IsHeld(Key.LeftButton) ? TouchPhase.Ended
        : HasChanged(Key.LeftButton) ? TouchPhase.Began
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool HasChanged(Key key) => (changed & Bit(key)) != 0;

    public void BeginFrame(InputQueue queue)
    {
        var previous = Pointer;
        (changed, LookDelta, Wheel) = (0, Vector2.Zero, 0);
        queue.DrainInto(this);
        PointerDelta = Pointer - previous;
        finger[0] = new Touch(0, Pointer, FingerPhase);
    }

    /// <summary>
    /// Refuses what would hide an earlier event of this frame: a key's second change, or a move away from where the
    /// finger came down or lifted. So the quickest tap is still seen, and where it happened.
    /// </summary>
    public bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                return TrySet(input.Key, down: input.Kind == InputEventKind.Press);
            case InputEventKind.MovePointer when HasChanged(Key.LeftButton):
                return false;
            case InputEventKind.MovePointer:
                Pointer = input.Amount;
                break;
            case InputEventKind.Scroll:
                Wheel += input.Amount.Y;
                break;
            case InputEventKind.Look:
                LookDelta += input.Amount;
                break;
        }
        return true;
    }

    bool TrySet(Key key, bool down)
    {
        if (IsHeld(key) == down)
            return true;
        if (HasChanged(key))
            return false;
        held ^= Bit(key);
        changed |= Bit(key);
        return true;
    }

    static ulong Bit(Key key) => 1ul << (int)key;
}
