/// <summary>How <see cref="Locomotion"/> chooses its speed.</summary>
public enum MovementStyle
{
    Walk,
    Sprint,

    /// <summary>The sprint input runs; without it the speed follows the stick.</summary>
    HoldToSprint,
}
