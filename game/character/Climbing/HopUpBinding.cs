using Pexa.Mobile.Inputs;

/// <summary>
/// Binds "forward and jump" to the hop up, wherever there is no room to climb up. The climb itself hops up only with
/// the stick some 60 degrees from the wall, which is a direction that no keys give.
/// </summary>
public sealed class HopUpBinding : ConnectableComponent
{
    protected override void Start()
    {
        var climb = Require<ClimbAbility>();
        connections += Require<MobileInputs>().OnJumpEvent.Subscribe(() => ReadPress(climb, climb._context));
    }

    static void ReadPress(ClimbAbility climb, ClimbStateContext context)
    {
        if (climb.IsHanging && context.input.Y > ClimbAbility.ForwardStick && !context.ClimbUp.FreeToClimb(context))
            climb.ReadJumpAsHop();
    }
}
