namespace CinderHalt.Engine;

/// <summary>A clip's event as it is delivered, with the share that the clip then had in its layer.</summary>
public readonly record struct AnimationEvent(string Name, float Weight);
