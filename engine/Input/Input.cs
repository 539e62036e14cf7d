namespace CinderHalt.Engine;

/// <summary>The player's keys and pointer in this frame. Positions are pixels from the lower left corner.</summary>
public static class Input
{
    static readonly PerRun<InputState> state = new(() => new());
    static readonly PerRun<bool> cursorLocked = new();

    public static Vector2 PointerPosition => state.Value.Pointer;
    public static Vector2 PointerDelta => state.Value.PointerDelta;

    /// <summary>How far the captured mouse moved, in pixels; zero while it rests or steers the pointer.</summary>
    public static Vector2 LookDelta => state.Value.LookDelta;

    /// <summary>Notches that the wheel turned; positive is away from the player.</summary>
    public static float Wheel => state.Value.Wheel;

    /// <summary>The finger, from the frame in which it comes down to the one in which it lifts.</summary>
    public static ReadOnlySpan<Touch> Touches => state.Value.Touches;

    /// <summary>Hides the cursor and captures the mouse, as holding the right button does.</summary>
    public static bool CursorLocked
    {
        get => cursorLocked.Value;
        set => cursorLocked.Value = value;
    }

    public static bool IsHeld(Key key) => state.Value.IsHeld(key);

    public static bool WasPressed(Key key) => state.Value.HasChanged(key) && IsHeld(key);

    public static bool WasReleased(Key key) => state.Value.HasChanged(key) && !IsHeld(key);

    internal static void BeginFrame(InputQueue queue)
    {
        state.Value.BeginFrame(queue);
        InputRelay.DeliverAll();
    }
}
