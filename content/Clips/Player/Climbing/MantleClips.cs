/*
 * Moves the root over a ledge by keyed poses, from a hang up to standing and from standing down to
 * a hang. The poses pulled, pressed, footUp and rising form one chain, each built on the last, and
 * their hand and foot targets are measured from where the root hung, not from where it has risen
 * to. Both ways up finish in OverTheEdge. The way down replays the first three poses backwards,
 * carried to the other side of the edge, so retouching one of them alters both directions.
 */
using static CinderHalt.Content.Hanging;
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player getting over an edge, upwards and downwards, by root motion.</summary>
public static class MantleClips
{
    /// <summary>How far beyond the edge the right foot is set down.</summary>
    public const float Foothold = 0.36f;

    /// <summary>How far back from the edge the way down begins.</summary>
    public const float DropStart = 0.5f;

    /// <summary>
    /// Named both by the pull-up's follow-on and by the state itself, which must agree.
    /// </summary>
    const string HangEnd = "Hang Climb Up - End";

    /// <summary>
    /// Sets no hands, so it keeps the hooks of the braced hang on the edge while the root rises
    /// 0.42. These fields must stay in this order, as static fields are set from top to bottom and
    /// each reads the one above.
    /// </summary>
    static readonly Pose pulled = Braced
        .Root(0, 0.42f, 0)
        .Hips(up: -0.22f, forward: -0.1f)
        .Pelvis(lean: 14)
        .Torso(lean: 14)
        .Gaze(0)
        .Brace(Left, -0.17f, 0.7f)
        .Brace(Right, 0.17f, 0.46f);

    /// <summary>
    /// The hooks give way to flat palms on top, 0.09 beyond the edge, and the right foot is already
    /// 0.14 clear of the wall on its way up.
    /// </summary>
    static readonly Pose pressed = pulled
        .Root(0, 0.85f, 0.1f)
        .Hips(up: -0.15f, forward: 0)
        .Pelvis(lean: 42)
        .Torso(lean: 20)
        .Gaze(20)
        .Shoulder(Both, up: 0)
        .Palm(Both, Edge + new Vector3(0.29f, 0.03f, 0.09f), Vector3.Forward, Vector3.Down, elbowOut: 20)
        .Fingers(Both, 0.1f)
        .Brace(Left, -0.15f, 0.95f)
        .Brace(Right, 0.24f, 1.2f, back: 0.14f);

    /// <summary>
    /// The right foot lands at 0.35 + 0.36 - 0.06 = 0.65 and slides to its full foothold at 0.71 in
    /// the next pose.
    /// </summary>
    static readonly Pose footUp = pressed
        .Root(0, 1.3f, 0.36f)
        .Hips(up: -0.34f, forward: -0.06f)
        .Pelvis(lean: 56)
        .Torso(lean: 28)
        .Gaze(28)
        .Palm(Both, Edge + new Vector3(0.31f, 0.03f, 0.28f), Vector3.Forward, Vector3.Down, elbowOut: 20)
        .Foot(Right, 0.1f, Edge.Y, Edge.Z + Foothold - 0.06f, kneeOut: 14)
        .Leg(Left, forward: 48, outward: 4, knee: 50, point: 30);

    /// <summary>
    /// From here the root is at the height of the edge, and the hands have left it.
    /// </summary>
    static readonly Pose rising = footUp
        .Root(0, Edge.Y, 0.66f)
        .Hips(up: -0.26f, forward: -0.08f)
        .Pelvis(lean: 28)
        .Torso(lean: 14)
        .Gaze(10)
        .Arm(Both, forward: 24, outward: 16, elbow: 44)
        .Foot(Right, 0.1f, Edge.Y, Edge.Z + Foothold)
        .Foot(Left, -0.14f, Edge.Y + 0.06f, 0.56f, heel: 25);

    /// <summary>The top of a pull-up, with the root still where it hung.</summary>
    static readonly Pose chinned = pulled.Root(0, 0, 0).Hips(up: 0.16f, forward: -0.12f).Trail(0, tuck: 50);

