/*
 * Builds the clips for getting about on foot and places them in the animator graph. Idle is keyed
 * by hand, while the moving clips start as a Gait, a posture with stride settings, that ToClip and
 * Bake turn into a clip. The clips are static fields that read the gaits and one another, so their
 * order of declaration matters. AddTo arranges them in two entries: "Grounded" blends by speed
 * and, at the paces of Stroll and Walk, by heading too, while "Strafe" blends over a plane with
 * Idle at its centre.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player upright on the ground: standing, walking, running, sprinting and strafing.</summary>
public static class WalkClips
{
    static readonly Pose onLeftLeg = Stand.Hips(right: -0.035f).Pelvis(twist: 5, tilt: 3).Torso(twist: -2, tilt: -5);
    static readonly Pose onRightLeg = Stand
        .Hips(right: 0.03f, forward: -0.015f)
        .Pelvis(twist: 2, tilt: -3)
        .Torso(tilt: 5);

    /// <summary>
    /// The weight stays on the left leg up to 4.2 and is on the right by 5.4, so the stretch after
    /// the last key at 8.6 has to bring it back for the loop to close. Three whole breaths fit the
    /// loop; a fraction would make the chest jump at the seam.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Idle", 10, onLeftLeg.Gaze(2))
        .Key(2.2f, onLeftLeg.Gaze(3, turn: -3))
        .Key(2.9f, onLeftLeg.Torso(twist: -7).Gaze(-2, turn: -26))
        .Key(4.2f, onLeftLeg.Torso(twist: -8).Gaze(-1, turn: -29))
        .Key(5.4f, onRightLeg.Gaze(3, turn: 2))
        .Key(7, onRightLeg.Torso(twist: 4).Gaze(0, turn: 16))
        .Key(8.6f, onRightLeg.Gaze(2, turn: 12))
        .Throughout((pose, phase) => Breathe(pose, phase * 3))
        .Curve(PlayerGraph.Standing, 1)
        .InOwnTime()
        .Bake();

    static readonly Gait walk = new(
        Stand.Hips(up: -0.02f).Pelvis(lean: 3).Torso(lean: 2).Gaze(3).Arm(Both, forward: -4, outward: 11, elbow: 27),
        Speed: 2,
        Cycle: 0.84f
    )
    {
        Contact = 0.53f,
        Trail = 0.1f,
        HeelStrike = 22,
        PushOff = 48,
        Bob = 0.02f,
        Twist = 8,
        ArmSwing = 26,
    };

    static readonly Gait run = new(
        Stand
            .Hips(up: -0.04f)
            .Pelvis(lean: 9)
            .Torso(lean: 5)
            .Gaze(4)
            .Arm(Both, -8, 17, elbow: 88, inward: 22)
            .Wrist(Right, cock: -42, inward: -34)
            .Fingers(Both, 1),
        Speed: 3.6f,
        Cycle: 0.72f
    )
    {
        Contact = 0.32f,
        Lift = 0.22f,
        LiftPeak = 0.36f,
        Width = 0.08f,
        Trail = 0.13f,
        HeelStrike = 8,
        PushOff = 52,
        Bob = 0.036f,
        Sway = 0.012f,
        Twist = 9,
        ArmSwing = 36,
        ElbowSwing = 14,
    };

    /// <summary>
    /// LiftPeak, Width, Bob and Sway are not set here and come from the run, so changing them there
    /// changes the sprint as well.
    /// </summary>
    static readonly Gait sprint = run with
    {
        Posture = run
            .Posture.Hips(up: -0.055f, forward: 0.03f)
            .Pelvis(lean: 14)
            .Torso(lean: 8)
            .Gaze(5)
            .Arm(Both, forward: -2),
        Speed = 5.3f,
        Cycle = 0.64f,
        Contact = 0.26f,
        Lift = 0.36f,
        Trail = 0.12f,
        HeelStrike = 2,
        PushOff = 58,
        Twist = 11,
        ArmSwing = 54,
        ElbowSwing = 14,
    };

    static readonly Gait stroll = walk with
    {
        Posture = walk.Posture.Hips(up: -0.015f).Pelvis(lean: 2).Arm(Both, forward: -2, elbow: 22),
        Speed = 1,
        Cycle = 1.08f,
        Contact = 0.6f,
        Lift = 0.06f,
        Trail = 0.06f,
        HeelStrike = 16,
        PushOff = 34,
        Bob = 0.01f,
        Sway = 0.024f,
        Twist = 5,
        ArmSwing = 15,
        ElbowSwing = 6,
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so these must stay below the gaits, and
    /// Walk above FacingWalks, which takes it as its first entry.
    /// </summary>
    public static readonly AnimationClip Stroll = stroll.ToClip("Stroll").Bake();
    public static readonly AnimationClip Walk = walk.ToClip("Walk").Bake();
    public static readonly AnimationClip Run = run.ToClip("Run").Bake();
    public static readonly AnimationClip Sprint = sprint.ToClip("Sprint").Bake();

    /// <summary>A wary step in each of the eight directions, clockwise from ahead, facing forward throughout.</summary>
    public static readonly AnimationClip[] Strafes = [.. Enumerable.Range(0, 8).Select(i => Strafe(i * 45))];

    /// <summary>The walk of one who keeps facing ahead, as when aiming, in the same eight directions.</summary>
    public static readonly AnimationClip[] FacingWalks =
    [
        Walk,
        .. Enumerable.Range(1, 7).Select(i => FacingWalk(Maths.DeltaAngle(0, i * 45))),
    ];

    /// <summary>Lifts the chest and shoulders once for every whole number of breaths.</summary>
    public static Pose Breathe(Pose pose, float breaths)
    {
        // The sine is zero at each whole breath and peaks a quarter of the way in, where the chest
        // pitches by -1.4 and the head by 1, which offsets most of the chest's tilt.
        var full = MathF.Sin(breaths * MathF.Tau);
        return pose.Nudge((int)HumanBone.Chest, pitch: -1.4f * full)
            .Nudge((int)HumanBone.Head, pitch: full)
            .Nudge((int)HumanBone.LeftShoulder, roll: -1.5f * full)
            .Nudge((int)HumanBone.RightShoulder, roll: 1.5f * full);
    }

    public static void AddTo(AnimatorGraph graph)
    {
        // The positions on the speed axis are read from the clips' own Pace, so they follow when a
        // gait is retuned. Stroll stands in for the strafe straight ahead, and running and
        // sprinting have no variants by heading.
        graph.Base.Add(
            "Grounded",
            new LineBlend(
                "Speed",
                (0, Idle),
                (Stroll.Pace, ByHeading([Stroll, .. Strafes[1..]])),
                (Walk.Pace, ByHeading(FacingWalks)),
                (Run.Pace, Run),
                (Sprint.Pace, Sprint)
            )
        );
        // Each strafe lies on the unit circle at its own heading, so index 2 is a quarter turn
        // from ahead.
        var round = Strafes.Select((clip, i) => ((Rotation.Euler(0, i * 45, 0) * Vector3.Forward).XZ, (Motion)clip));
        graph.Base.Add("Strafe", new PlaneBlend("Horizontal", "Vertical", [(Vector2.Zero, Idle), .. round]));
    }

    /// <summary>
    /// Needs the eight clips in order, 45 degrees apart. The nine stops run from -180 to 180, and
    /// both ends pick index 4, the backward clip, so the blend has no jump where the heading wraps
    /// round.
    /// </summary>
    static LineBlend ByHeading(AnimationClip[] clockwise) =>
        new("Heading", [.. Enumerable.Range(-4, 9).Select(i => (i * 45f, (Motion)clockwise[(i + 8) % 8]))]);

    /// <summary>The hips turn into the line of travel, forwards or backwards, and the back turns the chest ahead again.</summary>
    static AnimationClip FacingWalk(float heading)
    {
        // Past 90 degrees the hips line up with the opposite of the heading, which keeps the twist
        // small. A heading of 45 gives a twist of 31.5, and 135 is -45 from straight back and
        // gives -31.5; the torso takes 0.8 of that the other way.
        var backwards = MathF.Abs(heading) > 90;
        var twist = 0.7f * (backwards ? Maths.DeltaAngle(180, heading) : heading);
        var gait = walk with
        {
            Posture = walk.Posture.Pelvis(twist: twist).Torso(twist: -0.8f * twist).Gaze(3),
            Heading = heading,
            Cycle = 0.74f,
            Width = 0.12f,
            Trail = backwards ? -0.06f : 0.06f,
            HeelStrike = 12,
            PushOff = 34,
            Bob = 0.014f,
            ArmSwing = 14,
        };
        return gait.ToClip($"Walk {heading}").Bake();
    }

    static AnimationClip Strafe(float heading)
    {
        // Runs from 0 straight ahead or back to 1 at a right angle. There the cycle shortens from
        // 0.82 to 0.66, the feet stand 0.23 apart instead of 0.11, and the heel strike vanishes.
        var sideways = MathF.Abs(MathF.Sin(heading * Maths.DegToRad));
        var posture = Stand.Hips(up: -0.05f).Pelvis(lean: 6).Torso(lean: 4).Gaze(2).Arm(Both, 8, 13, elbow: 44);
        return new Gait(posture, Speed: 1, Cycle: 0.82f - 0.16f * sideways)
        {
            Heading = heading,
            Contact = 0.58f,
            Width = 0.11f + 0.12f * sideways,
            Trail = 0,
            HeelStrike = 10 * (1 - sideways),
            PushOff = 24,
            Lift = 0.06f,
            Bob = 0.012f,
            Twist = 4,
            ArmSwing = 10,
            ElbowSwing = 4,
        }
            .ToClip($"Strafe {heading}")
            .Bake();
    }
}
