namespace CinderHalt.Engine;

/// <summary>
/// The goals of a humanoid's hands, feet and gaze, to be set in <see cref="Animator.IkPass"/>. They hold for one frame
/// and bend the finished pose of both layers.
/// </summary>
public sealed class HumanIk
{
    static readonly int[] gazeBones =
    [
        (int)HumanBone.Spine,
        (int)HumanBone.Chest,
        (int)HumanBone.Neck,
        (int)HumanBone.Head,
    ];

    readonly Transform character;
    readonly SkeletonPose pose;
    readonly Action showPose;
    readonly (LimbChain Chain, IkGoal Goal)[] limbs;
    readonly Quaternion[] animatedGaze = new Quaternion[gazeBones.Length];

    internal HumanIk(Transform character, SkeletonPose pose, Action showPose)
    {
        (this.character, this.pose, this.showPose) = (character, pose, showPose);
        limbs = [.. Enum.GetValues<Limb>().Select(limb => (LimbChain.Of(pose.Skeleton, limb), new IkGoal()))];
    }

    public IkGoal this[Limb limb] => limbs[(int)limb].Goal;

    /// <summary>
    /// Turns the pose from straight ahead towards a point, in place of any earlier call this frame. The bones move at
    /// once, so that a goal can then be taken from something held in the hand.
    /// </summary>
    /// <param name="body">The share of the turn that the back makes.</param>
    /// <param name="head">The share of what is left that neck and head make.</param>
    /// <param name="clamp">0 allows a turn right round, 1 none at all.</param>
    public void LookAt(Vector3 point, float weight, float body = 0, float head = 1, float clamp = 0.5f)
    {
        for (var i = 0; i < gazeBones.Length; i++)
            pose.Rotations[gazeBones[i]] = animatedGaze[i];
        var way = character.PointToLocal(point) - pose.ModelPosition((int)HumanBone.Head);
        if (!way.HasFiniteValues)
            return;
        var turn = Quaternion.Identity.TurnTowards(Rotation.Look(way), 180 * (1 - clamp));
        var (ofBody, ofHead) = (body * weight, head * (1 - body) * weight);
        for (var i = 0; i < gazeBones.Length; i++)
        {
            var bone = gazeBones[i];
            var share = (bone < (int)HumanBone.Neck ? ofBody : ofHead) / 2;
            pose.SetModelRotation(bone, Quaternion.Identity.SlerpTo(turn, share) * pose.ModelRotation(bone));
        }
        showPose();
        FollowPose();
    }

    internal void Begin()
    {
        for (var i = 0; i < gazeBones.Length; i++)
            animatedGaze[i] = pose.Rotations[gazeBones[i]];
        foreach (var (_, goal) in limbs)
            goal.PositionWeight = goal.RotationWeight = 0;
        FollowPose();
    }

    internal void Solve()
    {
        foreach (var (chain, goal) in limbs)
            if (goal.HasWeight)
                Solve(chain, goal);
        showPose();
    }

    void FollowPose()
    {
        foreach (var (chain, goal) in limbs)
        {
            if (goal.HasWeight)
                continue;
            goal.Position = character.PointToWorld(pose.ModelPosition(chain.End));
            goal.Rotation = character.Rotation * pose.ModelRotation(chain.End);
        }
    }

    void Solve(LimbChain chain, IkGoal goal)
    {
        var rotation = pose.ModelRotation(chain.End)
            .SlerpTo(character.Rotation.Inverted * goal.Rotation, goal.RotationWeight);
        var target = pose.ModelPosition(chain.End).LerpTo(character.PointToLocal(goal.Position), goal.PositionWeight);
        chain.Reach(pose, target, chain.HingeTowards(pose, target));
        pose.SetModelRotation(chain.End, rotation);
    }
}
