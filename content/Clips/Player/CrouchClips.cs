/*
 * Supplies one state that blends by speed from a crouched idle through a sneak to a scurry. The
 * idle is keyed, while the two gaits are generated from settings, the faster one as a changed copy
 * of the slower.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player keeping low on two feet.</summary>
public static class CrouchClips
{
    /// <summary>
    /// Two breaths a loop, one every 3 s.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Crouch Idle", 6, Squat)
        .Key(1.8f, Squat.NudgeHips(right: -0.015f).Gaze(8, turn: -14))
        .Key(4.2f, Squat.NudgeHips(right: 0.015f).Gaze(9, turn: 12))
        .Throughout((pose, phase) => WalkClips.Breathe(pose, phase * 2))
        .InOwnTime()
        .Bake();

    /// <summary>
    /// Has to stay above the two clips, which read it while static fields are being set. Settings
    /// that the scurry does not replace, such as the stance and Width, change both gaits.
    /// </summary>
    static readonly Gait sneak = new(
        Squat
            .Hips(up: -0.39f, forward: -0.14f)
            .Pelvis(lean: 42, twist: 0)
            .Torso(lean: 30, twist: 0)
            .Gaze(18)
            .Arm(Both, 44, 24, elbow: 84),
        Speed: 1.4f,
        Cycle: 0.86f
    )
    {
        Contact = 0.58f,
        Lift = 0.08f,
        Width = 0.13f,
        Trail = 0.06f,
        HeelStrike = 12,
        Bob = 0.012f,
        Twist = 5,
        ArmSwing = 16,
        ElbowSwing = 6,
        StepEvent = nameof(AudioEventsListener.OnCrouching),
    };

    public static readonly AnimationClip Sneak = sneak.ToClip("Sneak").Bake();

    /// <summary>
    /// With Contact under one half, the steps no longer overlap as they do in the sneak at 0.58.
    /// </summary>
    public static readonly AnimationClip Scurry = (
        sneak with
        {
            Speed = 3,
            Cycle = 0.64f,
            Contact = 0.44f,
            Lift = 0.12f,
            Trail = 0.1f,
            PushOff = 55,
            Bob = 0.018f,
            ArmSwing = 30,
        }
    )
        .ToClip("Scurry")
        .Bake();

    /// <summary>
    /// Taking the thresholds from the clips keeps the blend right when a gait's speed is changed.
    /// </summary>
    public static void AddTo(AnimatorGraph graph) =>
        graph.Base.Add("Crouch", new LineBlend("Speed", (0, Idle), (Sneak.Pace, Sneak), (Scurry.Pace, Scurry)));
}
