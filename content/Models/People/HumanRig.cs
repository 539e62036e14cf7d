using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>
/// The one skeleton of all people and zombies: 1.87 m tall, with the arms hanging and the thumbs forward. Hips are 1 m
/// up and shoulders 1.45 m; a leg reaches 0.96 m to the sole and an arm 0.62 m to the palm.
/// </summary>
public static class HumanRig
{
    /// <summary>The objects that carry held things: y runs up the haft, and z the way of the edge or barrel.</summary>
    public const string RightGrip = "RightGrip";
    public const string LeftGrip = "LeftGrip";

    /// <summary>The bone between the shoulder blades that a pack hangs from.</summary>
    public const string BackMount = "BackMount";

    /// <summary>How far ahead of the ankle the sole's two pivots lie.</summary>
    public const float BallOfFoot = 0.13f;
    public const float Heel = -0.07f;

    public const float LegX = 0.1f;
    public const float ArmX = 0.225f;

    const float AnkleHeight = 0.09f;

    /// <summary>The middle of the fist, from the wrist.</summary>
    public static readonly Vector3 Palm = new(0, -0.075f, 0);

    /// <summary>How a grip is turned in its hand.</summary>
    public static readonly Quaternion GripTurn = Rotation.Euler(90, 0, 0);

    public static readonly Skeleton Skeleton = new([
        (nameof(Hips), null, new(0, 1, 0)),
        .. Pair("UpperLeg", nameof(Hips), LegX, 0.96f),
        .. Pair("LowerLeg", "*UpperLeg", LegX, 0.53f),
        .. Pair("Foot", "*LowerLeg", LegX, AnkleHeight),
        (nameof(Spine), nameof(Hips), new(0, 1.08f, 0)),
        (nameof(Chest), nameof(Spine), new(0, 1.26f, 0)),
        (nameof(Neck), nameof(Chest), new(0, 1.52f, 0)),
        (nameof(Head), nameof(Neck), new(0, 1.61f, 0)),
        .. Pair("Shoulder", nameof(Chest), 0.05f, 1.45f),
        .. Pair("UpperArm", "*Shoulder", ArmX, 1.45f),
        .. Pair("LowerArm", "*UpperArm", ArmX, 1.16f),
        .. Pair("Hand", "*LowerArm", ArmX, 0.9f),
        .. Pair("Fingers", "*Hand", ArmX, 0.805f),
        .. Pair("Fingertips", "*Fingers", ArmX, 0.757f),
        .. Pair("Toes", "*Foot", LegX, 0.01f, BallOfFoot),
        (BackMount, nameof(Chest), new(0, 1.44f, -0.13f)),
    ]);

    public static readonly Rig Rig = new(Skeleton, [.. Enum.GetValues<Limb>().Select(LimbOf)]);

    public static readonly int Pack = Skeleton.IndexOf(BackMount);

    /// <summary>A paired bone, named by the left one.</summary>
    public static int Bone(HumanBone left, Side side) => side == Side.Left ? (int)left : Skeleton.MirrorOf((int)left);

    public static int Fingers(Side side) => Skeleton.IndexOf(side == Side.Left ? "LeftFingers" : "RightFingers");

    public static int Fingertips(Side side) =>
        Skeleton.IndexOf(side == Side.Left ? "LeftFingertips" : "RightFingertips");

    public static int Toes(Side side) => Skeleton.IndexOf(side == Side.Left ? "LeftToes" : "RightToes");

    /// <summary>Gives an object a person's bones, grips, skin and animator.</summary>
    public static Animator AddTo(SceneObject character, Mesh body, AnimatorGraph graph)
    {
        var animator = Figure.AddTo(character, body, graph);
        new SceneObject(LeftGrip).At(Palm).Turned(GripTurn).Under(animator.Bone(LeftHand));
        new SceneObject(RightGrip).At(Palm).Turned(GripTurn).Under(animator.Bone(RightHand));
        return animator;
    }

    /// <summary>
    /// A goal for the left hand's IK that closes it on a held thing, this far up its haft and along its edge or barrel.
    /// </summary>
    public static SceneObject OffHandPoint(float up, float along = 0) =>
        new SceneObject("Left Hand Point")
            .At(new Vector3(0, up, along) - GripTurn.Inverted * Palm)
            .Turned(GripTurn.Inverted);

    static RigLimb LimbOf(Limb limb) =>
        limb is Limb.LeftFoot or Limb.RightFoot
            ? new(LimbChain.Of(Skeleton, limb), new(0, -AnkleHeight, BallOfFoot), Neutral: new(0, -1, 0.6f))
            : new(LimbChain.Of(Skeleton, limb), Palm, Neutral: new(0, -0.5f, 1));

    /// <summary>A left and a right bone; a star in the parent's name stands for the side.</summary>
    static (string, string?, Vector3)[] Pair(string name, string parent, float x, float y, float z = 0) =>
        [
            ("Left" + name, parent.Replace("*", "Left"), new(-x, y, z)),
            ("Right" + name, parent.Replace("*", "Right"), new(x, y, z)),
        ];
}
