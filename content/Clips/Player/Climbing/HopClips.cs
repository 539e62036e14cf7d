/*
 * Builds the clips for hops sideways, up and down, for corners, and for leaps off the wall. The
 * hops and corners start from a hang, fly through one or two poses and end in Arriving, which adds
 * the catch, the settling back into the same hang and the sounds. The two leaps end in mid-air
 * instead and are made from the braced hang only. Movement to the left is never posed by hand: it
 * is either a mirrored clip or the same state flipped by a parameter.
 */
using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>The player between two holds. The climb moves the root; these only throw the body after it.</summary>
public static class HopClips
{
    /// <summary>
    /// These are the moments of arrival, not the clip lengths: Arriving puts the catch here and the
    /// settled hang 0.18 s later, so a sideways hop lasts 0.68 s. The hold curves are timed from
    /// them too.
    /// </summary>
    public const float SidewaysSeconds = 0.5f;
    public const float UprightSeconds = 0.4f;
    public const float CornerSeconds = 0.5f;

    /// <summary>How long a clip goes on after the arrival, while the hang fades back in.</summary>
    const float Recovery = 0.18f;

    /// <summary>
    /// Hops and corners get a state for each direction, while the last two states serve both sides
    /// through the Mirror parameter.
    /// </summary>
    public static void AddTo(AnimatorGraph graph)
    {
        AddBothWays(graph, "Climb.Hop Right", "Climb.Hop Left", Sideways);
        AddBothWays(graph, "Climb.Right Corner Out", "Climb.Left Corner Out", RoundCorner);
        graph.Base.Add("Climb.Hop Up", Hanging.Either("Hop Up", Up)).WholeBody();
        graph.Base.Add("Climb.Hop Drop", Hanging.Either("Hop Drop", Down)).WholeBody();
        graph.Base.Add("Climb.Hop Side", Leap()).WholeBody().MirroredBy("Mirror");
        graph.Base.Add("Climb.Jump From Wall", JumpBack()).WholeBody().MirroredBy("Mirror");
    }

    static void AddBothWays(AnimatorGraph graph, string right, string left, Func<string, Pose, AnimationClip> make)
    {
        // Keeps the right-hand clip of each hang so that the left state can mirror it instead of
        // making it again. The right state has to be added first, as the left only looks clips up
        // and would throw on a missing key. It also relies on Either passing the same two poses
        // both times.
        Dictionary<Pose, AnimationClip> clips = [];
        graph.Base.Add(right, Hanging.Either(right, (name, hang) => clips[hang] = make(name, hang))).WholeBody();
        graph.Base.Add(left, Hanging.Either(left, (_, hang) => clips[hang].Mirrored)).WholeBody();
    }

    /// <summary>
    /// The widest point of a sideways flight, with the right hand leading at 0.72 and the left
    /// still near the middle. Sideways and Leap share it, so a change here shows in both.
    /// </summary>
    static Pose Stretched(Pose hang) =>
        hang.Hips(right: -0.1f, up: -0.08f, forward: 0)
            .Pelvis(lean: 4, tilt: 20)
            .Torso(tilt: 8)
            .Gaze(-6, turn: 45)
            .Hook(Right, 0.72f, up: 0.04f, back: 0.06f)
            .Hook(Left, -0.1f, up: -0.08f, back: 0.1f)
            .Leg(Right, forward: 50, outward: 34, knee: 80, point: 10)
            .Leg(Left, forward: 14, outward: 12, knee: 30, point: 34);

    /// <summary>
    /// The right hand is half held from 0.15 to 0.3 s, free at 0.4 s and firm on arrival at 0.5 s.
    /// The left stays free until 0.45 s, and the feet firm up only during the recovery, by 0.68 s.
    /// </summary>
    static AnimationClip Sideways(string name, Pose hang) =>
        Clip.Once(name, hang)
            .Key(0.09f, hang.NudgeHips(right: -0.06f, up: 0.08f).Gaze(-8, turn: 40).Hook(Left, -0.34f))
            .Key(0.26f, Stretched(hang))
            .Arriving(SidewaysSeconds, hang, swing: 0.09f)
            .Curve("RightHand", (0, 0), (0.15f, 0.5f), (0.3f, 0.5f), (0.4f, 0), (SidewaysSeconds, 1))
            .Curve("LeftHand", (SidewaysSeconds - 0.05f, 0), (SidewaysSeconds, 1))
            .Curve("FootIK", (SidewaysSeconds, 0), (SidewaysSeconds + Recovery, 1))
            .Bake();

    static AnimationClip RoundCorner(string name, Pose hang)
    {
        // Both flight poses keep the body near the wall, the second 0.16 forward of the hang.
        // Hands and feet let go by 0.06 s and are held again only between 0.5 and 0.6 s, after the
        // arrival.
        var close = hang.NudgeHips(up: 0.1f, forward: 0.08f).Gaze(-6, turn: 30);
        return Clip.Once(name, hang)
            .Key(0.15f, close.Torso(tilt: 10).Hook(Right, 0.45f, up: 0.06f).Hook(Left, -0.36f))
            .Key(0.3f, close.NudgeHips(forward: 0.08f).Hook(Right, 0.3f).Hook(Left, -0.3f, up: 0.05f).Trail(-8, 70))
            .Arriving(CornerSeconds, hang, swing: 0.06f)
            .Holding((0, 1), (0.06f, 0), (CornerSeconds, 0), (CornerSeconds + 0.1f, 1))
            .Bake();
    }

