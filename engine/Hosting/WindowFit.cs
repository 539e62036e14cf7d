namespace CinderHalt.Engine;

/// <summary>
/// Where a desktop window opens: at the largest size of its shape that leaves room on the screen for the window's frame
/// and the task bar, centred, or where the player last left it if that still fits. All in screen pixels, y down.
/// </summary>
public static class WindowFit
{
    /// <summary>The shape that the game is laid out for.</summary>
    public static readonly Vector2 Shape = new(16, 9);

    /// <summary>Kept free at the left and at the right.</summary>
    public const int SideRoom = 16;

    /// <summary>Kept free above the window, for its title bar.</summary>
    public const int TopRoom = 40;

    /// <summary>Kept free below the window, for a task bar.</summary>
    public const int BottomRoom = 56;

    /// <summary>The smallest window that the interface can still be read in.</summary>
    public static readonly Vector2 Smallest = new(640, 360);

    /// <summary>The window's place and size on a screen of this size, given what was remembered of it, if anything.</summary>
    public static (Vector2 Position, Vector2 Size) On(Vector2 screen, (Vector2 Position, Vector2 Size)? remembered)
    {
        var room = Room(screen);
        if (remembered is var (position, size) && Fits(position, size, screen))
            return (position, size);
        var fitted =
            remembered is { } kept && kept.Size.X > 0 && kept.Size.Y > 0 ? Within(kept.Size, room) : Largest(room);
        return (Centred(fitted, screen), fitted);
    }

    /// <summary>The room that a window and its frame have on a screen.</summary>
    public static Vector2 Room(Vector2 screen) =>
        Vector2.Max(Smallest, screen - new Vector2(2 * SideRoom, TopRoom + BottomRoom));

    /// <summary>The largest whole size of <see cref="Shape"/> within a room.</summary>
    static Vector2 Largest(Vector2 room)
    {
        var scale = MathF.Min(room.X / Shape.X, room.Y / Shape.Y);
        return Whole(Shape * scale);
    }

    /// <summary>A size of the player's own shape, made smaller as a whole where the room is too small for it, or the
    /// game's own shape where the player's would then be too small to read.</summary>
    static Vector2 Within(Vector2 size, Vector2 room)
    {
        var scale = MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y));
        var kept = Whole(size * scale);
        return kept.X >= Smallest.X && kept.Y >= Smallest.Y ? kept : Largest(room);
    }

    static Vector2 Centred(Vector2 size, Vector2 screen) =>
        Whole(new Vector2((screen.X - size.X) / 2, TopRoom + (screen.Y - TopRoom - BottomRoom - size.Y) / 2));

    /// <summary>Whether the whole window and its title bar lie on the screen.</summary>
    static bool Fits(Vector2 position, Vector2 size, Vector2 screen) =>
        size.X >= Smallest.X
        && size.Y >= Smallest.Y
        && position.X >= 0
        && position.Y >= TopRoom / 2
        && position.X + size.X <= screen.X
        && position.Y + size.Y <= screen.Y;

    static Vector2 Whole(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));
}
