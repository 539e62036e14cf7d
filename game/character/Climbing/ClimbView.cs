using Pexa.Mobile.Inputs;

/// <summary>
/// Swings the view behind a climber who has turned to a new wall. Otherwise the rock would hide them after a drop or a
/// jump back, and the stick would change its meaning at every corner. Looking about ends the swing.
/// </summary>
public sealed class ClimbView : Component
{
    /// <summary>A change of heading of fewer degrees than this is no turn.</summary>
    const float LeastTurn = 2;

    /// <summary>How quickly the view comes round, per second.</summary>
    public float swingRate = 5;

    AbilityScheduler scheduler = null!;
    MobileInputs inputs = null!;
    CameraFollow view = null!;
    float? heading;
    bool isSwinging;

    protected override void Start() =>
        (scheduler, inputs, view) = (Require<AbilityScheduler>(), Require<MobileInputs>(), Require<CameraFollow>());

    protected override void Update()
    {
        if (scheduler.CurrentAbility is not (ClimbAbility or DropToClimb or ClimbLadderAbility))
        {
            heading = null;
            return;
        }

        var facing = Transform.Forward.Yaw;
        // A swing begun on the way off the wall would stop halfway, and bend the jump that the stick is steering.
        if (heading is not { } last || MathF.Abs(Maths.DeltaAngle(last, facing)) > LeastTurn)
            (heading, isSwinging) = (facing, scheduler.CurrentAbility is not ClimbAbility { IsLeaving: true });
        isSwinging &= inputs.Look == Vector2.Zero;
        if (isSwinging)
            view.TurnTowards(facing, Maths.Decay(swingRate, Time.Delta));
    }
}