    static AnimationClip Up(string name, Pose hang)
    {
        // The hands first sink 0.14 below their usual place while the hips rise, as a pull does,
        // then reach above it with the right 0.08 higher. Nothing is held until the last 0.05 s
        // before arrival.
        var pulled = hang.NudgeHips(up: 0.12f).Gaze(-40).Hook(Left, -0.26f, up: -0.14f).Hook(Right, 0.26f, up: -0.14f);
        var flying = pulled.Hips(up: -0.02f, forward: 0.02f).Pelvis(lean: 3).Trail(0, tuck: 24);
        return Clip.Once(name, hang)
            .Key(0.09f, pulled)
            .Key(0.23f, flying.Hook(Left, -0.24f, up: 0.3f, back: 0.08f).Hook(Right, 0.24f, up: 0.38f, back: 0.08f))
            .Arriving(UprightSeconds, hang, swing: 0)
            .Holding((UprightSeconds - 0.05f, 0), (UprightSeconds, 1))
            .Bake();
    }

    static AnimationClip Down(string name, Pose hang)
    {
        // The left hand drags: its hold rises to 0.4 at 0.2 s and is gone by 0.28 s. The right
        // stays free until the arrival at 0.4 s, and both are firm 0.1 s later, before the feet at
        // 0.58 s.
        var falling = hang.Hips(up: -0.16f, forward: -0.06f).Gaze(34).Trail(0, tuck: 36);
        return Clip.Once(name, hang)
            .Key(0.2f, falling.Hook(Left, -0.26f, up: -0.2f, back: 0.08f).Hook(Right, 0.26f, up: 0.15f, back: 0.1f))
            .Arriving(UprightSeconds, hang, swing: 0)
            .Curve("LeftHand", (0, 0), (0.2f, 0.4f), (0.28f, 0), (UprightSeconds, 0), (UprightSeconds + 0.1f, 1))
            .Curve("RightHand", (UprightSeconds, 0), (UprightSeconds + 0.1f, 1))
            .Curve("FootIK", (UprightSeconds, 0), (UprightSeconds + Recovery, 1))
            .Bake();
    }

    /// <summary>
    /// The single zero key leaves hands and feet unheld for the whole clip. It has no Arriving, so
    /// it ends tucked in flight.
    /// </summary>
    static AnimationClip Leap() =>
        Clip.Once("Hop Side", Hanging.Braced)
            .Key(0.2f, Stretched(Hanging.Braced))
            .Key(0.7f, Stretched(Hanging.Braced).Pelvis(tilt: 6).Arm(Both, 40, 70, 40).Trail(6, tuck: 60))
            .Holding((0, 0))
            .Spread()
            .Scuff(0.06f)
            .Bake();

    /// <summary>Looks over the shoulder and coils; the climb turns the root round from about 0.43 s on.</summary>
    static AnimationClip JumpBack()
    {
        // Each pose is built on the one before, so a change to an early one carries through to the
        // flight unless a later call sets the same part again.
        var looking = Hanging.Braced.Pelvis(twist: 18).Torso(twist: 44).Head(-6, turn: 70).Arm(Right, 20, 62, 40);
        var coiled = looking.Hips(up: -0.36f, forward: 0.04f).Brace(Right, 0.19f, 0.22f);
        var pushing = coiled.Hips(up: -0.16f, forward: -0.24f).Pelvis(lean: -8, twist: 34).Arm(Left, 80, 20, 70);
        var flying = pushing.Hips(up: 0.1f, forward: 0).Pelvis(14, twist: 0).Torso(twist: 0).Gaze(-14);
        // The holds end in the order the body needs them: the right hand by 0.05 s so that the
        // torso can twist, the left by 0.36 s after the coil, and the feet by 0.42 s after
        // pushing. All are free before the root starts to turn.
        return Clip.Once("Jump From Wall", Hanging.Braced)
            .Key(0.17f, looking)
            .Key(0.3f, coiled)
            .Key(0.44f, pushing, Timing.Strike)
            .Key(0.58f, flying.Arm(Both, 110, 24, 50).Trail(0, tuck: 60))
            .Key(0.7f, flying.Hips(up: -0.12f).Arm(Both, 122, 14, 40).Trail(0, tuck: 96))
            .Curve("LeftHand", (0.3f, 1), (0.36f, 0))
            .Curve("RightHand", (0, 1), (0.05f, 0))
            .Curve("FootIK", (0.36f, 1), (0.42f, 0))
            .Spread()
            .Thud(0.4f)
            .Bake();
    }

    /// <summary>The hands catch the hold, and the body swings on past it to the right before it settles.</summary>
    static Clip Arriving(this Clip clip, float time, Pose hang, float swing) =>
        clip.Key(time, hang.NudgeHips(right: swing, up: -0.03f).Pelvis(tilt: -70 * swing))
            .Key(time + Recovery, hang)
            .Spread()
            .Scuff(0.08f)
            .Thud(time - 0.02f);
}
