/// <summary>Crosses an inside corner. It is entered in every frame of hanging, and goes straight back if there is none.</summary>
public sealed class CornerInState : CornerState
{
    const float LeastStick = 0.5f;

    /// <summary>A wall that faces the character more than this is the held one, not the one across the corner.</summary>
    const float MostFacing = 0.7f;

    // The search for the top: how far above the hands it starts, how far down it goes, and how level a top must be.
    const float TopRise = 1;
    const float TopDepth = 1.5f;
    const float LeastTopRise = 0.4f;

    /// <summary>The animator state of crossing to the right.</summary>
    public string rightCornerIn = "Climb.Hop Right";

    /// <summary>The animator state of crossing to the left.</summary>
    public string leftCornerIn = "Climb.Hop Left";

    /// <summary>The height of the capsule that looks for the other wall.</summary>
    public float capsuleHeight = 0.2f;

    public override void EnterState(ClimbStateContext context)
    {
        if (IsTurning)
            return;

        if (MathF.Abs(context.input.X) > LeastStick && FoundLedge(context) is { } point)
            TurnTo(context, point, context.input.X > 0 ? rightCornerIn : leftCornerIn);
        else
            context.SetState(context.Idle);
    }

    ClimbablePoint? FoundLedge(ClimbStateContext context)
    {
        var (climb, hands) = (context.climb, context.grabReference.Position);
        var side = context.transform.Right * MathF.Sign(context.input.X);
        var sweep = new WallSweep(hands, capsuleHeight / 2 - castRadius, castRadius, side, castSideDistance);
        foreach (var ledge in climb.Finder.Ledges(sweep, new(hands.Y + TopRise, castRadius, TopDepth, LeastTopRise)))
            if (ledge.Facing(context.transform.Forward) <= MostFacing && climb.PositionFreeToClimb(ledge.Snapped()))
                return ledge.Snapped();

        return null;
    }
}
