namespace CinderHalt.Engine;

/// <summary>A* over the grid, with the result pulled taut like a string.</summary>
sealed class PathFinder(NavigationGrid grid)
{
    const float Diagonal = 1.41421356f;

    /// <summary>Overrating the way still to go saves most of the search, and pulling takes out the slack that it leaves.</summary>
    const float Haste = 1.3f;

    /// <summary>Extra cost of a cell under a hurdle, in cells: a short way round is better than a jump.</summary>
    const float HurdleCost = 3;

    /// <summary>How far from the surface the ends of a path may lie.</summary>
    const float EndReach = 2.5f;

    /// <summary>The cells that a search examines without getting any closer before it doubts that it ever will.</summary>
    const int Patience = 3000;

    readonly PriorityQueue<NavigationNode, float> open = new();
    readonly List<NavigationNode> trail = [];
    int search;

    /// <summary>Fills in the corners that follow the start. At most <paramref name="budget"/> cells are examined.</summary>
    public PathStatus Find(Vector3 from, Vector3 to, List<Vector3> corners, bool canJump, int budget)
    {
        corners.Clear();
        if (!to.HasFiniteValues || (grid.Under(from) ?? grid.Nearest(from, EndReach)) is not { } start)
            return PathStatus.None;

        var goal = grid.Nearest(to, EndReach);
        var aim = goal?.PointFor(to.XZ) ?? to;
        var end = goal;
        if (end is null || !grid.IsStraightWalk(start, end, canJump: false))
        {
            end = Search(start, goal, aim, canJump, budget, Patience);
            if (end != goal && goal is not null && budget > Patience && !IsOnIsland(goal, canJump))
                end = Search(start, goal, aim, canJump, budget, patience: budget);
            Pull(end, corners);
        }
        corners.Add(end.PointFor(aim.XZ));
        return end == goal ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Whether a node is on a small patch of its own, such as the lid of a chest, which no detour would reach.</summary>
    bool IsOnIsland(NavigationNode node, bool canJump)
    {
        Search(node, null, node.Position, canJump, Patience, Patience);
        return open.Count == 0;
    }

    /// <returns>The goal, or else the node that came closest to the aim.</returns>
    NavigationNode Search(
        NavigationNode start,
        NavigationNode? goal,
        Vector3 aim,
        bool canJump,
        int budget,
        int patience
    )
    {
        search++;
        open.Clear();
        Reach(start, null, 0, aim);
        var (closest, leastGap, examined, lastGain) = (start, float.MaxValue, 0, 0);
        while (examined < budget && examined - lastGain < patience && open.TryDequeue(out var node, out _))
        {
            if (node == goal)
                return node;
            if (node.IsSettled)
                continue;
            node.IsSettled = true;
            examined++;
            if (!node.IsUnderHurdle && Vector3.DistanceSquared(node.Position, aim) is var gap && gap < leastGap)
                (closest, leastGap, lastGain) = (node, gap, examined);
            ReachNeighbours(node, aim, canJump);
        }
        return closest;
    }

    void ReachNeighbours(NavigationNode node, Vector3 aim, bool canJump)
    {
        for (var dz = -1; dz <= 1; dz++)
        for (var dx = -1; dx <= 1; dx++)
        {
            if (grid.Step(node, node.X + dx, node.Z + dz, canJump) is not { } next)
                continue;
            var cost = node.Cost + (dx != 0 && dz != 0 ? Diagonal : 1) + (next.IsUnderHurdle ? HurdleCost : 0);
            if (next.Search != search || !next.IsSettled && cost < next.Cost)
                Reach(next, node, cost, aim);
        }
    }

    void Reach(NavigationNode node, NavigationNode? from, float cost, Vector3 aim)
    {
        (node.Search, node.Cost, node.CameFrom, node.IsSettled) = (search, cost, from, false);
        var way = Vector2.Abs(aim.XZ - node.Position.XZ) / NavigationGrid.CellSize;
        var estimate = MathF.Max(way.X, way.Y) + (Diagonal - 1) * MathF.Min(way.X, way.Y);
        open.Enqueue(node, cost + Haste * estimate);
    }

    // A stretch over a hurdle is left as the search found it, square on, so that the jump starts head first.
    void Pull(NavigationNode end, List<Vector3> corners)
    {
        trail.Clear();
        for (var node = end; node is not null; node = node.CameFrom)
            trail.Add(node);
        trail.Reverse();

        for (var anchor = FarthestInSight(0); anchor < trail.Count - 1; anchor = FarthestInSight(anchor))
            corners.Add(trail[anchor].Position);
    }

    /// <summary>Looks down the trail in strides that halve, so that a long straight costs a few lines and not one a cell.</summary>
    int FarthestInSight(int anchor)
    {
        var farthest = anchor + 1;
        for (var stride = trail.Count - 1 - farthest; stride > 0; stride /= 2)
            while (
                farthest + stride < trail.Count
                && grid.IsStraightWalk(trail[anchor], trail[farthest + stride], canJump: false)
            )
                farthest += stride;
        return farthest;
    }
}
