/*
 * Describes a hole in a wall and builds the joinery round it. Fit picks a doorway or a window by
 * whether the opening starts at the ground. Both work in the scope that the caller has set, so
 * heights count from the foot of the wall.
 */
namespace CinderHalt.Content;

/// <summary>A doorway or window, <paramref name="X"/> metres along its wall. A wall lists them from -x to +x.</summary>
public readonly record struct Opening(float X, float Width, float Bottom, float Top)
{
    /// <summary>The clear size of every doorway that is marked for a door.</summary>
    public const float DoorWidth = 1.4f;

    /// <inheritdoc cref="DoorWidth"/>
    public const float DoorHeight = 2.5f;

    const float Jamb = 0.14f;

    public bool IsDoorway => Bottom == 0;

    public static Opening Door(float x) => new(x, DoorWidth, 0, Building.Floor + DoorHeight);

    public static Opening Window(float x, float top = 2.45f) => new(x, 1.1f, 1.2f, top);

    /// <summary>Frames the opening, in a scope at its foot that looks outwards.</summary>
    public void Fit(PropBuilder m, Color beams, Color shutters)
    {
        if (IsDoorway)
            FitDoorway(m, beams);
        else
            FitWindow(m, shutters);
    }

    void FitDoorway(PropBuilder m, Color beams)
    {
        // Each post reaches 1 cm into the opening: for a width of 1.4 its centre is at 0.76 and
        // its inner edge at 0.69, not 0.7.
        var (jamb, top) = ((Width + Jamb) / 2 - 0.01f, Top);
        m.Paint(beams).MirrorX(() => m.Block(jamb, 0, 0.03f, Jamb, top, 0.44f));
        m.Block(0, top - 0.01f, 0.03f, Width + 0.6f, 0.22f, 0.48f);
        // Door passes the constant itself, so the exact comparison holds; other widths get posts
        // and lintel, but no step, mark or lantern.
        if (Width != DoorWidth)
            return;
        m.Paint(Palette.Rock)
            .SolidBlock(0, -0.3f, 0.42f, Width + 0.5f, 0.3f + Building.Floor - 0.02f, 0.85f, Surfaces.Tile, 0.03f);
        m.Spot(Mark.Doorway, 0, Building.Floor, 0);
        using (m.At(0, top + 0.21f, 0.24f))
            YardModels.Lantern(m, range: 7);
    }

    void FitWindow(PropBuilder m, Color shutters)
    {
        var (width, height) = (Width, Top - Bottom);
        m.Solid(0, Bottom, 0, width, height, 0.2f, Surfaces.Wood);
        // From here on heights count from the middle of the pane, so the collider has to come
        // before this.
        using var _ = m.At(0, Bottom + height / 2, 0);
        m.Pane(glass => glass.Box(Vector3.Zero, new(width, height, 0.04f)));
        RailwayParts.Frame(m.Paint(Palette.Cream), width, height, 0.1f, 0.32f);
        m.Box(Vector3.Zero, new(0.05f, height, 0.1f)).Box(new(0, height * 0.12f, 0), new(width, 0.05f, 0.09f));
        m.Paint(shutters).MirrorX(() => m.Box(new(width / 2 + 0.26f, 0, 0.16f), new(0.4f, height + 0.05f, 0.06f)));
        m.Paint(Palette.Timber).Box(new(0, -height / 2 - 0.14f, 0.26f), new(width + 0.1f, 0.2f, 0.26f));
        // Three plants, at -0.36, 0 and 0.36; the limit of 0.4 leaves room for rounding, and only
        // the last is yellow.
        for (var x = -0.36f; x < 0.4f; x += 0.36f)
            m.Paint(Palette.Leaf, 0.08f)
                .Dust(x > 0.1f ? Palette.Yellow : Palette.Red, 0.75f)
                .Blob(new(x, -height / 2, 0.29f), new(0.22f, 0.15f, 0.14f));
    }
}
