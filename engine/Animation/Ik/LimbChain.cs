namespace CinderHalt.Engine;

/// <summary>
/// Two bones joined by a hinge about their x axis, ending in a hand or foot. At rest the three joints share one x.
/// </summary>
/// <param name="FoldsBack">The lower bone folds backwards, like a shin; otherwise forwards, like a forearm.</param>
public readonly record struct LimbChain(int Upper, int Lower, int End, bool FoldsBack)
{
    /// <summary>A limb never quite locks or closes, where its bend would have no direction.</summary>
    const float Slack = 1e-4f;

    /// <summary>The limb that ends in a bone.</summary>
    public static LimbChain To(Skeleton skeleton, int end, bool foldsBack) =>
        new(skeleton.ParentOf(skeleton.ParentOf(end)), skeleton.ParentOf(end), end, foldsBack);

    /// <summary>A limb of a humanoid.</summary>
    public static LimbChain Of(Skeleton skeleton, Limb limb) =>
        limb switch
        {
            Limb.LeftFoot => To(skeleton, (int)HumanBone.LeftFoot, foldsBack: true),
            Limb.RightFoot => To(skeleton, (int)HumanBone.RightFoot, foldsBack: true),
            Limb.LeftHand => To(skeleton, (int)HumanBone.LeftHand, foldsBack: false),
            _ => To(skeleton, (int)HumanBone.RightHand, foldsBack: false),
        };

    /// <summary>The axis of the knee or elbow, in the model's frame.</summary>
    public Vector3 Hinge(SkeletonPose pose) => pose.ModelRotation(Upper) * Vector3.Right;

    /// <summary>The hinge as it would lie after the shortest swing of the whole limb towards a target.</summary>
    public Vector3 HingeTowards(SkeletonPose pose, Vector3 target)
    {
        var start = pose.ModelPosition(Upper);
        return Rotation.FromTo(pose.ModelPosition(End) - start, target - start) * Hinge(pose);
    }

    /// <summary>Brings the end joint to a point of the model, or as near as the limb reaches, bending about a hinge.</summary>
    public void Reach(SkeletonPose pose, Vector3 target, Vector3 hinge)
    {
        var (upper, lower) = (pose.Skeleton.Offset(Lower), pose.Skeleton.Offset(End));
        var (a, b) = (upper.Length(), lower.Length());
        var way = target - pose.ModelPosition(Upper);
        var direction = way.Normalized;
        var axis = hinge.ProjectOnPlane(direction).Normalized;
        if (!way.HasFiniteValues || direction == Vector3.Zero || axis == Vector3.Zero)
            return;

        var distance = Math.Clamp(way.Length(), MathF.Abs(a - b) + Slack, a + b - Slack);
        var along = (a * a - b * b + distance * distance) / (2 * distance);
        var outwards = Vector3.Cross(direction, axis) * (FoldsBack ? 1 : -1);
        var middle = direction * along + outwards * MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        pose.SetModelRotation(Upper, Align(upper, middle, axis));
        pose.SetModelRotation(Lower, Align(lower, direction * distance - middle, axis));
    }

    static Quaternion Align(Vector3 atRest, Vector3 direction, Vector3 hinge) =>
        Rotation.Look(direction, hinge) * Rotation.Look(atRest, Vector3.Right).Inverted;
}
