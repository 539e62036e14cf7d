using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>Turns the window's keyboard and mouse into the game's input.</summary>
public sealed class InputDevices(InputQueue queue)
{
    static readonly (Key Key, KeyboardKey[] Codes)[] keyboard =
    [
        .. Enum.GetValues<Key>().Where(key => key >= Key.Space).Select(key => (key, CodesOf(key))),
    ];

    readonly HashSet<Key> held = [];
    readonly HashSet<KeyboardKey> tapped = [];
    Vector2 lastMouse;
    Vector2 pointer;
    bool captured;
    bool mouseJumps;
    bool fullScreenAsked;

    /// <summary>Whether F11 or Alt and Enter were pressed since the last asking, as desktop games take them.</summary>
    public bool TakeFullScreenRequest()
    {
        var asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    /// <summary>Reads what the window has gathered. Call it after every gathering.</summary>
    /// <param name="click">Where the left button came down meanwhile, which may be up again by now.</param>
    public void Read(Vector2? click)
    {
        if (click is { } place)
            PressAt(place);
        ReadKeyboard();
        MoveTo(Raylib.GetMousePosition());
        Set(Key.LeftButton, Raylib.IsMouseButtonDown(MouseButton.Left));
        Set(Key.RightButton, Raylib.IsMouseButtonDown(MouseButton.Right));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            queue.Scroll(notches);
        Capture(Raylib.IsWindowFocused() && Input.CursorLocked || held.Contains(Key.RightButton));
    }

    static KeyboardKey[] CodesOf(Key key) =>
        key switch
        {
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            _ => [Enum.Parse<KeyboardKey>(key.ToString())],
        };

    // Presses are queued by the window, so a tap that is already over still counts as down for this one reading.
    void ReadKeyboard()
    {
        tapped.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
            tapped.Add((KeyboardKey)code);
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        fullScreenAsked |=
            tapped.Contains(KeyboardKey.F11)
            || alt && (tapped.Contains(KeyboardKey.Enter) || tapped.Contains(KeyboardKey.KpEnter));
        foreach (var (key, codes) in keyboard)
        {
            var down = false;
            foreach (var code in codes)
                down |= tapped.Contains(code) || Raylib.IsKeyDown(code);
            Set(key, down);
        }
    }

    void PressAt(Vector2 mouse)
    {
        Set(Key.LeftButton, false);
        if (!captured)
            MoveTo(mouse);
        Set(Key.LeftButton, true);
    }

    void MoveTo(Vector2 mouse)
    {
        var moved = mouse - lastMouse;
        lastMouse = mouse;
        if (moved == Vector2.Zero)
            return;
        if (!captured)
            queue.MovePointer(new(mouse.X, Raylib.GetScreenHeight() - mouse.Y));
        else if (!mouseJumps)
            queue.Look(new(moved.X, -moved.Y));
        mouseJumps = false;
    }

    void Capture(bool capture)
    {
        if (capture == captured)
            return;
        captured = capture;
        if (capture)
        {
            pointer = lastMouse;
            Raylib.DisableCursor();

            // Capturing warps the mouse, and its first movement afterwards includes that jump.
            mouseJumps = true;
            lastMouse = Raylib.GetMousePosition();
        }
        else
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)pointer.X, (int)pointer.Y);
        }
    }

    void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            queue.Press(key);
        else if (!down && held.Remove(key))
            queue.Release(key);
    }
}
