using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player running along a wall on the left, leaning out from it. The clip's length is the run's.</summary>
public static class WallRunClips
{
    /// <summary>How far to the side the wall is.</summary>
    public const float Wall = 0.6f;
    const float Length = 1.55f;
    const float Speed = 5;
    const float Cycles = 3;

    /// <summary>How far the body rises in the middle of the run, while the root keeps its height.</summary>
    const float Arch = 0.35f;

    static readonly Stride stride = new(Speed * Length / Cycles, Contact: 0.28f, Lift: 0.3f, LiftPeak: 0.4f);

    /// <summary>The run places both feet on every frame, so they are free here: the tilted pelvis lifts the left hip
    /// beyond reach of the place where the feet stand.</summary>
    static readonly Pose leaning = Stand
        .Pinned(Limb.LeftFoot, null)
        .Pinned(Limb.RightFoot, null)
        .Hips(right: -0.04f)
        .Pelvis(lean: 12, tilt: 30)
        .Torso(lean: 10, tilt: -16)
        .Gaze(4)
        .Fingers(Left, 0.1f)
        .Fingers(Right, 1);

    public static void AddTo(AnimatorGraph graph)
    {
        var run = Clip.Once("Wall Run", leaning).Key(Length, leaning).Throughout(Run);
        for (var step = 1; step < 2 * Cycles; step++)
            run.Thud(step * Length / (2 * Cycles));
        graph.Base.Add("Wall Run", run.Bake()).MirroredBy("Mirror").WholeBody();
    }

    static Pose Run(Pose pose, float share)
    {
        var (phase, lift) = (share * Cycles, Arch * MathF.Sin(share * MathF.PI));
        var swing = MathF.Cos(phase * MathF.Tau);
        pose = pose.Hips(up: lift - 0.12f + 0.03f * MathF.Cos(2 * phase * MathF.Tau))
            .Torso(twist: -10 * swing)
            .Arm(Right, forward: 10 + 50 * swing, outward: 34, elbow: 80)
            .Palm(Left, new(0.03f - Wall, lift + 1.3f, 0.2f - 0.1f * swing), new(0, 1, 0.7f), Vector3.Left);
        return Step(Step(pose, Limb.LeftFoot, phase, lift + 0.42f), Limb.RightFoot, phase + 0.5f, lift + 0.22f);
    }

    static Pose Step(Pose pose, Limb foot, float phase, float height)
    {
        var step = stride.At(phase);
        var at = new Vector3(0.04f - Wall + step.Y, height + step.Y * 0.3f, step.Z);
        return pose.Pinned(foot, new(at, Rotation.Euler(0, 0, -55) * Rotation.Euler(20 - 60 * step.Z, 0, 0)));
    }
}
