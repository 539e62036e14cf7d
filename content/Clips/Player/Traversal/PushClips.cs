using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player with both hands on a block's rail: leaning into it, hauling it back, and sidling with it.</summary>
public static class PushClips
{
    /// <summary>In metres per second.</summary>
    public const float Speed = 1.2f;

    /// <summary>Where the right fist is from the root; the left one mirrors it.</summary>
    public static readonly Vector3 Handle = new(0.26f, 1.08f, 0.62f);

    /// <summary>The way the knuckles point.</summary>
    static readonly Vector3 knuckles = Vector3.Forward;

    static readonly Pose ready = Stand
        .Hips(up: -0.1f, forward: -0.02f)
        .Pelvis(lean: 16)
        .Torso(lean: 8)
        .Gaze(6)
        .Foot(Left, -0.16f, 0, 0.16f)
        .Foot(Right, 0.16f, 0, -0.3f, heel: 14)
        .Grip(Both, Handle, Vector3.Left, knuckles);

    /// <summary>Where a wrist is, and how it is turned, with its fist on the rail.</summary>
    public static (Vector3 Position, Quaternion Rotation) Wrist(Limb hand)
    {
        var fist = ready.TipOf(hand);
        return (fist.Point - fist.Turn!.Value * HumanRig.Palm, fist.Turn.Value);
    }

    public static void AddTo(AnimatorGraph graph)
    {
        var idle = Clip.Loop("Push Idle", 3, ready).Throughout(WalkClips.Breathe).InOwnTime().Bake();
        var pushing = ready.Hips(up: -0.17f, forward: -0.1f).Pelvis(lean: 36).Torso(lean: 12).Gaze(16);
        var hauling = ready.Hips(up: -0.24f, forward: -0.06f).Pelvis(lean: 4).Torso(lean: 14).Gaze(8);
        graph
            .Base.Add(
                "Push Blend",
                new PlaneBlend(
                    "Horizontal",
                    "Vertical",
                    (Vector2.Zero, idle),
                    (Vector2.UnitY, Trudge("Push", pushing, heading: 0, trail: 0.36f)),
                    (-Vector2.UnitY, Trudge("Drag", hauling, heading: 180, trail: 0.12f)),
                    (Vector2.UnitX, Trudge("Push Right", ready, heading: 90, trail: 0)),
                    (-Vector2.UnitX, Trudge("Push Left", ready, heading: -90, trail: 0))
                )
            )
            .SpeedFrom("Motion Speed")
            .WholeBody();
    }

    static AnimationClip Trudge(string name, Pose posture, float heading, float trail)
    {
        var isSideways = MathF.Abs(heading) == 90;
        var gait = new Gait(posture, Speed, Cycle: isSideways ? 0.62f : 0.84f)
        {
            Heading = heading,
            Contact = 0.6f,
            Width = isSideways ? 0.24f : 0.13f,
            Trail = trail,
            HeelStrike = 0,
            PushOff = isSideways ? 20 : 45,
            Bob = 0.012f,
            Twist = 3,
            ArmSwing = 0,
            ElbowSwing = 0,
        };
        return gait.ToClip(name).Bake();
    }
}
