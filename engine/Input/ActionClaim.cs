namespace CinderHalt.Engine;

/// <summary>Marks the on-screen control that answers to an action's keys, so that they do not count twice.</summary>
public sealed class ActionClaim(InputAction action) : Component
{
    protected override void Wake() => action.Claim();
}
