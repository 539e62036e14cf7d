namespace CinderHalt.Engine;

/// <summary>A move and a turn about the vertical that animation asks of a whole character.</summary>
public readonly record struct RootMotion(Vector3 Translation, float Yaw = 0)
{
    public Quaternion Turn => Rotation.Euler(0, Yaw, 0);

    /// <summary>This motion followed by one that is given in the frame where this one ends.</summary>
    public RootMotion Then(RootMotion next) => new(Translation + Turn * next.Translation, Yaw + next.Yaw);

    /// <summary>What must follow an earlier motion to make this one.</summary>
    public RootMotion Since(RootMotion earlier) =>
        new(earlier.Turn.Inverted * (Translation - earlier.Translation), Yaw - earlier.Yaw);

    /// <summary>Adds a share of a motion that happens at the same time.</summary>
    public RootMotion Plus(RootMotion other, float weight) =>
        new(Translation + other.Translation * weight, Yaw + other.Yaw * weight);
}
