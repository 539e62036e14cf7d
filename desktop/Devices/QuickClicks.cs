using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>
/// Raylib reports only whether a mouse button is down, so a click that is over before the window next gathers its events
/// (a tap on a touchpad, or any click during a slow frame) would be lost. On X11 the waiting events can be looked at first.
/// </summary>
static unsafe class QuickClicks
{
    const int ButtonPress = 4,
        LeftButton = 1;

    static readonly delegate* unmanaged<
        nint,
        Event*,
        delegate* unmanaged<nint, Event*, Vector3*, int>,
        Vector3*,
        int> search;
    static readonly nint display;

    static QuickClicks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        display = ((delegate* unmanaged<nint>)GlLibrary.Find("XGetCurrentDisplay"))();
        search = (delegate* unmanaged<nint, Event*, delegate* unmanaged<nint, Event*, Vector3*, int>, Vector3*, int>)
            NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XCheckIfEvent");
    }

    /// <summary>Where the left button came down since events were last gathered, in pixels from the top left.</summary>
    public static Vector2? Peek()
    {
        var (found, unused) = (Vector3.Zero, new Event());
        if (display != 0)
            search(display, &unused, &Note, &found);
        return found.Z > 0 ? found.XY : null;
    }

    // Matches nothing, so that every event stays in the queue.
    [UnmanagedCallersOnly]
    static int Note(nint display, Event* waiting, Vector3* found)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
            *found = new(waiting->X, waiting->Y, 1);
        return 0;
    }

    /// <summary>The fields of a 64-bit XButtonEvent that matter here.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
