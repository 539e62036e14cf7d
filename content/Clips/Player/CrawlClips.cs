/*
 * Makes the crawl, its idle, and the ways down to the belly and up again, and adds them to the
 * base layer. Going down and getting up pass through the same two poses, plank and handsDown, in
 * opposite order. The crawl loop is computed rather than keyed: Wriggle bends the trunk, then two
 * calls of Reach, half a cycle apart, each place one hand and the opposite foot. The clips are
 * built as static fields, so the stride and poses they use must stay above them.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player on the belly, and the way down and up again.</summary>
public static class CrawlClips
{
    /// <summary>
    /// The stride length, the clip's pace and the blend threshold all come from this, which keeps
    /// the limbs in step with the ground.
    /// </summary>
    const float Speed = 2;
    const float Cycle = 0.62f;

    /// <summary>
    /// One cycle covers 2 * 0.62 = 1.24.
    /// </summary>
    static readonly Stride stride = new(Speed * Cycle, Contact: 0.4f, Lift: 0.08f);

    static readonly Pose handsDown = Prone
        .Hips(up: -0.5f, forward: -0.12f)
        .Pelvis(lean: 74)
        .Torso(lean: 26)
        .Gaze(down: 45)
        .Foot(Left, -0.14f, 0, 0.02f, heel: 35, toeOut: 9, kneeOut: 20)
        .Foot(Right, 0.18f, 0.06f, -0.6f, heel: 60, toeOut: 14);

    static readonly Pose plank = Prone
        .Hips(up: -0.6f, forward: -0.2f)
        .Pelvis(lean: 84)
        .Torso(lean: 0)
        .Gaze(down: 35)
        .Foot(Left, -0.2f, 0.07f, -0.8f, heel: 65, toeOut: 15, kneeOut: 35);

    /// <summary>
    /// Breathe gets twice the phase and so comes round every 2.5 s. The factor has to stay whole,
    /// or the loop would jump at its seam.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Crawl Idle", 5, Prone)
        .Key(1.5f, Prone.Head(turn: -12))
        .Key(3.6f, Prone.Head(turn: 10))
        .Throughout((pose, phase) => WalkClips.Breathe(pose, phase * 2))
        .InOwnTime()
        .Bake();

    /// <summary>
    /// The sounds fall just after each Reach begins its own cycle, at 0.019 s for the left hand and
    /// 0.329 s for the right.
    /// </summary>
    public static readonly AnimationClip Crawl = Clip.Loop("Crawl", Cycle, Prone)
        .Throughout((pose, phase) => Reach(Reach(Wriggle(pose, phase), Left, phase), Right, phase + 0.5f))
        .AtPace(Speed)
        .Event(0.03f * Cycle, nameof(AudioEventsListener.OnCrouching))
        .Event(0.53f * Cycle, nameof(AudioEventsListener.OnCrouching))
        .Bake();

    /// <summary>
    /// The sound is timed to the handsDown key, so the two times should move together.
    /// </summary>
    public static readonly AnimationClip Down = Clip.Once("Stand to Crawl", Stand)
        .Key(
            0.18f,
            Stand.Hips(up: -0.3f, forward: -0.12f).Pelvis(lean: 38).Torso(lean: 22).Gaze(30).Arm(Both, 70, 14, 30)
        )
        .Key(0.34f, handsDown)
        .Key(0.5f, plank)
        .Key(0.7f, Prone)
        .Event(0.34f, nameof(AudioEventsListener.OnCrouching))
        .Bake();

    /// <summary>
    /// Slower than going down at the end: the last rise to standing takes 0.28 s.
    /// </summary>
    public static readonly AnimationClip Up = Clip.Once("Crawl to Stand", Prone)
        .Key(0.17f, plank)
        .Key(0.34f, handsDown)
        .Key(
            0.52f,
            Stand.Hips(up: -0.28f, forward: -0.08f).Pelvis(lean: 32).Torso(lean: 16).Gaze(12).Arm(Both, 30, 16, 45)
        )
        .Key(0.8f, Stand)
        .Event(0.34f, nameof(AudioEventsListener.OnCrouching))
        .Bake();

    /// <summary>
    /// Going down runs on into the crawl by itself. Getting up names no follow-on here.
    /// </summary>
    public static void AddTo(AnimatorGraph graph)
    {
        graph.Base.Add("Stand to Crawl", Down).WholeBody().Then("Crawl", fade: 0.1f, at: 0.85f);
        graph.Base.Add("Crawl", new LineBlend("Speed", (0, Idle), (Speed, Crawl))).WholeBody();
        graph.Base.Add("Crawl to Stand", Up).WholeBody();
    }

    /// <summary>The back curves from side to side, bringing each knee up towards the hand on its side.</summary>
    static Pose Wriggle(Pose pose, float phase)
    {
        // Swings from 1 to -1 and back once a cycle, peaking at phase 0.95, a little before the
        // left hand's cycle starts. Torso and head turn against the pelvis and the tilt. The hips
        // bob twice a cycle, once for each reach, between -0.742 and -0.718.
        var leftAhead = MathF.Cos((phase + 0.05f) * MathF.Tau);
        return pose.Hips(up: -0.73f + 0.012f * MathF.Sin(2 * phase * MathF.Tau))
            .Pelvis(twist: -9 * leftAhead)
            .Torso(twist: 8 * leftAhead, tilt: 20 * leftAhead)
            .Head(tilt: -10 * leftAhead);
    }

    /// <summary>A hand moves with the foot across from it.</summary>
    static Pose Reach(Pose pose, Side side, float phase)
    {
        // Left counts as -1 and Right as 1, so negating the sign picks the other side's foot. Hand
        // and foot share one step around their own rest points, 0.43 ahead and 1.02 behind, with
        // the foot lifted half as high.
        var (step, sign) = (stride.At(phase), (int)side);
        return pose.Palm(
                side,
                new Vector3(0.32f * sign, 0.03f, 0.43f) + step,
                new(-0.3f * sign, 0, 1),
                Vector3.Down,
                55
            )
            .Foot((Side)(-sign), -0.26f * sign, step.Y / 2, step.Z - 1.02f, heel: 72, toeOut: 25, kneeOut: 70);
    }
}
