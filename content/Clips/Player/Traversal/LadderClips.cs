using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The player on a ladder and on a pipe. A cycle lasts a second, and <see cref="RungStep"/> winds it by height.</summary>
public static class LadderClips
{
    /// <summary>The rungs are at whole multiples of this above a ladder's bottom limit.</summary>
    public const float RungSpacing = 0.4f;
    public const float CycleHeight = 2 * RungSpacing;

    /// <summary>How far ahead the rungs, or the pipe's axis, are.</summary>
    public const float Reach = 0.34f;
    public const float PipeRadius = 0.06f;

    /// <summary>The parameter for the cycles played in a second.</summary>
    public const string Rate = "Rung Rate";

    /// <summary>The heights at which a hand and a foot take hold.</summary>
    const float HandHold = 4 * RungSpacing;
    const float FootHold = RungSpacing;

    static readonly Stride stride = new(CycleHeight, Contact: 0.62f, Lift: 0.11f);

    static readonly Pose onLadder = Stand.Hips(up: -0.24f, forward: -0.14f).Pelvis(lean: 10).Torso(lean: 2);
    static readonly Pose onPipe = Stand.Hips(up: -0.3f, forward: -0.2f).Pelvis(lean: 14).Torso(lean: 8);

    public static void AddTo(AnimatorGraph graph)
    {
        Add(graph, "Ladder", onLadder, OnRungs);
        Add(graph, "Pipe", onPipe, OnPipe);
    }

    /// <summary>The climber looks the way of the climb.</summary>
    static void Add(AnimatorGraph graph, string state, Pose posture, Func<Pose, Side, float, Pose> hold)
    {
        AnimationClip Cycle(string way, float gaze) =>
            Clip.Loop($"{state} {way}", 1, posture.Gaze(gaze))
                .Throughout((pose, phase) => hold(hold(Sway(pose, phase), Left, phase), Right, phase + 0.5f))
                .Event(0.02f, nameof(AudioEventsListener.OnLadder))
                .Event(0.52f, nameof(AudioEventsListener.OnLadder))
                .Bake();
        graph
            .Base.Add(state, new LineBlend("Vertical", (-1, Cycle("Down", 30)), (1, Cycle("Up", -32))))
            .SpeedFrom(Rate)
            .WholeBody();
    }

    static Pose Sway(Pose pose, float phase)
    {
        var leftHigh = MathF.Cos(phase * MathF.Tau);
        return pose.NudgeHips(right: 0.035f * MathF.Sin(phase * MathF.Tau))
            .Pelvis(tilt: -5 * leftHigh)
            .Torso(tilt: 11 * leftHigh);
    }

    /// <summary>A hand moves with the foot across from it.</summary>
    static Pose OnRungs(Pose pose, Side side, float phase)
    {
        var sign = (int)side;
        return pose.Grip(side, Hold(0.17f * sign, HandHold, phase), Vector3.Left * sign, new(0, 0.6f, 1), elbowOut: 20)
            .Pinned(
                FootAcross(side),
                new(Hold(-0.13f * sign, FootHold + 0.02f, phase), Rotation.Euler(8, -8 * sign, 0), Swivel: 26)
            );
    }

    /// <summary>Hand over hand, with the feet walking up the wall on either side.</summary>
    static Pose OnPipe(Pose pose, Side side, float phase)
    {
        var sign = (int)side;
        return pose.Grip(
                side,
                Hold(PipeRadius * sign, HandHold, phase),
                Vector3.Up,
                new(-0.4f * sign, 0, 1),
                elbowOut: 40
            )
            .Pinned(
                FootAcross(side),
                new(
                    Hold(-0.19f * sign, FootHold + 0.12f, phase) + Vector3.Forward * 0.08f,
                    Rotation.Euler(-45, -14 * sign, 0),
                    Swivel: 30
                )
            );
    }

    /// <summary>The way of a hand or foot that takes hold at a height, and lets the body climb past it.</summary>
    static Vector3 Hold(float x, float height, float phase)
    {
        var step = stride.At(phase);
        return new(x, height - stride.Travel / 2 + step.Z, Reach - step.Y);
    }

    static Limb FootAcross(Side hand) => hand == Left ? Limb.RightFoot : Limb.LeftFoot;
}
