namespace CinderHalt.Engine;

/// <summary>Where a wrist or an ankle should be, in world space. Every frame it begins as the animated pose, unweighted.</summary>
public sealed class IkGoal
{
    public Vector3 Position { get; set; }

    /// <summary>Of the hand or foot bone, which at rest has the character's own axes.</summary>
    public Quaternion Rotation { get; set; }

    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    internal bool HasWeight => PositionWeight > 0 || RotationWeight > 0;

    public void Set(Vector3 position, Quaternion rotation, float positionWeight, float rotationWeight) =>
        (Position, Rotation, PositionWeight, RotationWeight) = (position, rotation, positionWeight, rotationWeight);
}
