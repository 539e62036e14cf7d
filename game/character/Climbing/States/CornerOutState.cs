/// <summary>Turns an outside corner, where the held ledge ends.</summary>
public sealed class CornerOutState : CornerState
{
    /// <summary>The search runs this far ahead of the hands, and down to this far below them.</summary>
    const float SearchDepth = 1;

    /// <summary>A wall that faces the character more than this is not round the corner.</summary>
    const float MostFacing = 0.5f;

    /// <summary>The animator state of turning a corner on the right.</summary>
    public string rightCornerOut = "Climb.Right Corner Out";

    /// <summary>The animator state of turning a corner on the left.</summary>
    public string leftCornerOut = "Climb.Left Corner Out";

    /// <summary>The height of the capsule that looks for the other wall.</summary>
    public float castHeight = 0.5f;

    /// <summary>Set by the ability before each request.</summary>
    public CornerSide cornerSide;

    public override void EnterState(ClimbStateContext context)
    {
        if (CanCornerOut(context, out var point))
            TurnTo(context, point, cornerSide == CornerSide.Left ? leftCornerOut : rightCornerOut);
        else
            Idle(context);
    }

    /// <summary>Looks back at the side of the wall from beyond its end, and takes the nearest hold there.</summary>
    bool CanCornerOut(ClimbStateContext context, out ClimbablePoint nearest)
    {
        var (climb, hands, forward) = (context.climb, context.grabReference.Position, context.transform.Forward);
        var side = context.transform.Right * (cornerSide == CornerSide.Right ? 1 : -1);
        var start = hands + side * castSideDistance + forward * SearchDepth;
        var sweep = new WallSweep(start, castHeight / 2 - castRadius, castRadius, -side, castSideDistance);
        var probe = new TopProbe(
            hands.Y + climb.SphereCastHeight,
            climb.SphereCastRadius,
            climb.SphereCastHeight + SearchDepth
        );

        using var _ = ListPool.Rent(out List<ClimbablePoint> found);
        foreach (var ledge in climb.Finder.Ledges(sweep, probe))
            if (ledge.Snapped() is var point && point.Facing(forward) <= MostFacing && climb.PositionFreeToClimb(point))
                found.Add(point with { factor = context.WayTo(point).Length() });
        nearest = ClimbablePoint.Smallest(found) ?? default;
        return found.Count > 0;
    }
}
