// Choosing the ledge to jump to.
public sealed partial class ClimbJumpState
{
    const float ShortestHop = 0.2f;
    const float LeastTopRise = 0.4f;
    const float SidewaysStick = 0.1f;

    /// <summary>How well the way to a ledge must agree with the stick.</summary>
    const float LeastAgreement = 0.3f;

    /// <summary>A wall that faces the character more than this is not one to jump back to.</summary>
    const float MostFacingBehind = 0.1f;

    // The capsule that must pass freely along the way: its radius, and the height of its upper end over the feet.
    const float PathRadius = 0.2f;
    const float PathHeight = 1.6f;

    /// <summary>The layers of what blocks a jump.</summary>
    public LayerMask jumpObstacleMask;

    /// <summary>How far ahead of and behind the held wall another hold may lie.</summary>
    public float maxForwardDistance = 1;

    /// <summary>The sweeps in a row.</summary>
    public int iterations = 10;

    /// <summary>The radius of those sweeps.</summary>
    public float capsuleCastRadius = 0.25f;

    /// <summary>How far above the hands they reach.</summary>
    public float maxHeight = 1;

    /// <summary>How far below the hands they reach, as a negative height.</summary>
    public float minHeight = -1;

    /// <summary>Twice the shortest hop from a free hang.</summary>
    public float minJumpDistance = 1;

    /// <summary>The longest hop; from a free hang it is half as long.</summary>
    public float maxJumpDistance = 2.25f;

    /// <summary>The longest jump back.</summary>
    public float maxJumpBackDistance = 5;

    /// <summary>The most that a hop from a free hang can rise or fall.</summary>
    public float maxHangHeightJump = 0.5f;

    readonly List<ClimbablePoint> _availablePoints = [];

    /// <summary>The furthest hold that lies the way the stick points, with forward meaning up.</summary>
    ClimbablePoint? FindLedgeAlong(ClimbStateContext context)
    {
        var (hands, forward, right) = (
            context.grabReference.Position,
            context.transform.Forward,
            context.transform.Right
        );
        var aim = new Aim(
            right * context.input.X + Vector3.Up * context.input.Y,
            maxJumpDistance / (context.IsHangingFree ? 2 : 1)
        );

        _availablePoints.Clear();
        CastRow(context, hands - forward * maxForwardDistance, forward * 2 * maxForwardDistance, aim);
        if (MathF.Abs(context.input.X) >= SidewaysStick)
        {
            var side = right * MathF.Sign(context.input.X);
            CastLedgesOnDirection(context, hands - side * capsuleCastRadius, side * maxJumpDistance, aim);
        }

        return FoundBestLedge(isJumpBack: false);
    }

    /// <summary>The hold behind that is nearest, and most nearly level with the hands.</summary>
    ClimbablePoint? FindLedgeBehind(ClimbStateContext context)
    {
        var (hands, forward) = (context.grabReference.Position, context.transform.Forward);
        _availablePoints.Clear();
        CastRow(
            context,
            hands + forward * capsuleCastRadius,
            -forward * 2 * maxJumpBackDistance,
            new(-forward, maxJumpBackDistance)
        );

        CheckBackLedgesAvailable(hands, forward);
        return FoundBestLedge(isJumpBack: true);
    }

    /// <summary>Keeps the walls that face the character's back, and counts a change of height against each.</summary>
    void CheckBackLedgesAvailable(Vector3 hands, Vector3 forward)
    {
        for (var i = _availablePoints.Count - 1; i >= 0; i--)
        {
            var point = _availablePoints[i];
            if (point.Facing(forward) > MostFacingBehind)
                _availablePoints.RemoveAt(i);
            else
                _availablePoints[i] = point with { factor = point.factor + MathF.Abs(hands.Y - point.Top.Y) };
        }
    }

    ClimbablePoint? FoundBestLedge(bool isJumpBack) =>
        isJumpBack ? ClimbablePoint.Smallest(_availablePoints) : ClimbablePoint.Largest(_availablePoints);

    void CastRow(ClimbStateContext context, Vector3 middle, Vector3 way, Aim aim)
    {
        for (var i = 0; i < iterations; i++)
        {
            var across = maxJumpDistance * (2f * i / iterations - 1);
            CastLedgesOnDirection(context, middle + context.transform.Right * across, way, aim);
        }
    }

    void CastLedgesOnDirection(ClimbStateContext context, Vector3 start, Vector3 way, Aim aim)
    {
        var (climb, middle) = (context.climb, start + Vector3.Up * (maxHeight + minHeight) / 2);
        var sweep = new WallSweep(
            middle,
            (maxHeight - minHeight) / 2 - capsuleCastRadius,
            capsuleCastRadius,
            way,
            way.Length()
        );
        var probe = new TopProbe(
            start.Y + maxHeight - capsuleCastRadius,
            climb.SphereCastRadius,
            maxHeight + MathF.Abs(minHeight),
            LeastTopRise
        );
        foreach (var ledge in climb.Finder.Ledges(sweep, probe))
        {
            var point = ledge.Snapped(ledge.Normal);
            var jump = context.WayTo(point);
            var agreement = Vector3.Dot(aim.Direction, jump.Normalized);
            if (
                agreement >= LeastAgreement
                && IsInRange(context, jump, aim.Reach)
                && !climb.IsIgnored(point.Collider)
                && climb.PositionFreeToClimb(point)
                && IsClear(context.transform.Position, jump)
            )
                _availablePoints.Add(point with { factor = agreement * (1 + jump.Length()) });
        }
    }

    bool IsInRange(ClimbStateContext context, Vector3 jump, float reach) =>
        jump.Length() <= reach
        && (
            context.IsHangingFree
                ? jump.Length() >= minJumpDistance / 2 && MathF.Abs(jump.Y) <= maxHangHeightJump
                : jump.Length() >= ShortestHop
        );

    bool IsClear(Vector3 feet, Vector3 jump) =>
        !Physics.CastCapsule(
            feet + Vector3.Up * PathRadius,
            feet + Vector3.Up * PathHeight,
            PathRadius,
            jump,
            jump.Length(),
            out _,
            jumpObstacleMask,
            Triggers.Ignore
        );

    /// <summary>Which way the player wants to go, and how far the character can.</summary>
    readonly record struct Aim(Vector3 Direction, float Reach);
}
