namespace CinderHalt.Engine;

/// <summary>Walks its object over the navigation surface to a destination, keeping apart from other agents.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How far an agent is moved to bring it onto the surface. Waves appear at the player's height, even on a hill.</summary>
    const float SnapReach = 8;

    /// <summary>The cells that one search may examine, which bounds the cost of a goal that is out of reach.</summary>
    const int SearchBudget = 3000;

    /// <summary>Seconds between checks that the agent is still on the surface and its way still open.</summary>
    const float ReviewInterval = 0.25f;

    /// <summary>Metres a second at which overlapping agents part.</summary>
    const float PartingSpeed = 3;

    /// <summary>Metres a second at which an agent rises onto a step or sinks from it.</summary>
    const float SettlingSpeed = 5;

    /// <summary>Metres a second gained each second.</summary>
    public float acceleration = 12;

    /// <summary>Half the room kept between this agent and others.</summary>
    public float radius = 0.4f;

    /// <summary>Degrees a second, when <see cref="TurnsItself"/>.</summary>
    public float turnSpeed = 360;

    readonly List<Vector3> corners = [];
    Vector3 destination;
    float pace;
    bool? isOnSurface;
    double nextReview;
    int plannedOnVersion;

    /// <summary>Top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The agent has arrived when no more than this is left of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether the agent faces the way it goes.</summary>
    public bool TurnsItself { get; set; } = true;

    public bool HasPath => corners.Count > 0;

    /// <summary>The outcome of the last search.</summary>
    public PathStatus Status { get; private set; }

    /// <summary>Asking snaps a new agent to the surface, so that it can be sent off in the frame it is made.</summary>
    public bool IsOnSurface => IsRunning && (isOnSurface ??= Snap());

    /// <summary>Where the agent was last sent, reachable or not; where it stands once its path is reset.</summary>
    public Vector3 Destination => Status == PathStatus.None ? Transform.Position : destination;

    /// <summary>How fast the agent is walking. Setting it changes the pace; the path gives the direction.</summary>
    public Vector3 Velocity
    {
        get => Heading * pace;
        set => pace = value.HasFiniteValues ? value.Length() : 0;
    }

    public Vector3 DesiredVelocity => IsStopped ? Vector3.Zero : Heading * Speed;

    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Transform.Position.XZ);
            foreach (var corner in corners)
                (length, from) = (length + Vector2.Distance(from, corner.XZ), corner.XZ);
            return length;
        }
    }

    Vector3 Heading => HasPath ? (corners[0] - Transform.Position).Flat.Normalized : Vector3.Zero;

    /// <summary>Plans a path at once, to the point or as near to it as can be walked.</summary>
    /// <returns>Whether the agent now has a path.</returns>
    public bool SetDestination(Vector3 point)
    {
        if (!IsOnSurface || NavigationSurface.Current is not { } surface)
            return false;
        destination = point;
        Status = surface.Paths.Find(Transform.Position, point, corners, canJump: true, SearchBudget);
        plannedOnVersion = surface.Grid.Version;
        return HasPath;
    }

    /// <summary>Whether an agent that stood at one point would plan its way all the way to another.</summary>
    public static bool WouldReach(Vector3 from, Vector3 to)
    {
        if (NavigationSurface.Current is not { } surface)
            return false;
        using var _ = ListPool.Rent(out List<Vector3> corners);
        return surface.Paths.Find(from, to, corners, canJump: true, SearchBudget) == PathStatus.Complete;
    }

    public void ResetPath()
    {
        corners.Clear();
        Status = PathStatus.None;
    }

    /// <summary>Puts the agent on the surface at a point, without a path.</summary>
    /// <returns>Whether there is any surface near the point.</returns>
    public bool Warp(Vector3 point)
    {
        if (!point.HasFiniteValues)
            return false;
        ResetPath();
        Transform.Position = point;
        isOnSurface = Snap();
        return isOnSurface.Value;
    }

    protected override void OnEnabled() => RunningSet<NavigationAgent>.Add(this);

    protected override void OnDisabled()
    {
        RunningSet<NavigationAgent>.Remove(this);
        ResetPath();
        (isOnSurface, pace) = (null, 0);
    }

    protected override void Update()
    {
        if (NavigationSurface.Current?.Grid is not { } grid)
            return;
        if (Time.Precise(realTime: false) >= nextReview)
            Review(grid);
        if (!IsOnSurface)
            return;

        var position = StepAside(grid, Advance(Transform.Position));
        if (grid.Under(position) is { } floor)
            position.Y = Maths.MoveTowards(position.Y, floor.PointFor(position.XZ).Y, SettlingSpeed * Time.Delta);
        Transform.Position = position;
        if (TurnsItself && HasPath)
            Transform.Rotation = Transform.Rotation.TurnTowards(Rotation.Look(Heading), turnSpeed * Time.Delta);
    }

    bool Snap()
    {
        if (!Navigation.TryNearest(Transform.Position, SnapReach, out var nearest))
            return false;
        Transform.Position = nearest;
        return true;
    }

    /// <summary>Catches up with whatever was built in the way or on the spot, or cleared from it.</summary>
    void Review(NavigationGrid grid)
    {
        nextReview = Time.Precise(realTime: false) + ReviewInterval;
        // A taut path shaves the corners of blocked cells, so a cell's width off the surface is still on it.
        var floor = grid.Under(Transform.Position) ?? grid.Nearest(Transform.Position, NavigationGrid.CellSize);
        isOnSurface = floor is not null || Snap();
        if (IsPathStale(grid, floor))
            SetDestination(destination);
    }

    bool IsPathStale(NavigationGrid grid, NavigationNode? floor)
    {
        if (grid.Version != plannedOnVersion)
            return HasPath || Status == PathStatus.Partial;
        return HasPath
            && (
                floor is null
                || grid.Under(corners[0]) is not { } next
                || !grid.IsStraightWalk(floor, next, canJump: true)
            );
    }

    Vector3 Advance(Vector3 position)
    {
        if (HasPath && RemainingDistance <= StoppingDistance)
            corners.Clear();
        pace = HasPath && !IsStopped ? Maths.MoveTowards(pace, Speed, acceleration * Time.Delta) : 0;
        for (var stride = pace * Time.Delta; stride > 0 && HasPath; corners.RemoveAt(0))
        {
            var way = (corners[0] - position).Flat;
            if (way.Length() > stride)
                return position + way.Normalized * stride;
            stride -= way.Length();
            position += way;
        }
        return position;
    }

    Vector3 StepAside(NavigationGrid grid, Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var other in RunningSet<NavigationAgent>.All)
            if (other != this)
                push += PushFrom(other, position);
        if (push == Vector3.Zero)
            return position;
        // Never as far as a cell in one frame, so that no crowd can press an agent through a wall.
        var pushed = position + push.ClampLength(MathF.Min(PartingSpeed * Time.Delta, NavigationGrid.CellSize / 2));
        return grid.Under(pushed) is { IsUnderHurdle: false } ? pushed : position;
    }

    Vector3 PushFrom(NavigationAgent other, Vector3 position)
    {
        var offset = position - other.Transform.Position;
        var overlap = radius + other.radius - offset.Length();
        if (!(overlap > 0))
            return Vector3.Zero;
        var away = offset.Flat.Normalized;
        if (away == Vector3.Zero)
            return Rotation.Euler(0, Rng.Range(0f, 360), 0) * Vector3.Forward * overlap;
        // Sliding round whoever is ahead lets two who meet head on pass each other.
        var side = Vector3.Cross(Vector3.Up, Heading);
        var slide = side * MathF.CopySign(MathF.Max(0, -Vector3.Dot(away, Heading)), Vector3.Dot(away, side));
        return (away + slide) * overlap;
    }
}
