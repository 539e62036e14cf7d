namespace Mavrel;

/// <summary>How an animated part differs from its rest when a show begins and a hide ends.</summary>
public sealed class AnimationSettings
{
    /// <summary>How far it is from its rest.</summary>
    public Vector3 displacement;

    /// <summary>How much smaller it is.</summary>
    public ScaleVector scaleForce = new();

    /// <summary>The delay before it moves, in percent of the animation's duration.</summary>
    public int offset;
}
