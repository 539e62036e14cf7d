/*
 * Bakes one clip that carries the body through a whole forward turn, and adds it to the base layer
 * as a state. Each pose is built on the one before it and keeps what it doesn't set again, so an
 * edit to an early pose reaches the later ones. The clip then bends dive and tucked further at its
 * own keys to fill in the turn.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player's dodge: a dive, a turn over the shoulder, and up again running.</summary>
public static class RollClips
{
    static readonly Pose lunge = Stand
        .Hips(up: -0.24f)
        .Pelvis(lean: 42)
        .Torso(lean: 20)
        .Head(down: -20)
        .Arm(Both, forward: 80, outward: 16, elbow: 55)
        .Foot(Left, -0.1f, 0, 0.1f)
        .Foot(Right, 0.1f, 0, -0.55f, heel: 55);

    static readonly Pose dive = lunge
        .Hips(up: -0.16f)
        .Pelvis(lean: 96)
        .Torso(lean: 30)
        .Head(down: 20)
        .Arm(Both, forward: 138, outward: 18, elbow: 62)
        .Leg(Left, forward: 55, knee: 45, point: 35)
        .Leg(Right, forward: 25, knee: 35, point: 40);

    /// <summary>
    /// Keeps the hips and pelvis of dive, so every key that uses it sets its own hip height and
    /// lean.
    /// </summary>
    static readonly Pose tucked = dive.Torso(lean: 66, twist: -10)
        .Head(down: 50)
        .Arm(Both, forward: 75, outward: 24, elbow: 105)
        .Leg(Left, forward: 108, outward: 9, knee: 122, point: 25)
        .Leg(Right, forward: 96, outward: 9, knee: 112, point: 30);

    /// <summary>
    /// A lean of 378 is one whole turn and 18 degrees more. The keys count upwards through 42, 96,
    /// 134, 172, 236, 294 and 332 to reach it; a plain 18 here would break that climb.
    /// </summary>
    static readonly Pose rising = tucked
        .Hips(up: -0.5f, forward: -0.05f)
        .Pelvis(lean: 378)
        .Torso(lean: 32, twist: 0)
        .Gaze(22)
        .Arm(Right, forward: 62, outward: 20, elbow: 60)
        .Arm(Left, forward: 20, outward: 28, elbow: 60)
        .Foot(Left, -0.12f, 0, 0.2f)
        .Foot(Right, 0.12f, 0, -0.14f, heel: 35);

    static readonly Pose away = rising
        .Hips(up: -0.14f, forward: 0)
        .Torso(lean: 10)
        .Gaze(6)
        .Arm(Right, forward: -20, outward: 14, elbow: 70)
        .Arm(Left, forward: 36, outward: 14, elbow: 84)
        .Foot(Left, -0.1f, 0.04f, -0.5f, heel: 55)
        .Foot(Right, 0.1f, 0.06f, 0.3f);

    /// <summary>
    /// The hips are lowest, at -0.81, at 0.48 seconds, and come up again from there. The clip ends
    /// in the running pose and not in the one it began with, so it is not fit to loop.
    /// </summary>
    public static readonly AnimationClip Roll = Clip.Once("Roll", lunge)
        .Key(0.15f, dive)
        .Key(
            0.22f,
            dive.Hips(up: -0.2f).Pelvis(lean: 134).Torso(lean: 50).Head(down: 44).Arm(Both, 100, 28, elbow: 110)
        )
        .Key(0.29f, tucked.Hips(up: -0.38f, forward: 0.1f).Pelvis(lean: 172).Leg(Both, forward: 78, knee: 90))
        .Key(0.39f, tucked.Hips(up: -0.57f, forward: 0.22f).Pelvis(lean: 236))
        .Key(0.48f, tucked.Hips(up: -0.81f, forward: 0.12f).Pelvis(lean: 294))
        .Key(0.55f, tucked.Hips(up: -0.64f).Pelvis(lean: 332))
        .Key(0.64f, rising)
        .Key(0.82f, away)
        .Event(0.28f, nameof(AudioEventsListener.OnCrouching))
        .Event(0.62f, nameof(AudioEventsListener.OnFootstep))
        .Bake();

    public static void AddTo(AnimatorGraph graph) => graph.Base.Add("Roll", Roll).WholeBody();
}
