namespace CinderHalt.Content;

/// <summary>A skeleton as a clip's author sees it.</summary>
/// <param name="Limbs">In the order of <see cref="Limb"/>.</param>
public sealed record Rig(Skeleton Skeleton, params RigLimb[] Limbs)
{
    /// <summary>
    /// A bone's rotation from its pitch, yaw and roll. A shoulder or a hip joint first twists, then lifts sideways and
    /// then swings, which keeps the three apart in every pose that a limb commonly takes.
    /// </summary>
    public Quaternion RotationOf(int bone, Vector3 angles)
    {
        foreach (var limb in Limbs)
            if (limb.Chain.Upper == bone)
                return Rotation.Euler(angles.X, 0, angles.Z) * Rotation.Euler(0, angles.Y, 0);
        return Rotation.Euler(angles);
    }
}
