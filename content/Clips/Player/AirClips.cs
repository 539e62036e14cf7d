/*
 * Holds the poses and clips for a jump, a fall and three kinds of landing, and adds them to a
 * given graph through AddTo. The poses form a chain from takeOff to touchDown, which then splits
 * into a running landing and a standing one, so a change to one pose carries on into those after
 * it. Clips meet in shared poses: the jump ends in the one the fall starts with. The fields must
 * keep their order, since each is built from those above.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player jumping, falling and landing. The mover does the rising and falling.</summary>
public static class AirClips
{
    static readonly Pose takeOff = Stand
        .Pelvis(lean: 8, twist: 6)
        .Torso(lean: -2, twist: -14)
        .Gaze(-4)
        .Arm(Right, forward: 58, outward: 16, elbow: 80)
        .Arm(Left, forward: -38, outward: 22, elbow: 46)
        .Leg(Left, forward: 58, outward: 3, knee: 82, point: 14)
        .Leg(Right, forward: -8, outward: 3, knee: 10, point: 42);

    static readonly Pose apex = takeOff
        .Pelvis(lean: 6, twist: 3)
        .Torso(lean: 14, twist: -6)
        .Gaze(8)
        .Arm(Right, forward: 48, outward: 44, elbow: 62)
        .Arm(Left, forward: -14, outward: 52, elbow: 50)
        .Leg(Left, forward: 76, outward: 6, knee: 104, point: 18)
        .Leg(Right, forward: 24, outward: 6, knee: 100, point: 32);

    /// <summary>
    /// Has no twist in pelvis or torso, which lets Fall mirror it without the body swinging round.
    /// </summary>
    static readonly Pose falling = apex.Pelvis(lean: 4, twist: 0)
        .Torso(lean: 9, twist: 0)
        .Gaze(18)
        .Arm(Right, forward: 30, outward: 58, elbow: 42, inward: 0)
        .Arm(Left, forward: 8, outward: 64, elbow: 36, inward: 0)
        .Fingers(Left, 0.2f)
        .Leg(Left, forward: 38, outward: 7, knee: 44, point: 14)
        .Leg(Right, forward: 12, outward: 7, knee: 46, point: 24);

    /// <summary>
    /// The feet change from leg angles to places on the ground here, so the knees can give while
    /// the feet stay put.
    /// </summary>
    static readonly Pose touchDown = falling
        .Hips(up: -0.05f)
        .Arm(Both, forward: 18, outward: 46, elbow: 38)
        .Foot(Left, -0.15f, 0, 0.1f, heel: 8, toeOut: 9)
        .Foot(Right, 0.15f, 0, -0.08f, heel: 24, toeOut: 14);

    /// <summary>
    /// Only the left foot has a place, 0.32 ahead; the right leg goes back to angles so that it can
    /// swing through.
    /// </summary>
    static readonly Pose reaching = touchDown
        .Pelvis(lean: 8)
        .Foot(Left, -0.09f, 0.03f, 0.32f)
        .Leg(Right, forward: 2, knee: 62);

    static readonly Pose striding = reaching
        .Hips(up: -0.12f)
        .Pelvis(lean: 18)
        .Torso(lean: 14)
        .Gaze(10)
        .Arm(Both, 12, 22, elbow: 80)
        .Leg(Right, forward: 66, knee: 70, point: 5);

    /// <summary>
    /// The feet keep the places they have in touchDown, so the body sinks between them without
    /// sliding.
    /// </summary>
    static readonly Pose absorbed = touchDown
        .Hips(up: -0.32f, forward: -0.09f)
        .Pelvis(lean: 24)
        .Torso(lean: 16)
        .Gaze(16)
        .Arm(Both, forward: 40, outward: 26, elbow: 52)
        .Foot(Left, -0.15f, 0, 0.1f, toeOut: 9)
        .Foot(Right, 0.15f, 0, -0.08f, toeOut: 14);

    /// <summary>
    /// The right palm is set 0.03 above the ground, so it stays there while HardLand nudges the
    /// hips up.
    /// </summary>
    static readonly Pose slammed = absorbed
        .Hips(up: -0.6f, forward: -0.14f)
        .Pelvis(lean: 42)
        .Torso(lean: 36, twist: -14)
        .Gaze(70)
        .Arm(Left, forward: -8, outward: 42, elbow: 44)
        .Palm(Right, new(0.16f, 0.03f, 0.42f), Vector3.Forward, Vector3.Down)
        .Fingers(Right, 0.1f)
        .Foot(Left, -0.15f, 0, 0.1f, toeOut: 9, kneeOut: 26)
        .Foot(Right, 0.15f, 0, -0.08f, heel: 42, toeOut: 14, kneeOut: 26);

    /// <summary>
    /// Ends in falling at 0.75, the first pose of Fall, so the fade between them has little to
    /// hide.
    /// </summary>
    public static readonly AnimationClip Jump = Clip.Once(
            "Jump",
            takeOff.Arm(Right, forward: 20).Leg(Left, 30, knee: 50)
        )
        .Key(0.14f, takeOff)
        .Key(0.42f, apex)
        .Key(0.75f, falling)
        .Bake();

    /// <summary>
    /// The second half is the first with its sides swapped: 0.45 is half the length, and the key at
    /// 0.67 gives each arm and leg the angles its opposite had at 0.22.
    /// </summary>
    public static readonly AnimationClip Fall = Clip.Loop("Falling", 0.9f, falling)
        .Key(
            0.22f,
            falling.Arm(Right, 44, 80, 30).Arm(Left, -6, 70, 50).Leg(Left, 30, knee: 30).Leg(Right, 26, knee: 66)
        )
        .Key(0.45f, falling.Mirrored)
        .Key(
            0.67f,
            falling.Arm(Left, 44, 80, 30).Arm(Right, -6, 70, 50).Leg(Right, 30, knee: 30).Leg(Left, 26, knee: 66)
        )
        .Bake();

    public static readonly AnimationClip Land = Clip.Once("Land", touchDown)
        .Key(0.05f, touchDown.NudgeHips(up: -0.02f))
        .Key(0.19f, absorbed, Timing.Settle)
        .Key(0.55f, Stand)
        .Bake();

    /// <summary>At speed the left leg takes the landing in its stride, which is where the gaits begin.</summary>
    public static readonly AnimationClip LandRunning = Clip.Once("Land Running", reaching)
        .Key(0.06f, reaching.NudgeHips(up: -0.03f).Foot(Left, -0.09f, 0, 0.3f))
        .Key(0.17f, striding.Hips(up: -0.24f).Foot(Left, -0.09f, 0, -0.15f).Leg(Right, forward: 56, knee: 120))
        .Key(0.3f, striding.Arm(Right, forward: -35).Arm(Left, forward: 45).Foot(Left, -0.09f, 0.06f, -0.6f, heel: 60))
        .Key(0.55f, striding.Foot(Right, 0.09f, 0, 0.1f).Leg(Left, forward: 10, knee: 90))
        .Bake();

    /// <summary>
    /// The body stays down until 0.62 while the gaze lifts from 70 to 24, so the head comes up
    /// before the legs push.
    /// </summary>
    public static readonly AnimationClip HardLand = Clip.Once("Hard Land", touchDown)
        .Key(0.13f, slammed, Timing.Settle)
        .Key(0.42f, slammed.NudgeHips(up: 0.025f).Gaze(56))
        .Key(0.62f, slammed.NudgeHips(up: 0.04f).Gaze(24))
        .Key(0.88f, absorbed.Hips(up: -0.26f).Torso(lean: 22).Arm(Both, 26, 16, 40))
        .Key(1.25f, Stand)
        .Bake();

    /// <summary>
    /// States refer to each other by name, so a renamed one must be changed wherever it is used.
    /// </summary>
    public static void AddTo(AnimatorGraph graph)
    {
        graph.Base.Add("Air.Jump", Jump).Then("Air.Falling", fade: 0.15f);
        graph.Base.Add("Air.Falling", Fall);
        // Speed picks the landing: Land at 0.5, LandRunning at 2.5, and a mix in between. Both
        // have their last key at 0.55, so neither outlasts the other in a mix.
        graph.Base.Add("Air.Land", new LineBlend("Speed", (0.5f, Land), (2.5f, LandRunning)));
        graph.Base.Add("Air.Hard Land", HardLand).WholeBody();
    }
}
