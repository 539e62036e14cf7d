/*
 * Bakes six strikes and hands them out in two ways. AddTo puts Cross and Hook into the graph's
 * upper layer, while OneHanded and TwoHanded pair those two with the clips that replace them in a
 * tool's override set. Each strike is five poses that Strike lays on shared times; Sweep and Smash
 * go through WithBothHands first, which ties the left fist to the haft. The body poses at the top
 * feed all six, so a change to one of them shows in every strike.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>
/// The player's strikes, in pairs that take turns: the fists' in the graph, and the tools' in their override sets. All
/// keep one beat, so that a tool that breaks in mid-swing neither loses its hit nor lands a second.
/// </summary>
public static class MeleeClips
{
    /// <summary>The length of every strike.</summary>
    public const float Seconds = 0.65f;

    /// <summary>When it is wound up, on its way, lands, and has followed through.</summary>
    const float Wound = 0.16f,
        Coming = 0.235f,
        Impact = 0.28f,
        Through = 0.41f;

    /// <summary>Where the left fist sits on a haft, from the right one.</summary>
    const float AtButt = -0.09f;

    /// <summary>
    /// Matched by position with the clips in AddTo: the first name gets Cross, the second Hook. Zip
    /// stops at the shorter list, so a name added here without a clip there makes no state.
    /// </summary>
    public static readonly string[] States = ["MeleeCombat", "MeleeCombat Return"];

    /// <summary>
    /// Poses built on this one keep what they don't set again: the pelvis lean of 6 still holds in
    /// drawnBack and stepping, and gives way only in lunged.
    /// </summary>
    static readonly Pose squared = Stand
        .Hips(up: -0.08f)
        .Pelvis(lean: 6, twist: 14)
        .Torso(lean: 6)
        .Gaze(5)
        .Foot(Left, -0.19f, 0, 0.2f, toeOut: 4)
        .Foot(Right, 0.2f, 0, -0.2f, toeOut: 26);

    /// <summary>The weight on the back foot, and the front one lifted for the step.</summary>
    static readonly Pose drawnBack = squared.Hips(right: 0.05f, forward: -0.07f).Foot(Left, -0.18f, 0.07f, 0.26f);

    /// <summary>
    /// The front foot lands 0.35 further on than in squared (0.2 to 0.55), while the back foot
    /// keeps its place and lifts its heel, which lets the hips go 0.24 forward.
    /// </summary>
    static readonly Pose lunged = squared
        .Hips(right: -0.03f, up: -0.17f, forward: 0.24f)
        .Pelvis(lean: 12)
        .Foot(Left, -0.19f, 0, 0.55f, toeOut: 4)
        .Foot(Right, 0.2f, 0, -0.2f, heel: 34, toeOut: 18);

    /// <summary>
    /// Carries the step between drawnBack and lunged: the front foot goes from 0.26 through 0.46 to
    /// 0.55 ahead, and sinks from 0.07 through 0.05 to the ground.
    /// </summary>
    static readonly Pose stepping = drawnBack.Hips(0, -0.11f, 0.12f).Foot(Left, -0.19f, 0.05f, 0.46f, heel: -10);

    /// <summary>
    /// Static fields are set in the order they are written, so the clips must stay below the four
    /// poses; above them, the builders would read poses not yet set.
    /// </summary>
    public static readonly AnimationClip Cross = BuildCross();
    public static readonly AnimationClip Hook = BuildHook();
    public static readonly AnimationClip Slash = BuildSlash();
    public static readonly AnimationClip Backhand = BuildBackhand();
    public static readonly AnimationClip Sweep = BuildSweep();
    public static readonly AnimationClip Smash = BuildSmash();

    /// <summary>The overrides of a tool that is swung with one hand.</summary>
    public static (AnimationClip, AnimationClip)[] OneHanded => [(Cross, Slash), (Hook, Backhand)];

    public static (AnimationClip, AnimationClip)[] TwoHanded => [(Cross, Sweep), (Hook, Smash)];

    public static void AddTo(AnimatorGraph graph)
    {
        // Adds only the way out of a strike, back to the free arms once IsCombat is off.
        foreach (var (state, clip) in States.Zip([Cross, Hook]))
            graph
                .Upper.Add(state, clip)
                .UnmaskedBy(PlayerGraph.Standing)
                .To(PlayerGraph.ArmsFree, fade: 0.3f, When.Off(CombatAnimation.IsCombat));
    }

    /// <summary>
    /// Guarding places both arms, so Hand has to follow it to take the right one over while the
    /// left stays up. The fist goes from -0.06 through 0.5 to 1.1 ahead as the back unwinds from 28
    /// to -26.
    /// </summary>
    static AnimationClip BuildCross() =>
        Strike(
                nameof(Cross),
                squared.Guarding(),
                drawnBack.Twisted(26, 28, lean: 0).Guarding().Hand(Right, 0.34f, 1.32f, -0.06f, elbowOut: 50),
                stepping.Twisted(8, 4, lean: 8).Guarding().Hand(Right, 0.26f, 1.32f, 0.5f, elbowOut: 50),
                lunged.Twisted(-14, -26, lean: 12).Guarding().Hand(Right, 0.03f, 1.34f, 1.1f, elbowOut: 60),
                lunged.Twisted(-18, -32, lean: 15).Guarding().Hand(Right, -0.05f, 1.28f, 1.1f, elbowOut: 60)
            )
            .Bake();

    /// <summary>
    /// The coming pose holds the fist out at -0.48 while it moves ahead to 0.62, so that it rounds
    /// a corner; without that key it would cut straight from the wind-up to the target.
    /// </summary>
    static AnimationClip BuildHook() =>
        Strike(
                nameof(Hook),
                squared.Guarding(),
                drawnBack.Twisted(-6, -32, lean: 10).Guarding().Hand(Left, -0.46f, 1.2f, 0.05f, elbowOut: 60),
                stepping.Twisted(8, -6, lean: 10).Guarding().Hand(Left, -0.48f, 1.3f, 0.62f, elbowOut: 80),
                lunged.Twisted(24, 22, lean: 10).Guarding().Hand(Left, 0, 1.36f, 1, elbowOut: 85),
                lunged.Twisted(28, 36, lean: 12).Guarding().Hand(Left, 0.32f, 1.32f, 0.84f, elbowOut: 85)
            )
            .Bake();

    /// <summary>
    /// The haft tips from behind the shoulder, through upright, to straight ahead, and ends down to
    /// the left. Haft and edge are kept near right angles: at the impact 0.15 * -0.65 + 0.25 * -0.7
    /// + 0.95 * 0.3 is about 0.01.
    /// </summary>
    static AnimationClip BuildSlash() =>
        Strike(
                nameof(Slash),
                BladeReady(),
                drawnBack
                    .Twisted(26, 32, lean: -6)
                    .Arm(Left, 60, 20, elbow: 50)
                    .Grip(Right, new(0.42f, 1.72f, -0.14f), new(-0.1f, 0.5f, -0.85f), new(0.4f, 0.8f, 0.42f), 60),
                stepping
                    .Twisted(8, 8, lean: 6)
                    .Arm(Left, 30, 25, elbow: 70)
                    .Grip(Right, new(0.44f, 1.6f, 0.5f), new(0.55f, 0.82f, 0), new(0, 0, 1), 50),
                lunged
                    .Twisted(-10, -16, lean: 12)
                    .Arm(Left, -15, 30, elbow: 70)
                    .Grip(Right, new(0.1f, 1.22f, 0.98f), new(0.15f, 0.25f, 0.95f), new(-0.65f, -0.7f, 0.3f)),
                lunged
                    .Twisted(-18, -34, lean: 20)
                    .Arm(Left, -30, 35, elbow: 55)
                    .Grip(Right, new(-0.3f, 0.86f, 0.76f), new(-0.7f, -0.5f, 0.5f), new(-0.3f, -0.5f, -0.8f))
            )
            .Bake();

    /// <summary>
    /// Crosses the other way from Slash, with the fist going from -0.24 to 0.66. The edge is turned
    /// over to match, pointing right (0.96) at the impact where Slash has it pointing left (-0.65),
    /// so that it leads the blow.
    /// </summary>
    static AnimationClip BuildBackhand() =>
        Strike(
                nameof(Backhand),
                BladeReady(),
                drawnBack
                    .Twisted(-10, -40, lean: 6)
                    .Arm(Left, -15, 20, elbow: 60)
                    .Grip(Right, new(-0.24f, 1.46f, 0.2f), new(-0.3f, 0.35f, -0.88f), new(-0.95f, 0, 0.3f), 70),
                stepping
                    .Twisted(-6, -24, lean: 8)
                    .Arm(Left, -10, 30, elbow: 60)
                    .Grip(Right, new(-0.2f, 1.36f, 0.66f), new(-0.97f, 0.25f, 0), new(0, 0, 1), 70),
                lunged
                    .Twisted(0, -4, lean: 12)
                    .Arm(Left, 0, 45, elbow: 40)
                    .Grip(Right, new(0.2f, 1.26f, 0.96f), new(-0.25f, 0.1f, 0.96f), new(0.96f, -0.1f, 0.25f), 60),
                lunged
                    .Twisted(18, 26, lean: 10)
                    .Arm(Left, 20, 50, elbow: 40)
                    .Grip(Right, new(0.66f, 1.16f, 0.46f), new(0.8f, -0.05f, 0.6f), new(0.6f, -0.1f, -0.8f), 50)
            )
            .Bake();

    /// <summary>
    /// The poses leave the left arm unset, since WithBothHands puts it on the haft. The fist
    /// crosses from 0.38 to -0.44 and drops only from 1.48 to 1.06, which keeps the swing flat.
    /// </summary>
    static AnimationClip BuildSweep() =>
        WithBothHands(
            nameof(Sweep),
            drawnBack
                .Twisted(32, 40, lean: -4)
                .Grip(Right, new(0.38f, 1.48f, -0.04f), new(0.2f, 0.55f, -0.8f), new(0.9f, 0.2f, 0.36f)),
            stepping
                .Twisted(14, 16, lean: 6)
                .Grip(Right, new(0.38f, 1.34f, 0.46f), new(0.92f, 0.38f, 0.05f), new(0, -0.1f, 1)),
            lunged
                .Twisted(-4, -8, lean: 12)
                .Grip(Right, new(0.06f, 1.2f, 0.92f), new(0.1f, 0.15f, 1), new(-0.96f, -0.25f, 0.13f)),
            lunged
                .Twisted(-20, -38, lean: 14)
                .Grip(Right, new(-0.44f, 1.06f, 0.62f), new(-0.92f, -0.05f, 0.38f), new(-0.38f, -0.2f, -0.9f))
        );

    /// <summary>
    /// Falls almost straight down: the fist drops from 1.82 to 0.78 but strays sideways only from
    /// 0.2 to -0.04. The back supplies the force, from a lean of -16 to one of 32.
    /// </summary>
    static AnimationClip BuildSmash() =>
        WithBothHands(
            nameof(Smash),
            drawnBack
                .Twisted(16, 12, lean: -16)
                .Grip(Right, new(0.2f, 1.82f, -0.06f), new(0.1f, 0.2f, -0.97f), new(0, 0.97f, 0.2f)),
            stepping
                .Twisted(8, 4, lean: 2)
                .Grip(Right, new(0.12f, 1.72f, 0.54f), new(0.1f, 0.98f, 0.1f), new(0, -0.1f, 1)),
            lunged
                .Twisted(2, 0, lean: 16)
                .Grip(Right, new(0.04f, 1.2f, 0.96f), new(0, 0.3f, 0.95f), new(0, -0.95f, 0.3f)),
            lunged
                .Twisted(0, -8, lean: 32)
                .Grip(Right, new(-0.04f, 0.78f, 0.82f), new(-0.1f, -0.4f, 0.9f), new(0, -0.9f, -0.4f))
        );

    /// <summary>
    /// Shared by Slash and Backhand, so that either can follow the other from the same pose.
    /// </summary>
    static Pose BladeReady() =>
        squared
            .Arm(Left, 25, 20, elbow: 80)
            .Grip(Right, new(0.27f, 1.12f, 0.36f), new(0, 0.8f, 0.6f), new(0, -0.6f, 0.8f));

    static AnimationClip WithBothHands(string name, Pose wound, Pose coming, Pose landed, Pose through)
    {
        var ready = squared.Grip(Right, new(0.14f, 1.12f, 0.36f), new(0.25f, 0.8f, 0.55f), new(-0.1f, -0.55f, 0.83f));
        // The left fist is set throughout the clip and not in the key poses, so that it stays on
        // the haft between the keys too, where two hands blended apart would drift.
        return Strike(name, ready, wound, coming, landed, through).Throughout((pose, _) => pose.OffHand(AtButt)).Bake();
    }

    /// <summary>
    /// Starts and ends in the same pose, so strikes can take turns without a jump. The times must
    /// rise: the wind-up takes 0.16 seconds, but the last stretch before the impact only 0.045. The
    /// event shares the impact's constant, which keeps the hit on the landed pose.
    /// </summary>
    static Clip Strike(string name, Pose ready, Pose wound, Pose coming, Pose landed, Pose through) =>
        Clip.Once(name, ready)
            .Key(Wound, wound)
            .Key(Coming, coming, Timing.Strike)
            .Key(Impact, landed, Timing.Steady)
            .Key(Through, through, Timing.Settle)
            .Key(Seconds, ready)
            .Event(Impact, nameof(PlayerCombatEvents.AttackEvent));

    extension(Pose pose)
    {
        /// <summary>Winds the hips and the back to the right, with the eyes kept on the enemy.</summary>
        Pose Twisted(float pelvis, float torso, float lean) => pose.Pelvis(twist: pelvis).Torso(lean, torso).Gaze(5);

        Pose Guarding() => pose.Arm(Both, 38, 14, elbow: 122, inward: 24).Wrist(Both, 0, 0, 0).Fingers(Both, 1);
    }
}
