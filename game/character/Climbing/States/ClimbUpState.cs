/// <summary>Pulls the character up onto the top of the ledge, where there is room to stand. That ends the climb.</summary>
public sealed class ClimbUpState : ClimbStateBase
{
    /// <summary>The state that the pull-up from a free hang leads on to.</summary>
    const string HangEndState = "Hang Climb Up - End";

    /// <summary>The standing place may lie this far below the ledge.</summary>
    const float DeepestStep = 1;

    // What the tests for room keep clear of the ground, so as not to find the ground itself.
    const float HeadClearance = 0.05f;
    const float BodyClearance = 0.1f;

    /// <summary>The animator state of climbing up with the feet on a wall.</summary>
    public string braceClimbUpState = "Climb.Climb up";

    /// <summary>The animator state of climbing up from a free hang.</summary>
    public string hangClimbUpState = "Climb.Hang Climb up";

    /// <summary>The layers of what is stood on and what is in the way; none means those that are climbed.</summary>
    public LayerMask GroundLayers;

    /// <summary>The radius of the tests for room.</summary>
    public float sphereRadius = 0.3f;

    /// <summary>How far beyond the edge the character will stand.</summary>
    public float horizontalOffset = 0.75f;

    /// <summary>The head room needed there.</summary>
    public float minHeight = 0.75f;

    Vector3 _targetPos;
    bool _hasClimb;

    public override void Idle(ClimbStateContext context)
    {
        if (!_hasClimb)
            context.SetState(context.Idle);
    }

    public override void EnterState(ClimbStateContext context)
    {
        _hasClimb = FreeToClimb(context);
        if (!_hasClimb)
        {
            context.SetState(context.Idle);
            return;
        }

        var state = context.IsHangingFree ? hangClimbUpState : braceClimbUpState;
        context.animator.CrossFade(state, FadeSeconds);
        context.climb.FinishAfterAnimation(state.Contains("Hang") ? HangEndState : state, EndShare, _targetPos);
    }

    public override void ExitState(ClimbStateContext context) => _hasClimb = false;

    /// <summary>Whether there is ground beyond the edge, with room above it.</summary>
    public bool FreeToClimb(ClimbStateContext context)
    {
        var layers = GroundLayers == LayerMask.None ? context.climb.ClimbMask : GroundLayers;
        var probe = context.topHit.Point + context.transform.Forward * horizontalOffset + Vector3.Up * minHeight;
        if (
            !Physics.CastSphere(
                probe,
                sphereRadius,
                Vector3.Down,
                minHeight + DeepestStep,
                out var ground,
                layers,
                Triggers.Ignore
            )
        )
            return false;

        _targetPos = ground.Point;
        var body = Volume.Capsule(
            Above(sphereRadius + BodyClearance),
            Above(minHeight - sphereRadius - BodyClearance),
            sphereRadius
        );
        return !HasCeiling(layers) && !Physics.Overlaps(body, layers, Triggers.Ignore);
    }

    bool HasCeiling(LayerMask layers) =>
        Physics.CastSphere(
            Above(sphereRadius + HeadClearance),
            sphereRadius,
            Vector3.Up,
            minHeight - sphereRadius,
            out _,
            layers,
            Triggers.Ignore
        );

    Vector3 Above(float height) => _targetPos + Vector3.Up * height;
}
