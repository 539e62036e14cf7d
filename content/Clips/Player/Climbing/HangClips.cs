/*
 * Builds the three hanging states of the base layer: the catch, an idle that also shimmies, and
 * the drop. Hanging.Either calls each maker twice, with the braced and the free hang, so a maker
 * has to work with and without feet on the wall. Only the catch names a state to follow it, the
 * idle. Shimmy gets its poses by running Sway and then Step for each hand at every phase of the
 * loop.
 */
using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>The player catching a ledge, hanging, moving along it and letting go.</summary>
public static class HangClips
{
    const string Idle = "Climb.Brace Idle";
    const float ShimmyCycle = 0.56f;

    /// <summary>The climb leaves the hold where it is until the stick is this far to the side.</summary>
    const float ShimmyStick = 0.4f;

    /// <summary>
    /// Shimmy gives its clip this same Length as travel. The starts passed to Regrip hang on
    /// Contact: the right hand runs half a cycle ahead, so it passes 0.58 at phase 0.08, and the
    /// left at 0.58.
    /// </summary>
    static readonly Stride stride = new(Length: 0.58f, Contact: 0.58f, Lift: 0.06f);

    public static void AddTo(AnimatorGraph graph)
    {
        graph.Base.Add("Climb.Start Climb", Hanging.Either("Catch", Catch)).WholeBody().Then(Idle, 0.15f, at: 0.7f);
        graph.Base.Add(Idle, Hanging.Either("Hang", HangOrShimmy)).WholeBody();
        graph.Base.Add("Climb.Braced Drop", Hanging.Either("Let Go", LetGo)).WholeBody();
    }

    static AnimationClip Catch(string name, Pose hang) =>
        Clip.Once(name, hang.NudgeHips(up: 0.14f).Trail(0, tuck: 60))
            .Key(0.2f, hang.NudgeHips(up: -0.035f, forward: 0.07f))
            .Key(0.42f, hang)
            .Holding((0, 1))
            .Thud(0.14f)
            .Bake();

    static LineBlend HangOrShimmy(string name, Pose hang)
    {
        // Both inner points hold the same clip, so nothing changes between -0.4 and 0.4. A stick
        // at 0.7 is half still and half shimmy.
        var (still, right) = (Still(name, hang), Shimmy($"{name} Shimmy", hang));
        return new("Horizontal", (-1, right.Mirrored), (-ShimmyStick, still), (ShimmyStick, still), (1, right));
    }

    static AnimationClip Still(string name, Pose hang) =>
        Clip.Loop(name, 4, hang)
            .Key(1.3f, hang.NudgeHips(right: -0.02f, forward: 0.015f).Pelvis(tilt: 2).Gaze(-22, turn: -16))
            .Key(2.8f, hang.NudgeHips(right: 0.02f, forward: -0.01f).Pelvis(tilt: -2).Gaze(-14, turn: 18))
            .Holding((0, 1))
            .InOwnTime()
            .Bake();

    /// <summary>The right hand reaches out in the first half and the left follows in the second.</summary>
    static AnimationClip Shimmy(string name, Pose hang) =>
        Clip.Loop(name, ShimmyCycle, hang.Gaze(-8, turn: 38).NudgeHips(up: 0.03f), Vector3.Right * stride.Length)
            .Throughout((pose, phase) => Step(Step(Sway(pose, phase), Right, phase + 0.5f), Left, phase))
            .Curve("RightHand", Regrip(0.08f))
            .Curve("LeftHand", Regrip(0.58f))
            .Curve("FootIK", 1)
            .Spread()
            .Scuff(ShimmyCycle * 0.5f)
            .Scuff(ShimmyCycle * 0.98f)
            .Bake();

    /// <summary>
    /// For the right hand this gives firm at 0.045 s, free at 0.157 s and firm again at 0.28 s. For
    /// the left the last key falls at 0.56 s, the very end of the loop, so a later start would
    /// overrun it.
    /// </summary>
    static (float, float)[] Regrip(float from) =>
        [(from * ShimmyCycle, 1), ((from + 0.2f) * ShimmyCycle, 0), ((from + 0.42f) * ShimmyCycle, 1)];

    static Pose Sway(Pose pose, float phase)
    {
        var swing = MathF.Sin(phase * MathF.Tau);
        var swayed = pose.NudgeHips(right: -0.04f * swing).Pelvis(tilt: 5 * swing).Torso(tilt: -3 * swing);
        return pose.IsBraced ? swayed : swayed.Trail(-4 - 7 * swing, tuck: 26);
    }

    static Pose Step(Pose pose, Side side, float phase)
    {
        // The stride's forward Z serves as sideways X, counted from how far the root has
        // travelled. The foot runs 0.12 of a cycle behind its hand.
        var (middle, hand, foot) = (pose.Travel.Translation.X, stride.At(phase), stride.At(phase - 0.12f));
        pose = pose.Hook(side, middle + Hanging.Span * (int)side + hand.Z, up: hand.Y, back: hand.Y / 2);
        return pose.IsBraced ? pose.Brace(side, middle + 0.25f * (int)side + foot.Z, 0.14f + foot.Y, foot.Y) : pose;
    }

    static AnimationClip LetGo(string name, Pose hang)
    {
        // The grip is gone within 0.06 s, well before the root reaches its 0.55 drop at 0.28 s, so
        // the hands are not held to the ledge during the fall.
        var falling = hang.Hips(up: -0.12f, forward: -0.05f).Gaze(25).Arm(Both, 130, 28, 40).Trail(0, tuck: 45);
        return Clip.Once(name, hang)
            .Key(0.28f, falling.Root(0, -0.55f, -0.05f), Timing.Strike)
            .Holding((0, 1), (0.06f, 0))
            .Scuff(0.06f)
            .Bake();
    }
}
