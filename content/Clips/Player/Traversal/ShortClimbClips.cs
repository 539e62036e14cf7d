/*
 * Bakes a single climb onto an edge at a fixed place and adds it to the base layer as a state. The
 * poses build on each other, from hanging by the palms to crouching on top, and the places of
 * hands and feet derive from edge, so moving it moves them all.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player heaving up onto an edge at chest height. The ability bends the root's way to the real edge.</summary>
public static class ShortClimbClips
{
    /// <summary>
    /// In seconds. ShortClimb.MatchEnd is a share of it, and has to fall between 0.32 and 0.76
    /// seconds, or about 0.28 and 0.66 of the length, to keep the keys in order.
    /// </summary>
    const float Length = 1.15f;

    static readonly Vector3 edge = new(0, 1.35f, 0.4f);

    /// <summary>Where the ability puts the root.</summary>
    static readonly Vector3 top = edge + new Vector3(0, 0.05f, 0.28f);

    /// <summary>
    /// The palms are set only here. Pressing and kneeUp inherit them, so the hands stay on the edge
    /// until crouched sets the arms anew.
    /// </summary>
    static readonly Pose reaching = Stand
        .Pelvis(lean: 8)
        .Torso(lean: 8)
        .Gaze(0)
        .Palm(Both, edge + new Vector3(0.3f, 0.03f, 0.08f), Vector3.Forward, Vector3.Down, elbowOut: 40)
        .Fingers(Both, 0.1f)
        .Leg(Left, forward: 10, knee: 24, point: 35)
        .Leg(Right, forward: 44, knee: 80, point: 20);

    /// <summary>
    /// The hips count from the root, so they make up for its lead: here 0.85 - 0.48 is a rise of
    /// 0.37, in kneeUp 1.4 - 0.72 is 0.68, and in crouched 1.4 - 0.52 is 0.88.
    /// </summary>
    static readonly Pose pressing = reaching
        .Root(0, 0.85f, 0.35f)
        .Hips(up: -0.48f, forward: -0.2f)
        .Pelvis(lean: 36)
        .Torso(lean: 22)
        .Gaze(16)
        .Leg(Left, forward: 36, knee: 30)
        .Leg(Right, forward: 70, outward: 20, knee: 100);

    /// <summary>The root is on top already, and the body has yet to follow it.</summary>
    static readonly Pose kneeUp = pressing
        .Root(top.X, top.Y, top.Z)
        .Hips(up: -0.72f, forward: -0.46f)
        .Pelvis(lean: 58)
        .Torso(lean: 24)
        .Gaze(24)
        .Leg(Left, forward: 56, knee: 40)
        .Foot(Right, 0.36f, edge.Y + 0.05f, edge.Z - 0.04f, heel: 25, kneeOut: 40);

    /// <summary>
    /// The feet are placed from where the clip starts and not from the raised root, hence edge.Y
    /// and top.Z in full.
    /// </summary>
    static readonly Pose crouched = kneeUp
        .Hips(up: -0.52f, forward: -0.16f)
        .Pelvis(lean: 44)
        .Torso(lean: 20)
        .Gaze(14)
        .Arm(Both, forward: 44, outward: 18, elbow: 36)
        .Foot(Right, 0.17f, edge.Y, top.Z - 0.05f, kneeOut: 20)
        .Foot(Left, -0.14f, edge.Y + 0.08f, edge.Z, heel: 40);

    public static void AddTo(AnimatorGraph graph) =>
        graph
            .Base.Add(
                "Short Climb",
                Clip.Once("Short Climb", reaching)
                    .Key(0.12f, reaching.Hips(up: 0.04f).Torso(lean: 16))
                    .Key(0.32f, pressing)
                    .Key(ShortClimb.MatchEnd * Length, kneeUp)
                    .Key(0.76f, crouched)
                    .Key(Length, Stand.Carried(0, edge.Y, top.Z))
                    .Scuff(0.15f)
                    .Thud(0.7f)
                    .Bake()
            )
            .WholeBody();
}
