/// <summary>Marks the collider on its object as a ladder or a pipe to be climbed.</summary>
public sealed class Ladder : Component
{
    /// <summary>On the line that is climbed, looking at the climber.</summary>
    public required Transform climbDirection;

    /// <summary>The climber's head stays below it.</summary>
    public required Transform topLimit;

    /// <summary>The climber's feet stay above it.</summary>
    public required Transform bottomLimit;

    /// <summary>Whether there is a floor to climb off onto at the top.</summary>
    public bool canClimbOnTop;

    /// <summary>Chooses the animation.</summary>
    public ClimbUpType climbType;

    public ClimbUpType ClimbType => climbType;
    public Transform TopLimit => topLimit;
    public Transform BottomLimit => bottomLimit;
    public Transform PositionAndDirection => climbDirection;
    public bool CanClimbTop => canClimbOnTop;
}
