using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The two ways of hanging from a ledge, and the words that the climbing clips share.</summary>
public static class Hanging
{
    /// <summary>How far ahead the wall is; a ledge stands proud of it.</summary>
    public const float Wall = 0.47f;

    /// <summary>How far each hand is from the middle.</summary>
    public const float Span = 0.24f;

    /// <summary>Where the ledge's edge is from the root.</summary>
    public static readonly Vector3 Edge = new(0, 1.55f, 0.35f);

    /// <summary>Where a wrist is from the edge that its fingers are hooked over.</summary>
    public static readonly Vector3 WristFromEdge = new(0, -0.05f, -0.055f);

    static readonly Vector3 fingers = new Vector3(0, 1, 0.45f).Normalized;

    /// <summary>Sitting back with both feet on the wall.</summary>
    public static readonly Pose Braced = Stand
        .Hips(up: -0.34f, forward: -0.1f)
        .Pelvis(lean: 10)
        .Torso(lean: 6)
        .Gaze(-18)
        .Shoulder(Both, up: 8)
        .Hook(Left, -Span)
        .Hook(Right, Span)
        .Brace(Left, -0.19f, 0.22f)
        .Brace(Right, 0.19f, 0.04f);

    /// <summary>At arm's length, with the legs dangling.</summary>
    public static readonly Pose Free = Braced
        .Hips(up: -0.5f, forward: 0.15f)
        .Pelvis(lean: 2)
        .Torso(lean: -4)
        .Shoulder(Both, up: 18)
        .Leg(Left, forward: 14, outward: 3, knee: 26, point: 30)
        .Leg(Right, forward: 2, outward: 3, knee: 16, point: 36);

    /// <summary>A movement made from both hangs, blended by whether the feet have a wall.</summary>
    public static LineBlend Either(string name, Func<string, Pose, Motion> make) =>
        new("HangWeight", (0, make(name, Braced)), (1, make($"{name} (free)", Free)));

    extension(Pose pose)
    {
        public bool IsBraced => pose.Pins[(int)Limb.LeftFoot] is not null;

        /// <summary>Hooks the fingers over the edge, or holds them ready so far above and back from it.</summary>
        public Pose Hook(Side side, float x, float up = 0, float back = 0)
        {
            var wrist = Edge + WristFromEdge + new Vector3(x, up, -back);
            var facing = Vector3.Cross(Vector3.Right, fingers);
            return pose.Palm(side, wrist + fingers * HumanRig.Palm.Length(), fingers, facing, elbowOut: 35)
                .Fingers(side, up == 0 && back == 0 ? 0.62f : 0.3f);
        }

        /// <summary>Sets the ball of a foot against the wall, or so far back from it.</summary>
        public Pose Brace(Side side, float x, float y, float back = 0) =>
            pose.Pinned(
                side == Left ? Limb.LeftFoot : Limb.RightFoot,
                new(new(x, y, Wall - 0.04f - back), Rotation.Euler(-48, 14 * (int)side, 0), Swivel: 24)
            );

        /// <summary>Lets both legs swing clear of the wall, trailing to the right by some degrees.</summary>
        public Pose Trail(float right, float tuck) =>
            pose.Leg(Left, forward: tuck * 0.6f, outward: 6 - right, knee: tuck, point: 24)
                .Leg(Right, forward: tuck * 0.45f, outward: 6 + right, knee: tuck * 0.9f, point: 30);
    }

    extension(Clip clip)
    {
        /// <summary>Says when hands and feet are on the wall, to be put exactly there.</summary>
        public Clip Holding(params (float Time, float Value)[] firmness) =>
            clip.Curve("LeftHand", firmness).Curve("RightHand", firmness).Curve("FootIK", firmness);

        /// <summary>Leaves the hands as far apart as they are posed.</summary>
        public Clip Spread() => clip.Curve("HandHorOffset", 1);

        /// <summary>The scrape of a boot or a glove.</summary>
        public Clip Scuff(float time) => clip.Event(time, nameof(AudioEventsListener.OnCrouching));

        /// <summary>The thud of taking one's weight.</summary>
        public Clip Thud(float time) => clip.Event(time, nameof(AudioEventsListener.OnFootstep));
    }
}
