using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>The poses of a person that clips start from and return to.</summary>
public static class Stances
{
    public static readonly Pose Stand = new Pose(HumanRig.Rig)
        .Hips(up: -0.012f)
        .Pelvis(lean: 2)
        .Torso(lean: 1)
        .Gaze(down: 2)
        .Arm(Both, forward: -1, outward: 10, elbow: 20, inward: 14)
        .Wrist(Right, cock: -16, inward: -14)
        .Fingers(Left, 0.55f)
        .Fingers(Right, 0.85f)
        .Foot(Left, -0.14f, 0, 0.02f, toeOut: 9)
        .Foot(Right, 0.14f, 0, -0.05f, toeOut: 14);

    /// <summary>Low on both feet, the top of the head about 1.3 m up.</summary>
    public static readonly Pose Squat = Stand
        .Hips(up: -0.47f, forward: -0.17f)
        .Pelvis(lean: 28, twist: 8)
        .Torso(lean: 24, twist: -6)
        .Gaze(down: 10)
        .Arm(Both, forward: 48, outward: 20, elbow: 66, inward: 28)
        .Foot(Left, -0.17f, 0, 0.1f, toeOut: 8, kneeOut: 14)
        .Foot(Right, 0.18f, 0, -0.24f, heel: 30, toeOut: 18);

    /// <summary>On hands and toes with the belly just off the ground.</summary>
    public static readonly Pose Prone = Stand
        .Hips(up: -0.76f, forward: -0.25f)
        .Pelvis(lean: 86)
        .Torso(lean: -14)
        .Gaze(down: 22)
        .Palm(Both, new(0.3f, 0.03f, 0.5f), new(-0.3f, 0, 1), Vector3.Down, elbowOut: 50)
        .Fingers(Both, 0.05f)
        .Foot(Both, 0.22f, 0, -1.2f, heel: 72, toeOut: 20, kneeOut: 62);
}
