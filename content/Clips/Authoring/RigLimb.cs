namespace CinderHalt.Content;

/// <summary>A limb that poses can pin.</summary>
/// <param name="Tip">The point of the end bone that a pin holds: the palm, the ball of the foot.</param>
/// <param name="Neutral">The middle of the directions that the limb can point in, as the body sees them.</param>
public sealed record RigLimb(LimbChain Chain, Vector3 Tip, Vector3 Neutral)
{
    /// <summary>A hand that goes with its arm turns as the arm moves, so its place is found in a few rounds.</summary>
    const int FollowRounds = 4;

    /// <summary>Bends the limb to a pin given in the model's frame.</summary>
    public void Hold(SkeletonPose pose, Pin pin)
    {
        for (var round = 0; round < (pin.Turn is null ? FollowRounds : 1); round++)
        {
            var joint = pin.Point - (pin.Turn ?? pose.ModelRotation(Chain.End)) * Tip;
            var way = joint - pose.ModelPosition(Chain.Upper);
            Chain.Reach(pose, joint, Rotation.Around(way, pin.Swivel * Outwards(pose)) * NaturalHinge(pose, way));
        }
        if (pin.Turn is { } turn)
            pose.SetModelRotation(Chain.End, turn);
    }

    /// <summary>The pin that would hold the limb just as it is.</summary>
    public Pin PinAsIn(SkeletonPose pose)
    {
        var way = pose.ModelPosition(Chain.End) - pose.ModelPosition(Chain.Upper);
        var swivel = NaturalHinge(pose, way).SignedAngleTo(Chain.Hinge(pose), way) * Outwards(pose);
        return new(pose.ModelPosition(Chain.End, Tip), pose.ModelRotation(Chain.End), swivel);
    }

    Vector3 NaturalHinge(SkeletonPose pose, Vector3 way)
    {
        var body = pose.ModelRotation(pose.Skeleton.ParentOf(Chain.Upper));
        return Rotation.FromTo(body * Neutral, way) * (body * Vector3.Right);
    }

    float Outwards(SkeletonPose pose) =>
        MathF.Sign(pose.Skeleton.RestPosition(Chain.Upper).X) * (Chain.FoldsBack ? -1 : 1);
}
