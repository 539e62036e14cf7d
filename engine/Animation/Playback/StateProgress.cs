namespace CinderHalt.Engine;

/// <summary>A state and how far it has played: 1 is one length, and it keeps growing whether or not the state loops.</summary>
public readonly record struct StateProgress(AnimatorState? State, float NormalizedTime)
{
    /// <summary>By "Group.State" or by the short name alone.</summary>
    public bool Is(string name) => State is not null && (State.Name == name || State.ShortName == name);
}
