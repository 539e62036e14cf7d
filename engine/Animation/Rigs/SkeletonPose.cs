namespace CinderHalt.Engine;

/// <summary>One posture of a skeleton. "Model" values are in the frame of the character that the skeleton stands in.</summary>
public sealed class SkeletonPose
{
    float groundedWeight;

    public SkeletonPose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Rotations = new Quaternion[skeleton.Count];
        Rest();
    }

    public Skeleton Skeleton { get; }

    /// <summary>Each bone's rotation in its parent's frame.</summary>
    public Quaternion[] Rotations { get; }

    /// <summary>Where the root bone is.</summary>
    public Vector3 Hips { get; set; }

    /// <summary>How far a humanoid's lower ankle is below where it rests; 0 for other rigs.</summary>
    internal float Sinking =>
        Skeleton.IsHumanoid
            ? MathF.Max(0, MathF.Max(SinkingOf(HumanBone.LeftFoot), SinkingOf(HumanBone.RightFoot)))
            : 0;

    public void Rest()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        Hips = Skeleton.RestPosition(0);
    }

    public Quaternion ModelRotation(int bone)
    {
        var rotation = Quaternion.Identity;
        for (; bone >= 0; bone = Skeleton.ParentOf(bone))
            rotation = Rotations[bone] * rotation;
        return rotation;
    }

    public void SetModelRotation(int bone, Quaternion rotation) =>
        Rotations[bone] = Quaternion.Normalize(ModelRotation(Skeleton.ParentOf(bone)).Inverted * rotation);

    /// <summary>Where a point given in a bone's frame is; the bone's joint by default.</summary>
    public Vector3 ModelPosition(int bone, Vector3 point = default)
    {
        for (; bone > 0; bone = Skeleton.ParentOf(bone))
            point = Skeleton.Offset(bone) + Rotations[bone] * point;
        return Hips + Rotations[0] * point;
    }

    /// <summary>The same posture with left and right exchanged.</summary>
    public SkeletonPose Mirrored()
    {
        var mirrored = new SkeletonPose(Skeleton) { Hips = Hips with { X = -Hips.X } };
        for (var i = 0; i < Rotations.Length; i++)
            mirrored.Rotations[Skeleton.MirrorOf(i)] = Rotations[i] with { Y = -Rotations[i].Y, Z = -Rotations[i].Z };
        return mirrored;
    }

    /// <summary>Begins a weighted mix of poses, which <see cref="EndMix"/> completes.</summary>
    internal void BeginMix()
    {
        Array.Clear(Rotations);
        Hips = Vector3.Zero;
        groundedWeight = 0;
    }

    internal void Mix(SkeletonPose pose, float weight, bool isGrounded)
    {
        groundedWeight += isGrounded ? weight : 0;
        Hips += pose.Hips * weight;
        for (var i = 0; i < Rotations.Length; i++)
        {
            // A rotation and its negative are the same turn, but would cancel in a sum.
            var agrees = Quaternion.Dot(Rotations[i], pose.Rotations[i]) >= 0;
            Rotations[i] += pose.Rotations[i] * (agrees ? weight : -weight);
        }
    }

    internal void EndMix(float totalWeight)
    {
        Hips /= totalWeight;
        for (var i = 0; i < Rotations.Length; i++)
            Rotations[i] = Quaternion.Normalize(Rotations[i]);
        // A leg halfway between bent and straight is longer than their mean, and would push its foot into the ground.
        Hips += Vector3.Up * (Sinking * groundedWeight / totalWeight);
    }

    float SinkingOf(HumanBone foot) => Skeleton.RestPosition((int)foot).Y - ModelPosition((int)foot).Y;
}
