namespace Mavrel;

/// <summary>The scale and position at which an animated part rests.</summary>
public sealed record StateData(Vector3 Scale, Vector3 Position);
