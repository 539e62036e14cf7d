namespace CinderHalt.Engine;

/// <summary>A motion under a name. It is left only by a transition that it was given, or by a cross-fade from code.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Motion? motion)
    {
        Name = name;
        ShortName = name[(name.LastIndexOf('.') + 1)..];
        Motion = motion;
    }

    /// <summary>"State" or "Group.State".</summary>
    public string Name { get; }

    internal string ShortName { get; }
    public Motion? Motion { get; }
    internal List<Transition> Transitions { get; } = [];
    internal int? SpeedParameter { get; private set; }
    internal int? MirrorParameter { get; private set; }
    internal int? UnmaskParameter { get; private set; }
    internal bool IsWholeBody { get; private set; }

    /// <summary>Plays at the rate of a float parameter, backwards when that is negative.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = Animator.Id(parameter);
        return this;
    }

    /// <summary>Plays with left and right exchanged while a bool parameter is on.</summary>
    public AnimatorState MirroredBy(string parameter)
    {
        MirrorParameter = Animator.Id(parameter);
        return this;
    }

    /// <summary>For the base layer: the upper layer runs on during this state but does not show.</summary>
    public AnimatorState WholeBody()
    {
        IsWholeBody = true;
        return this;
    }

    /// <summary>For the upper layer: also moves the bones outside the mask, as far as a float or a curve says.</summary>
    public AnimatorState UnmaskedBy(string parameter)
    {
        UnmaskParameter = Animator.Id(parameter);
        return this;
    }

    /// <summary>Fades into another state on reaching a normalized time.</summary>
    public AnimatorState Then(string state, float fade, float at = 1, params When[] conditions)
    {
        Transitions.Add(new(state, fade, at, conditions));
        return this;
    }

    /// <summary>Fades into another state as soon as all conditions hold.</summary>
    public AnimatorState To(string state, float fade, params When[] conditions) =>
        Then(state, fade, float.NegativeInfinity, conditions);
}
