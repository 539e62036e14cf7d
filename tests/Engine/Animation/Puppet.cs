/*
 * Builds a skeleton from the names of the HumanBone values and puts an animator with the caller's
 * graph on it into a headless scene. While the host runs, root motion is applied to the transform
 * and each Beat event lands in Beats, where tests read it. Clip makes the simple motions that such
 * graphs are filled with, from the same static skeleton. The puppet owns its host, so disposing of
 * the puppet disposes of the host.
 */
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Tests;

/// <summary>A stick figure in a running scene, which follows its root motion and notes its events.</summary>
sealed class Puppet : IDisposable
{
    public const string Beat = "Beat";

    /// <summary>
    /// Bones are listed in the order of the enum values, which lets Clip index a pose by (int)bone.
    /// </summary>
    public static readonly Skeleton Skeleton = new([
        .. Enum.GetValues<HumanBone>()
            .Select(bone => (bone.ToString(), ParentOf(bone.ToString()), PlaceOf(bone.ToString()))),
    ]);

    public Puppet(Action<AnimatorGraph> addStates, int framesPerSecond = 60)
    {
        Host = new HeadlessHost { FrameTime = 1f / framesPerSecond };
        var graph = new AnimatorGraph(Skeleton, nameof(Spine));
        // The states must be in the graph before the animator is built on it.
        addStates(graph);
        var figure = new SceneObject("Puppet");
        Animator = figure.Add(new Animator(graph, Skeleton.BuildBones(figure)));
        // The translation is added as it comes, in world space, while the turn is multiplied on
        // the right and so acts about the figure's own axes.
        Animator.RootMoved += motion =>
            Transform.SetPose(Transform.Position + motion.Translation, Transform.Rotation * motion.Turn);
        Animator.Listen(Beat, Beats.Add);
        // The figure enters the scene only after the handlers are attached, so that a beat at time
        // 0 or the first frame's motion is not missed.
        Scene.Add(figure);
    }

    public HeadlessHost Host { get; }
    public Animator Animator { get; }
    public List<AnimationEvent> Beats { get; } = [];
    public Transform Transform => Animator.Transform;

    /// <summary>A clip that holds some bones pitched while its root moves steadily.</summary>
    public static AnimationClip Clip(
        float length = 1,
        bool loops = false,
        RootMotion travel = default,
        float? beatAt = null,
        ClipCurve? curve = null,
        params (HumanBone Bone, float Pitch)[] bends
    )
    {
        var pose = new SkeletonPose(Skeleton);
        foreach (var (bone, pitch) in bends)
            pose.Rotations[(int)bone] = Rotation.Euler(pitch, 0, 0);
        // Both keys share one pose, so the bones hold still while the root goes from nothing to
        // the full travel over the clip's length.
        return new("Clip", length, [(pose, default), (pose, travel)])
        {
            Loops = loops,
            Events = beatAt is { } time ? [new(Beat, time)] : [],
            Curves = curve is null ? [] : [curve],
        };
    }

    /// <summary>In the world, from -180 to 180.</summary>
    public float PitchOf(HumanBone bone) => Maths.DeltaAngle(0, Animator.Bone(bone).Rotation.EulerAngles.X);

    public void Dispose() => Host.Dispose();

    static string? ParentOf(string bone)
    {
        var (side, part) = Split(bone);
        return part switch
        {
            "Hips" => null,
            "UpperLeg" or "Spine" => "Hips",
            "LowerLeg" => side + "UpperLeg",
            "Foot" => side + "LowerLeg",
            "Chest" => "Spine",
            "Neck" or "Shoulder" => "Chest",
            "Head" => "Neck",
            "UpperArm" => side + "Shoulder",
            "LowerArm" => side + "UpperArm",
            _ => side + "LowerArm",
        };
    }

    /// <summary>
    /// Limbs hang straight: each leg bone is 0.4 long and each arm bone 0.3. The tests' expected
    /// reach and sole height depend on these numbers.
    /// </summary>
    static Vector3 PlaceOf(string bone)
    {
        var (side, part) = Split(bone);
        var height = part switch
        {
            "Foot" => 0.1f,
            "LowerLeg" => 0.5f,
            "Hips" or "UpperLeg" or "Hand" => 0.9f,
            "Spine" or "Chest" or "LowerArm" => 1.2f,
            _ => 1.5f,
        };
        return new(
            side switch
            {
                "Left" => -0.2f,
                "Right" => 0.2f,
                _ => 0,
            },
            height,
            0
        );
    }

    /// <summary>
    /// Gives ("Left", "Foot") for LeftFoot and an empty side for Hips, so that a side can be put
    /// before a part's name to find its parent.
    /// </summary>
    static (string Side, string Part) Split(string bone) =>
        bone.StartsWith("Left") ? ("Left", bone[4..])
        : bone.StartsWith("Right") ? ("Right", bone[5..])
        : ("", bone);
}
