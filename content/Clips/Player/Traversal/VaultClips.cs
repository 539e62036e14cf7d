using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>
/// The player vaulting. The ability moves the root along its curve and plays the clip at the same rate, so a second of
/// the clip is the whole path, and each key says where on the path it is to put a hand or foot on the obstacle.
/// </summary>
public static class VaultClips
{
    /// <summary>How far from an obstacle a vault begins.</summary>
    public const float RunUp = 0.9f;
    const float Height = 0.9f;

    /// <summary>Its last tenth is cut off, and the rest must outlast the path.</summary>
    const float Length = 1.14f;

    static readonly Pose gathering = Stand
        .Hips(up: -0.1f)
        .Pelvis(lean: 20)
        .Torso(lean: 12)
        .Gaze(14)
        .Arm(Left, forward: 66, outward: 10, elbow: 30)
        .Arm(Right, forward: -20, outward: 24, elbow: 70)
        .Fingers(Left, 0.1f)
        .Leg(Left, forward: 10, knee: 30, point: 25)
        .Leg(Right, forward: 60, knee: 70, point: 15);

    public static void AddTo(AnimatorGraph graph) =>
        graph
            .Base.Add("Vault", new LineBlend("Vault Rise", (0.25f, Over()), (0.55f, Onto())))
            .SpeedFrom("Vault Rate")
            .WholeBody();

    /// <summary>The left hand takes the weight, and both legs swing through on the right.</summary>
    static AnimationClip Over()
    {
        var rising = gathering
            .Hips(right: 0.06f, up: -0.2f, forward: -0.06f)
            .Pelvis(lean: 26, tilt: -30)
            .Torso(lean: 26, tilt: -8)
            .Gaze(16)
            .Arm(Right, forward: 20, outward: 60, elbow: 50)
            .Leg(Left, forward: 95, outward: -10, knee: 125, point: 20)
            .Leg(Right, forward: 100, outward: 16, knee: 105, point: 15);
        var flying = rising
            .Hips(right: 0.14f, up: -0.3f, forward: -0.02f)
            .Pelvis(lean: -4, tilt: -56)
            .Torso(lean: 28, tilt: 6)
            .Gaze(14)
            .Arm(Right, forward: 30, outward: 70, elbow: 30)
            .Leg(Left, forward: 78, outward: -14, knee: 84)
            .Leg(Right, forward: 62, outward: 16, knee: 40);
        var dropping = flying
            .Hips(right: 0.06f, up: -0.18f, forward: 0.06f)
            .Pelvis(lean: -8, tilt: -22)
            .Torso(lean: 22, tilt: 8)
            .Gaze(16)
            .Arm(Left, forward: -40, outward: 28, elbow: 16)
            .Leg(Left, forward: 40, outward: 0, knee: 36, point: 15)
            .Leg(Right, forward: 58, outward: 8, knee: 80);
        return Clip.Once("Vault Over", gathering)
            .Key(0.3f, Propped(rising, Edge(0.3f, rise: 0)))
            .Key(0.55f, Propped(flying, Edge(0.55f, rise: 0)))
            .Key(0.8f, dropping)
            .Land();
    }

    /// <summary>The left hand takes the weight while the right foot comes up beside it.</summary>
    static AnimationClip Onto()
    {
        var pressing = gathering
            .Hips(up: -0.34f, forward: -0.08f)
            .Pelvis(lean: 40, tilt: -10)
            .Torso(lean: 26)
            .Gaze(20)
            .Arm(Right, forward: 30, outward: 44, elbow: 50)
            .Leg(Left, forward: 30, knee: 50, point: 35)
            .Leg(Right, forward: 115, outward: 24, knee: 125);
        var perched = pressing
            .Hips(up: -0.46f, forward: -0.18f)
            .Pelvis(lean: 52, tilt: -8)
            .Torso(lean: 52)
            .Gaze(16)
            .Leg(Left, forward: 85, knee: 135)
            .Foot(Right, 0.2f, 0.08f, 0.2f, kneeOut: 24);
        return Clip.Once("Vault Onto", gathering)
            .Key(0.3f, Propped(pressing, Edge(0.3f, Height)))
            .Key(0.58f, Propped(perched, Edge(0.58f, Height)))
            .Key(
                0.8f,
                perched
                    .Hips(up: -0.36f)
                    .Pelvis(lean: 34, tilt: 0)
                    .Torso(lean: 20)
                    .Gaze(12)
                    .Arm(Left, 20, 20, 30)
                    .Foot(Right, 0.16f, 0, 0.06f)
            )
            .Land();
    }

    static AnimationClip Land(this Clip clip)
    {
        var landed = Stand.Hips(up: -0.2f).Pelvis(lean: 18).Torso(lean: 12).Gaze(8).Arm(Both, 16, 26, 55);
        return clip.Key(1, landed).Key(Length, landed.Hips(up: -0.12f)).Scuff(0.3f).Bake();
    }

    static Pose Propped(Pose pose, Vector3 edge) =>
        pose.Palm(Left, edge + new Vector3(-0.24f, 0.03f, 0.05f), new(-0.4f, 0, 1), Vector3.Down);

    /// <summary>Where the obstacle's edge is from the root, at a share of the usual path.</summary>
    static Vector3 Edge(float share, float rise)
    {
        var edge = new Vector3(0, Height, RunUp);
        return edge - Bezier.At(Vector3.Zero, edge + Vector3.Up * 0.25f, new(0, rise, RunUp + 0.5f), share);
    }
}
