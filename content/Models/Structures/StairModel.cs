using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Content;

/// <summary>
/// Two flights and a landing in one cell. They begin and end at the same edge, -z, so a house of two cells has room
/// for stairs.
/// </summary>
static class StairModel
{
    const int Steps = 7;
    const float Rise = Storey / 2;
    const float FlightWidth = 1.3f;
    const float FlightX = 0.7f;

    /// <summary>Where the flights meet the landing.</summary>
    const float Turn = 0.3f;

    /// <summary>The sides and back stay this near the middle, clear of the walls.</summary>
    const float Edge = 1.33f;
    const float RailHeight = 0.95f;
    const float RampThickness = 0.1f;

    public static void Build(PropBuilder m, BuildStyle style)
    {
        Flight(m, style, new(-FlightX, 0, -HalfCell), new(-FlightX, Rise, Turn));
        Flight(m, style, new(FlightX, Rise, Turn), new(FlightX, Storey, -HalfCell));
        m.Paint(style.Board)
            .SolidBlock(0, Rise - 0.12f, (Turn + Edge) / 2, 2 * Edge, 0.12f, Edge - Turn, style.Surface);

        // The newel also tells a socket in the middle of the cell that it is taken.
        style.Trimming(m).SolidBlock(0, 0, Turn - 0.04f, 0.12f, Rise + RailHeight + 0.1f, 0.12f, style.Surface);
        m.MirrorX(() =>
            m.Block(Edge, 0, Edge, 0.12f, Rise + RailHeight + 0.1f, 0.12f)
                .Block(Edge, 0, Turn, 0.12f, Rise + RailHeight + 0.1f, 0.12f)
        );
        m.Block(Edge, 0, 0.16f - HalfCell, 0.12f, Storey + RailHeight, 0.12f);
        Rail(
            m,
            style,
            new(-Edge, Rise, Turn),
            new(-Edge, Rise, Edge),
            new(Edge, Rise, Edge),
            new(Edge, Rise, Turn),
            new(Edge, Storey - 0.13f, 0.16f - HalfCell)
        );
    }

    static void Flight(PropBuilder m, BuildStyle style, Vector3 foot, Vector3 head)
    {
        var step = (head - foot) / Steps;
        for (var i = 0; i < Steps; i++)
        {
            var middle = foot + step * (i + 0.5f);
            m.Paint(style.Board, 0.06f)
                .Block(middle.X, middle.Y - 0.03f, middle.Z, FlightWidth - 0.1f, 0.08f, MathF.Abs(step.Z) + 0.03f);
        }
        foreach (var side in (float[])[-1, 1])
        {
            var across = Vector3.Right * side * (FlightWidth / 2 - 0.05f) + Vector3.Down * 0.06f;
            style.Trimming(m).Beam(foot + across, head + across, 0.08f, 0.24f);
        }

        // Walked as a ramp, which keeps the feet and the camera steady.
        var down = Vector3.Down.ProjectOnPlane(head - foot).Normalized * RampThickness / 2;
        using var _ = m.Along(foot + down, head + down);
        m.Solid(0, 0, 0, FlightWidth, Vector3.Distance(foot, head), RampThickness, style.Surface);
    }

    static void Rail(PropBuilder m, BuildStyle style, params ReadOnlySpan<Vector3> path)
    {
        var up = Vector3.Up * RailHeight;
        for (var i = 1; i < path.Length; i++)
            style.Trimming(m).SolidBeam(path[i - 1] + up, path[i] + up, 0.07f, 0.07f, style.Surface);
    }
}
