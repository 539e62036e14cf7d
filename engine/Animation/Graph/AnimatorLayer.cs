namespace CinderHalt.Engine;

/// <summary>The states of one layer of a graph. It starts in the one added first.</summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];
    readonly Dictionary<string, AnimatorState> byName = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The names that transitions lead to but no state has, for a check of the content.</summary>
    public IEnumerable<string> MissingStates =>
        states
            .SelectMany(state => state.Transitions)
            .Concat(FromAnyState)
            .Select(transition => transition.Target)
            .Where(name => Find(name) is null);

    internal List<Transition> FromAnyState { get; } = [];

    /// <param name="motion">None lets the layer below show.</param>
    public AnimatorState Add(string name, Motion? motion = null)
    {
        if (Find(name)?.Name == name)
            throw new ArgumentException($"The layer already has a state \"{name}\"");
        var state = new AnimatorState(name, motion);
        states.Add(state);
        byName[name] = state;
        byName.TryAdd(state.ShortName, state);
        return state;
    }

    /// <summary>Fades into a state from any other as soon as all conditions hold; a trigger also restarts it.</summary>
    public void FromAny(string state, float fade, params When[] conditions) =>
        FromAnyState.Add(new(state, fade, float.NegativeInfinity, conditions));

    /// <summary>By "Group.State" or by the short name alone.</summary>
    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
