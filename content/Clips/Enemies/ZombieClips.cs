/*
 * Builds a zombie's poses and clips in code, and from them one clip set with two animator graphs,
 * one of which starts with a climb out of the ground. Poses are derived from one another,
 * beginning with Stand and stoop, so a change to an early one runs on into those built on it. Walk
 * and run share a limp laid over a gait, and both attacks draw back, strike through Lunging and
 * end in AsAttack. Static fields are filled from top to bottom, so poses must precede the clips
 * that use them, and the clips the graphs.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>A zombie stoops and drags itself about, and draws back long and plainly before it strikes.</summary>
public static class ZombieClips
{
    /// <summary>
    /// With a cycle of 1.45 seconds the body covers 0.6 * 1.45 = 0.87 in one cycle of the walk. The
    /// run covers 2.7 * 0.76, about 2.05.
    /// </summary>
    public const float WalkSpeed = 0.6f;
    public const float RunSpeed = 2.7f;

    /// <summary>An event that plays the library's sound of the same name.</summary>
    public const string Roar = "ZombieAttack";

    /// <summary>
    /// The feet are placed at points on the ground, the right one 0.26 behind the left and turned
    /// the other way. Idle, flinch and both attacks end in this pose, so they join the rest without
    /// a jump.
    /// </summary>
    static readonly Pose stoop = Stand
        .Hips(up: -0.07f, forward: -0.06f)
        .Pelvis(lean: 8, twist: -6, tilt: -3)
        .Torso(lean: 28, twist: 6, tilt: 10)
        .Gaze(down: 10)
        .Head(tilt: 10)
        .Shoulder(Left, up: 10, forward: 8)
        .Arm(Left, forward: 50, outward: 24, elbow: 42, inward: 0)
        .Arm(Right, forward: 32, outward: 10, elbow: 10, inward: 20)
        .Wrist(Both, cock: 0, curl: 25, inward: 30)
        .Fingers(Both, 0.4f)
        .Foot(Left, -0.17f, 0, 0.1f, toeOut: 4)
        .Foot(Right, 0.16f, 0, -0.16f, toeOut: -12, kneeOut: -8);

    /// <summary>
    /// Keeps the feet of stoop and evens out its twisted hips. Run, jump and both attacks start
    /// from here with the arms already out.
    /// </summary>
    static readonly Pose grasping = stoop
        .Pelvis(lean: 12, twist: 0, tilt: 0)
        .Torso(lean: 20, twist: 0, tilt: 5)
        .Gaze(down: -2)
        .Head(tilt: 10)
        .Arm(Left, forward: 108, outward: 12, elbow: 22, inward: 60)
        .Arm(Right, forward: 92, outward: 8, elbow: 30, inward: 60);

    /// <summary>
    /// Leg sets angles where Foot sets a place, so here the feet let go of the ground and travel
    /// with the body.
    /// </summary>
    static readonly Pose airborne = grasping
        .Hips(up: 0.4f)
        .Pelvis(lean: 18)
        .Arm(Both, forward: 120, outward: 45, elbow: 40)
        .Leg(Left, forward: 112, outward: 10, knee: 110, point: 10)
        .Leg(Right, forward: 75, outward: 22, knee: 125, point: 30);

    /// <summary>
    /// The right foot steps back to -0.42 to catch the body as it is thrown backwards. Both the
    /// flinch and the death pass through this pose.
    /// </summary>
    static readonly Pose reeling = stoop
        .Hips(up: -0.06f, forward: -0.2f)
        .Pelvis(lean: -8, twist: 10)
        .Torso(lean: -16, twist: 20, tilt: -6)
        .Head(down: -28, turn: 22, tilt: -12)
        .Arm(Left, forward: 50, outward: 42, elbow: 50)
        .Arm(Right, forward: 20, outward: 52, elbow: 40)
        .Fingers(Both, 0.1f)
        .Foot(Right, 0.18f, 0, -0.42f);

    /// <summary>
    /// The pelvis leans back by 90 degrees and the torso by none of its own, so the back lies in
    /// one line along the ground. The legs go over to angles, as planted feet would hold them
    /// upright.
    /// </summary>
    static readonly Pose lying = reeling
        .Hips(up: -0.87f, forward: -0.6f)
        .Pelvis(lean: -90, twist: 0, tilt: 0)
        .Torso(lean: 0, twist: 0, tilt: 8)
        .Head(down: 0, turn: 50, tilt: 0)
        .Shoulder(Left, 0, 0)
        .Arm(Left, forward: -6, outward: 78, elbow: 25, inward: -80)
        .Arm(Right, forward: -6, outward: 32, elbow: 12, inward: 70)
        .Leg(Left, forward: -2, outward: 12, knee: 4, point: 30)
        .Leg(Right, forward: 26, outward: 16, knee: 58, point: 35);

    /// <summary>
    /// The hips are 2.15 down and the right arm points almost straight up, so that hand is the
    /// first thing to break the surface.
    /// </summary>
    static readonly Pose buried = grasping
        .Hips(up: -2.15f)
        .Pelvis(lean: 0)
        .Torso(lean: 0)
        .Head(down: -30)
        .Arm(Right, forward: 170, outward: 8, elbow: 15)
        .Arm(Left, forward: 130, outward: 25, elbow: 70)
        .Leg(Both, forward: 10, knee: 20);

    /// <summary>
    /// The place of an attack in the list is the AttackType value that plays it: 0 for Swipe, 1 for
    /// Slam. From the spine up, attacks and flinches take over while the legs run on.
    /// </summary>
    public static readonly EnemyClipSet Set = new(
        Idle(),
        Walk(),
        Run(),
        Jump(),
        [Swipe(), Slam()],
        Hit(),
        Death(),
        nameof(HumanBone.Spine)
    );

    /// <summary>Claws its way out of the ground, in the two seconds before it is sent after the player.</summary>
    public static readonly AnimationClip Rise = Clip.Once("Rise", buried)
        .Key(0.3f, buried.Hips(up: -1.55f).Fingers(Right, 0), Timing.Settle)
        .Key(0.8f, Heaving(up: -1.05f, lean: 25).Leg(Both, forward: 30, knee: 30))
        .Key(1.3f, Heaving(up: -0.62f, lean: 52).Foot(Left, -0.2f, 0, 0.12f).Leg(Right, forward: 45, knee: 70))
        .Key(1.65f, stoop.Hips(up: -0.25f).Pelvis(lean: 25))
        .Key(1.9f, stoop)
        .Event(0.3f, Roar)
        .Bake();

    public static readonly AnimatorGraph Graph = Set.ToGraph();
    /// <summary>
    /// Must stay below Rise. Declared above it, this would pass a null entrance, which ToGraph
    /// accepts, and the zombie would skip its climb without any error.
    /// </summary>
    public static readonly AnimatorGraph RisingGraph = Set.ToGraph(entrance: Rise);

    /// <summary>
    /// The hands stay at one spot on the ground, 0.42 ahead, while successive keys raise the hips
    /// from -1.05 to -0.62, so the arms seem to push the body up.
    /// </summary>
    static Pose Heaving(float up, float lean) =>
        grasping
            .Hips(up: up)
            .Pelvis(lean: lean)
            .Torso(lean: 24)
            .Gaze(-10)
            .Hand(Both, 0.36f, 0.04f, 0.42f, elbowOut: 50);

    /// <summary>
    /// The head jerks round in the 0.2 seconds between the third and fourth poses, amid movements
    /// that take a second or so. The Standing curve of 1 lets attacks and flinches use the legs
    /// here.
    /// </summary>
    static AnimationClip Idle() =>
        Clip.Loop("Zombie Idle", 4.4f, stoop)
            .Key(1.3f, stoop.Hips(right: 0.06f).Torso(lean: 34, twist: 14, tilt: 2).Head(down: -8, tilt: 22))
            .Key(2.3f, stoop.Hips(right: 0.02f).Torso(lean: 30).Head(down: -14, turn: 10))
            .Key(
                2.5f,
                stoop.Torso(lean: 20, twist: -6).Head(down: -34, turn: -28, tilt: -8).Arm(Left, elbow: 62),
                Timing.Settle
            )
            .Key(3.4f, stoop.Hips(right: -0.05f).Torso(lean: 24, twist: -8, tilt: 15).Head(turn: -18))
            .Curve(PlayerGraph.Standing, 1)
            .InOwnTime()
            .Bake();

    /// <summary>
    /// Each foot is down for 0.64 of the cycle, so both are on the ground together for at least
    /// 0.28 of it.
    /// </summary>
    static AnimationClip Walk() =>
        Limping(
            "Zombie Walk",
            new(stoop, WalkSpeed, Cycle: 1.45f)
            {
                Contact = 0.64f,
                Lift = 0.035f,
                Width = 0.13f,
                HeelStrike = 4,
                PushOff = 26,
                Sway = 0.045f,
                ArmSwing = 9,
                ElbowSwing = 5,
            }
        );

    /// <summary>
    /// Each foot is down for 0.42 of the cycle, so for at least 0.16 of it the body is clear of the
    /// ground.
    /// </summary>
    static AnimationClip Run() =>
        Limping(
            "Zombie Run",
            new(grasping, RunSpeed, Cycle: 0.76f)
            {
                Contact = 0.42f,
                Lift = 0.14f,
                Width = 0.13f,
                Trail = 0.14f,
                HeelStrike = 6,
                Bob = 0.03f,
                Sway = 0.035f,
                Twist = 10,
                ArmSwing = 12,
            }
        );

    /// <summary>The body pitches over its bad right leg once in every two steps.</summary>
    static AnimationClip Limping(string name, Gait gait) =>
        gait.ToClip(name)
            .Throughout(
                (pose, phase) =>
                {
                    // Runs from 0 at phase 0.22 to 1 at phase 0.72 and back, once per cycle, and
                    // so joins up at the loop's end. The nudges are added to the pose that the
                    // gait has made, and must come before Bake.
                    var lurch = (1 + MathF.Cos((phase - 0.72f) * MathF.Tau)) / 2;
                    return pose.NudgeHips(up: -0.04f * lurch)
                        .Nudge((int)HumanBone.Spine, pitch: 7 * lurch, roll: -7 * lurch)
                        .Nudge((int)HumanBone.Head, roll: -10 * lurch);
                }
            )
            .Bake();

    /// <summary>
    /// The last key falls on JumpSeconds, still a little crouched, so the clip ends together with
    /// the time in the air.
    /// </summary>
    static AnimationClip Jump() =>
        Clip.Once("Zombie Jump", grasping.Hips(up: -0.2f))
            .Key(0.2f, airborne, Timing.Settle)
            .Key(0.46f, airborne.Hips(up: 0.42f).Leg(Left, forward: 85, knee: 70))
            .Key(0.66f, grasping.Hips(up: -0.3f).Pelvis(lean: 28), Timing.Strike)
            .Key(EnemyClipSet.JumpSeconds, grasping.Hips(up: -0.18f))
            .Bake();

    static AnimationClip Swipe()
    {
        // The next key winds the torso on from 36 to 44 degrees and lifts the left foot, which
        // starts the step that Lunging completes.
        var drawn = grasping
            .Hips(right: 0.05f, forward: -0.16f)
            .Pelvis(lean: 0, twist: 20)
            .Torso(lean: -4, twist: 36, tilt: -10)
            .Gaze(4)
            .Arm(Right, forward: 40, outward: 118, elbow: 55, inward: -20)
            .Arm(Left, forward: 70, outward: 20)
            .Fingers(Right, 0.25f);
        // The right arm goes from 128 outward when drawn to 10 here and to -32 in the
        // follow-through, so the claw sweeps across the body. The hit event at 0.71 comes just
        // before this pose is reached at 0.72.
        var landed = Lunging(twist: -22).Arm(Right, forward: 128, outward: 10, elbow: 12).Arm(Left, 10, 30, elbow: 50);
        return Clip.Once("Zombie Swipe", grasping)
            .Key(0.38f, drawn)
            .Key(0.56f, drawn.Torso(twist: 44).Arm(Right, outward: 128).Foot(Left, -0.17f, 0.1f, 0.16f))
            .Key(0.72f, landed, Timing.Strike)
            .Key(
                0.92f,
                landed.Torso(lean: 34, twist: -42).Arm(Right, forward: 75, outward: -32, elbow: 35),
                Timing.Settle
            )
            .AsAttack(landsAt: 0.71f, endsAt: 1.4f, stoop);
    }

    static AnimationClip Slam()
    {
        // The arms go up to 155 and then 166 before they fall. The blow lands at 0.84, later than
        // the swipe's 0.71, so this attack gives the longer warning.
        var raised = grasping
            .Hips(up: -0.04f, forward: -0.12f)
            .Pelvis(lean: -4)
            .Torso(lean: -20, tilt: 0)
            .Gaze(-6)
            .Arm(Both, forward: 155, outward: 26, elbow: 45, inward: 20)
            .Fingers(Both, 0.9f);
        var landed = Lunging(twist: 0).Arm(Both, forward: 132, outward: 2, elbow: 14).Fingers(Both, 1);
        return Clip.Once("Zombie Slam", grasping)
            .Key(0.45f, raised)
            .Key(0.68f, raised.Torso(lean: -28).Arm(Both, forward: 166, elbow: 62).Foot(Left, -0.17f, 0.12f, 0.16f))
            .Key(0.85f, landed, Timing.Strike)
            .Key(1.05f, landed.Hips(up: -0.27f).Torso(lean: 44).Arm(Both, forward: 78), Timing.Settle)
            .AsAttack(landsAt: 0.84f, endsAt: 1.55f, stoop);
    }

    /// <summary>
    /// The left foot steps from 0.1 to 0.58 ahead; the right stays where stoop put it and only its
    /// heel rises, so it does not slide. The pelvis takes half of the twist: -22 for the torso
    /// turns it by -11.
    /// </summary>
    static Pose Lunging(float twist) =>
        grasping
            .Hips(up: -0.2f, forward: 0.27f)
            .Pelvis(lean: 20, twist: twist / 2)
            .Torso(lean: 22, twist: twist, tilt: 0)
            .Gaze(4)
            .Foot(Left, -0.17f, 0, 0.58f)
            .Foot(Right, 0.16f, 0, -0.16f, heel: 38);

    /// <summary>
    /// Reaches its full recoil in a tenth of a second and takes more than four times as long to
    /// recover.
    /// </summary>
    static AnimationClip Hit() =>
        Clip.Once("Zombie Hit", stoop)
            .Key(0.1f, reeling, Timing.Settle)
            .Key(0.26f, reeling.Hips(up: -0.12f).Torso(lean: 2, twist: 14).Head(down: 0))
            .Key(0.55f, stoop)
            .Bake();

    /// <summary>
    /// Starts with the same recoil as a flinch, then sinks and falls on its back at 0.68. The hips
    /// bounce from -0.87 to -0.83 before they rest at 1.05, and AsDeath holds that same pose until
    /// the body sinks.
    /// </summary>
    static AnimationClip Death() =>
        Clip.Once("Zombie Death", stoop)
            .Key(0.12f, reeling.Torso(lean: -24), Timing.Settle)
            .Key(
                0.4f,
                reeling
                    .Hips(up: -0.3f, forward: -0.42f)
                    .Pelvis(lean: -24)
                    .Torso(lean: 6)
                    .Head(down: 15)
                    .Arm(Both, forward: 75)
            )
            .Key(
                0.68f,
                lying.Pelvis(lean: -78).Torso(lean: 16).Arm(Both, forward: 55).Leg(Both, forward: 38, knee: 55),
                Timing.Strike
            )
            .Key(0.82f, lying.Hips(up: -0.83f).Head(down: 14).Leg(Left, forward: 24, knee: 20))
            .Key(1.05f, lying)
            .AsDeath(lying);
}
