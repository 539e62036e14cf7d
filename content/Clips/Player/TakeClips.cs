/*
 * Bakes a one-second stoop and plays it on the upper layer when the take trigger fires, from
 * whatever state that layer is in.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player picking something up with the left hand, which a tool leaves free.</summary>
public static class TakeClips
{
    const string State = "Take";

    static readonly Pose stooped = Stand
        .Hips(up: -0.42f, forward: -0.16f)
        .Pelvis(lean: 46, twist: 6)
        .Torso(lean: 34, twist: 22)
        .Gaze(down: 52)
        .Arm(Right, forward: 14, outward: 26, elbow: 58)
        .Arm(Left, forward: 98, outward: 4, elbow: 12, inward: 50)
        .Fingers(Left, 0.1f);

    static readonly Pose rising = Stand
        .Hips(up: -0.1f, forward: -0.04f)
        .Pelvis(lean: 12)
        .Torso(lean: 10, twist: -6)
        .Gaze(down: 22)
        .Arm(Left, forward: 12, outward: 14, elbow: 96)
        .Fingers(Left, 1);

    /// <summary>
    /// The fingers close from 0.1 to 1 at TakeDelay, the controller's own constant, so the grasp
    /// moves along with it. It has to stay between 0.36 and 0.78 seconds to keep the keys in order.
    /// </summary>
    public static readonly AnimationClip Take = Clip.Once("Take", Stand)
        .Key(0.36f, stooped, Timing.Settle)
        .Key(InteractionsController.TakeDelay, stooped.NudgeHips(up: -0.02f).Arm(Left, forward: 90).Fingers(Left, 1))
        .Key(0.78f, rising)
        .Key(1, Stand)
        .Bake();

    public static void AddTo(AnimatorGraph graph)
    {
        // Starts to leave at 0.8, after the rising pose, so the fade covers the last of the
        // straightening.
        graph.Upper.Add(State, Take).UnmaskedBy(PlayerGraph.Standing).Then(PlayerGraph.ArmsFree, fade: 0.2f, at: 0.8f);
        graph.Upper.FromAny(State, fade: 0.12f, When.Triggered(InteractionsController.TakeTrigger));
    }
}
