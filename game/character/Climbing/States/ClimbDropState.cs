/// <summary>Hops down to a ledge below, or lets go when there is none or the feet have no wall.</summary>
public sealed class ClimbDropState : ClimbStateBase
{
    const float TopProbeRadius = 0.2f;

    /// <summary>A ledge whose wall faces the character less than this is not hopped down to.</summary>
    const float LeastFacing = 0.7f;

    /// <summary>The animator state of letting go.</summary>
    public string dropToFall = "Climb.Braced Drop";

    /// <summary>The animator state of hopping down.</summary>
    public string dropHop = "Climb.Hop Drop";

    /// <summary>Seconds of the hop down.</summary>
    public float dropDuration = 0.3f;

    /// <summary>How far below the hands a ledge is looked for.</summary>
    public float maxHeightBelow = 1.5f;

    /// <summary>How far behind and ahead of the character it is looked for.</summary>
    public float maxCastingDistance = 1.5f;

    /// <summary>How far to each side it is looked for.</summary>
    public float castRadius = 0.75f;

    float _startTime;

    public override void Idle(ClimbStateContext context)
    {
        if (Time.Now - _startTime >= dropDuration)
            context.SetState(context.Idle);
    }

    public override void EnterState(ClimbStateContext context)
    {
        if (!context.IsHangingFree && FoundLedgeToDrop(context) is { } point)
            HopDown(context, point);
        else
            LetGo(context);
        _startTime = Time.Now;
    }

    public override void ExitState(ClimbStateContext context) => _startTime = 0;

    void HopDown(ClimbStateContext context, ClimbablePoint point)
    {
        context.animator.CrossFade(dropHop, FadeSeconds);
        context.climb.TweenTo(point, dropDuration);
        context.ik.SetLeftHandJumpEffector(point.Top);
        ResetHandsDuring(context, dropDuration);
    }

    void LetGo(ClimbStateContext context)
    {
        context.animator.CrossFade(dropToFall, FadeSeconds);
        context.climb.FinishAfterAnimation(dropToFall, EndShare);
        context.climb.BlockCurrentLedge();
    }

    /// <summary>The hold that is most directly below.</summary>
    ClimbablePoint? FoundLedgeToDrop(ClimbStateContext context)
    {
        var (climb, hands, forward) = (context.climb, context.grabReference.Position, context.transform.Forward);
        var start = hands + Vector3.Down * (castRadius + maxHeightBelow / 2) - forward * maxCastingDistance;
        var sweep = new WallSweep(start, maxHeightBelow / 2, castRadius, forward, 2 * maxCastingDistance);

        using var _ = ListPool.Rent(out List<ClimbablePoint> found);
        foreach (var ledge in climb.Finder.Ledges(sweep, new(hands.Y, TopProbeRadius, maxHeightBelow)))
            if (
                ledge.Snapped() is var point
                && point.Facing(forward) >= LeastFacing
                && climb.PositionFreeToClimb(point)
            )
                found.Add(point with { factor = -context.WayTo(point).Normalized.Y });
        return ClimbablePoint.Largest(found);
    }
}
