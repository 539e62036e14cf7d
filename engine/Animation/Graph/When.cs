/*
 * Each condition is an open range on one animator parameter, so flags, triggers and floats share a
 * single test; a transition checks all its conditions before it consumes any.
 */
namespace CinderHalt.Engine;

/// <summary>A condition of a transition.</summary>
public sealed class When
{
    readonly int id;
    readonly float above;
    readonly float below;

    When(string parameter, float above = float.NegativeInfinity, float below = float.PositiveInfinity) =>
        (id, this.above, this.below) = (Animator.Id(parameter), above, below);

    internal bool IsTrigger { get; private init; }

    public static When On(string flag) => new(flag, above: 0);

    /// <summary>
    /// A parameter never set reads 0, so this holds from the start.
    /// </summary>
    public static When Off(string flag) => new(flag, below: 1);

    public static When Above(string parameter, float value) => new(parameter, above: value);

    public static When Below(string parameter, float value) => new(parameter, below: value);

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Triggered(string trigger) => new(trigger, above: 0) { IsTrigger = true };

    /// <summary>
    /// Both bounds are exclusive: Above("x", 2) fails at exactly 2.
    /// </summary>
    internal bool Holds(AnimatorParameters parameters) => parameters[id] > above && parameters[id] < below;

    /// <summary>
    /// Zeroes the set value only; what curves add stays.
    /// </summary>
    internal void Consume(AnimatorParameters parameters)
    {
        if (IsTrigger)
            parameters[id] = 0;
    }
}
