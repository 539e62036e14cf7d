namespace CinderHalt.Engine;

/// <summary>A cross-fade that a layer starts by itself, once a state has reached a time and all conditions hold.</summary>
sealed record Transition(string Target, float Fade, float NotBefore, When[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.IsTrigger);

    public bool TryTake(float normalizedTime, AnimatorParameters parameters)
    {
        if (normalizedTime < NotBefore)
            return false;
        foreach (var condition in Conditions)
            if (!condition.Holds(parameters))
                return false;
        foreach (var condition in Conditions)
            condition.Consume(parameters);
        return true;
    }
}