    /// <summary>
    /// The free hang climbs in two states. The first ends in the pose that the second starts from,
    /// so the short fade between them joins like to like.
    /// </summary>
    public static void AddTo(AnimatorGraph graph)
    {
        graph.Base.Add("Climb.Climb up", ClimbUp()).WholeBody();
        graph.Base.Add("Climb.Hang Climb up", PullUp()).WholeBody().Then(HangEnd, fade: 0.08f, at: 0.9f);
        graph.Base.Add(HangEnd, PullUpEnd()).WholeBody();
        graph.Base.Add("Climb.Drop to Ledge Bellow", ClimbDown()).WholeBody();
    }

    // The root rests while a clip fades in, when it would be given only a share of its motion.
    static AnimationClip ClimbUp() =>
        Clip.Once("Climb Up", Braced)
            .Key(0.11f, Braced.NudgeHips(up: 0.03f, forward: 0.04f))
            .Key(0.34f, pulled)
            .Scuff(0.3f)
            .Holding((0.3f, 1), (0.42f, 0))
            .OverTheEdge(0.55f, pressed);

    /// <summary>
    /// Only the hips rise here. The root stays at the hang throughout, which lets hands and feet be
    /// held from start to end.
    /// </summary>
    static AnimationClip PullUp() =>
        Clip.Once("Pull Up", Free)
            .Key(0.14f, Free.NudgeHips(up: 0.06f, forward: -0.06f).Trail(0, tuck: 70))
            .Key(0.45f, chinned)
            .Holding((0, 1))
            .Bake();

    /// <summary>
    /// The first key leaves the root at rest until 0.09 s, just longer than the 0.08 s fade into
    /// this state.
    /// </summary>
    static AnimationClip PullUpEnd() =>
        Clip.Once("Pull Up End", chinned)
            .Key(0.09f, chinned.NudgeHips(up: 0.1f))
            .Holding((0.06f, 1), (0.18f, 0))
            .OverTheEdge(0.36f, pressed.Leg(Left, forward: 50, knee: 30, point: 30));

    /// <summary>
    /// Adds the shared ending and bakes, so it comes last in a chain, with a time later than the
    /// keys before it. Started at 0.55 s, it sets the foot down at 0.76 s and stands at 1.15 s.
    /// </summary>
    static AnimationClip OverTheEdge(this Clip clip, float time, Pose onStraightArms) =>
        clip.Key(time, onStraightArms)
            .Key(time + 0.21f, footUp)
            .Key(time + 0.41f, rising)
            .Key(time + 0.6f, Stand.Carried(0, Edge.Y, 0.75f))
            .Spread()
            .Thud(time + 0.21f)
            .Bake();

    /// <summary>Crouches, turns its back on the drop, and climbs up in reverse.</summary>
    static AnimationClip ClimbDown()
    {
        // Turns the climbing poses to face back and moves them so that their edge lies where the
        // drop is. The edge at height 1.55 and 0.35 ahead comes to height 1.55 - 1.55 = 0 and 0.85
        // - 0.35 = 0.5 ahead, which is DropStart.
        var below = new RootMotion(new(0, -Edge.Y, DropStart + Edge.Z), Yaw: 180);
        return Clip.Once("Climb Down", Stand)
            .Key(0.16f, Stand.Hips(up: -0.14f).Pelvis(lean: 14).Gaze(35))
            .Key(0.36f, Squat.Carried(0, 0, 0.14f, yaw: 95))
            .Key(0.58f, footUp.Carried(below))
            .Key(0.76f, pressed.Carried(below))
            .Key(0.94f, pulled.Carried(below))
            .Key(1.12f, Braced.NudgeHips(up: 0.1f).Carried(below))
            .Key(1.18f, Braced.NudgeHips(up: 0.08f).Carried(below))
            .Scuff(0.36f)
            .Scuff(0.76f)
            .Bake();
    }
}
