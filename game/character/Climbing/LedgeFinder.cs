/// <summary>
/// The two sweeps of every ledge search: one across to find walls, and one down over each to find its top. The lists
/// that it returns are its own, and last until its next search.
/// </summary>
public sealed class LedgeFinder(ClimbAbility climb)
{
    readonly List<Hit> walls = [];
    readonly List<Hit> tops = [];
    readonly List<ClimbablePoint> ledges = [];

    /// <summary>The climbable colliders that a sweep runs into; not those that it starts in.</summary>
    public List<Hit> Walls(in WallSweep sweep)
    {
        var (bottom, top) = (sweep.Center - Vector3.Up * sweep.Reach, sweep.Center + Vector3.Up * sweep.Reach);
        climb.DrawCapsule(bottom, top, sweep.Radius, climb.debugColor);
        Physics.CastCapsuleAll(bottom, top, sweep.Radius, sweep.Direction, sweep.Length, walls, climb.SearchMask);
        walls.RemoveAll(static wall => wall.Distance == 0);
        return walls;
    }

    /// <summary>The walls of a sweep on which the probe finds a top.</summary>
    public List<ClimbablePoint> Ledges(in WallSweep sweep, in TopProbe probe)
    {
        ledges.Clear();
        foreach (var wall in Walls(sweep))
            if (TopOf(wall, wall.Point, probe) is { } ledge)
                ledges.Add(ledge);
        return ledges;
    }

    /// <summary>Lets the probe down over a point, onto the wall's own collider.</summary>
    public ClimbablePoint? TopOf(Hit wall, Vector3 over, in TopProbe probe)
    {
        var start = over with { Y = probe.Height };
        foreach (
            var top in Physics.CastSphereAll(start, probe.Radius, Vector3.Down, probe.Depth, tops, climb.SearchMask)
        )
            if (top.Distance > 0 && top.Collider == wall.Collider && top.Normal.Y >= probe.LeastRise)
            {
                climb.DrawSphere(top.Point, probe.Radius, climb.debugColor);
                return new(wall, top);
            }

        return null;
    }
}

/// <summary>An upright capsule, whose ends are centred <paramref name="Reach"/> above and below its middle, and its way.</summary>
public readonly record struct WallSweep(Vector3 Center, float Reach, float Radius, Vector3 Direction, float Length);

/// <summary>A sphere let down from a height in the world onto a top whose normal rises by at least so much.</summary>
public readonly record struct TopProbe(float Height, float Radius, float Depth, float LeastRise = -1);
